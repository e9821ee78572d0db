namespace Nubi.Game;

/// <summary>The hamster host's tallies. The countdown is the wait between two videos.</summary>
public sealed class HamGameData : TimerData
{
    public const int COOL_DOWN_SEC = 7200;

    public int brainRps_win;
    public int brainRps_lose;
    public int race_cheer;
    public HamState state;

    public bool IsCoolTime() => state == HamState.CoolTime;

    public bool IsCoolTimeOver() => IsCoolTime() && HasFinishedTime();

    public void BeginCoolTime()
    {
        SetEndTime(COOL_DOWN_SEC);
        state = HamState.CoolTime;
    }
}
