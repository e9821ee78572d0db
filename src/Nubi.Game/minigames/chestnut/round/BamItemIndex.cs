namespace Nubi.Game;

/// <summary>The power-ups of the chestnut round, kept in the event inventory.</summary>
public static class BamItemIndex
{
    public static readonly int DEVIL = 4002;
    public static readonly int FEVER = 4003;
    public static readonly int TIMER = 4004;
    public static readonly int DEVIL_LV2 = 4005;
    public static readonly int DEVIL_LV3 = 4006;
    public static readonly int HELMET = 4007;
    public static readonly int ROLLER = 4012;
    public static readonly int GLUE = 4013;
}
