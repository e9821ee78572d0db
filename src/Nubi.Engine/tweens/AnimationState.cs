namespace Nubi.Engine;

/// <summary>One state of an <see cref="Animator"/>.</summary>
/// <param name="Seconds">How long one pass takes.</param>
/// <param name="Pose">Poses the figure for a point of the pass, from 0 to 1.</param>
public sealed record AnimationState(string Name, float Seconds, Action<float> Pose)
{
    /// <summary>The state that follows after one pass. Without one the state loops, or holds its last pose.</summary>
    public string? Next { get; init; }

    public bool Loops { get; init; } = true;

    /// <summary>Runs when the animator leaves the state.</summary>
    public Action? Left { get; init; }

    /// <summary>A state that flips through pictures at an even pace.</summary>
    public static AnimationState Frames(string name, float seconds, Image image, params Sprite[] frames) =>
        new(name, seconds, time => image.Sprite = frames[Math.Min((int)(time * frames.Length), frames.Length - 1)]);
}
