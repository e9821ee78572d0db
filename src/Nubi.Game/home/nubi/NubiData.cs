namespace Nubi.Game;

/// <summary>The heroine's counters.</summary>
public sealed class NubiData
{
    public int famousPower;
    public int enery;
    public int enery_max = 100;
    public int idea;
    public int idea_max = 100;
    public int completedSketch;
    public double completedCells;
    public int meet_friend_0;
    public int meet_friend_1;
    public bool isHideMinimap;
    public int kind; // kindness points
}
