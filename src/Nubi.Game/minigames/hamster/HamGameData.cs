namespace Nubi.Game;

/// <summary>The hamster host's tallies. The countdown is the wait between two videos.</summary>
public sealed class HamGameData : TimerData
{
    public int brainRps_win;
    public int brainRps_lose;
    public int race_cheer;
    public HamState state;
}
