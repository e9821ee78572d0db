namespace Nubi.Game;

/// <summary>The burst of a landed chestnut: when the animator leaves it, the chestnut goes back to the pool.</summary>
public static class BamState
{
    public const float Seconds = 0.4f;

    // The burst swaps in the open shell and fades it, at one size, so that a shower of landings asks for no new rasters.
    public static AnimationState Burst(Bam bam, Image look, Sprite burst) =>
        new("Poop", Seconds, time =>
        {
            look.Sprite = burst;
            look.Alpha = 1 - time * time;
        })
        {
            Next = "Gone",
            Left = bam.Remove,
        };
}
