namespace Nubi.Game;

/// <summary>The burst of a landed chestnut: when the animator leaves it, the chestnut goes back to the pool.</summary>
public static class BamState
{
    public const float Seconds = 0.4f;

    public static AnimationState Burst(Bam bam, Node look) =>
        new("Poop", Seconds, time =>
        {
            look.Scale = new Vector2(1 + 0.5f * time, 1 - 0.6f * time);
            look.Alpha = 1 - time;
        })
        {
            Next = "Gone",
            Left = bam.Remove,
        };
}
