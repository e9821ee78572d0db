namespace Nubi.Engine;

/// <summary>What a timed routine yields. Every wait lasts at least until the next frame.</summary>
public readonly struct Wait
{
    private Wait(float duration, bool inRealTime, Func<bool>? condition) =>
        (Duration, InRealTime, Condition) = (duration, inRealTime, condition);

    /// <summary>Ends at the next frame, even while the game clock stands.</summary>
    public static Wait NextFrame => default;

    internal float Duration { get; }
    internal bool InRealTime { get; }
    internal Func<bool>? Condition { get; }

    public static Wait Seconds(float seconds) => new(seconds, false, null);

    public static Wait RealSeconds(float seconds) => new(seconds, true, null);

    public static Wait Until(Func<bool> condition) => new(0, false, condition);

    public static Wait While(Func<bool> condition) => Until(() => !condition());

    /// <summary>Waits for another routine to end: <c>yield return Run(Countdown());</c></summary>
    public static implicit operator Wait(Routine routine) => While(() => routine.IsRunning);

    /// <summary>Waits for a tween to end: <c>yield return door.MoveX(200, 0.5f);</c></summary>
    public static implicit operator Wait(Tween tween) => While(() => tween.IsPlaying);
}
