namespace Nubi.Game;

/// <summary>Small endless motions that keep a figure alive. They take over the node, so place it first.</summary>
public static class Idle
{
    public static T Bobbing<T>(this T part, float height, float seconds) where T : IPart
    {
        var rest = part.Node.Y;
        return part.Waving(seconds, wave => part.Node.Y = rest + height * wave);
    }

    public static T Swaying<T>(this T part, float distance, float seconds) where T : IPart
    {
        var rest = part.Node.X;
        return part.Waving(seconds, wave => part.Node.X = rest + distance * wave);
    }

    /// <summary>Rises and sinks between two heights, as in a cartoon drawn on twos, which also keeps both poses sharp.</summary>
    public static T Breathing<T>(this T part, float seconds) where T : IPart
    {
        var rest = part.Node.Scale;
        return part.Waving(seconds, wave => part.Node.Scale = wave > 0 ? rest * new Vector2(1.01f, 0.985f) : rest);
    }

    /// <param name="pose">Takes a sine wave, from -1 to 1.</param>
    /// <param name="phase">How far into its round the wave starts, from 0 to 1.</param>
    public static T Waving<T>(this T part, float seconds, Action<float> pose, float phase = 0) where T : IPart =>
        part.And(new Animator(new AnimationState("Idle", seconds, time => pose(MathF.Sin((time + phase) * MathF.Tau)))));
}
