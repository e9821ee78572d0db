namespace Nubi.Game;

/// <summary>One spot of dust. The countdown ends when it comes back after a cleaning.</summary>
public sealed class CleaningData : TimerData
{
    public CleanState state;
    public int lv;
    public int hp = 10;
    public Vector2 pos;
    public int hp_max_default = 10;
}
