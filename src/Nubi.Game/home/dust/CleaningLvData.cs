namespace Nubi.Game;

/// <summary>The levels of the three cleaning upgrades.</summary>
public sealed class CleaningLvData
{
    public int speed;
    public int max_power;
    public int max_count;
}
