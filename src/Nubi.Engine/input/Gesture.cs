namespace Nubi.Engine;

/// <summary>What the fingers on the world, and the wheel over it, did together in this frame.</summary>
/// <param name="FingerCount">How many fingers are down on the world.</param>
/// <param name="Center">The screen point between them, or the pointer when the wheel turned.</param>
/// <param name="Drag">How far that point moved on the screen.</param>
/// <param name="Pinch">What to multiply a view's size by: 0.5 when the fingers spread to twice their distance.</param>
public readonly record struct Gesture(int FingerCount, Vector2 Center, Vector2 Drag, float Pinch)
{
    /// <summary>What one step of the wheel, turned towards the screen, multiplies a view's size by.</summary>
    public const float PinchPerWheelStep = 0.87f;

    internal static Gesture Of(List<Finger> fingers, Vector2 pointer, float wheelSteps)
    {
        var (points, count, center, before) = (0, 0, Vector2.Zero, Vector2.Zero);
        foreach (var finger in fingers)
        {
            if (finger.StartedOverInterface)
                continue;
            (points, count) = (points + 1, count + finger.Count);
            (center, before) = (center + finger.Position, before + finger.FrameStart);
        }

        var pinch = MathF.Pow(PinchPerWheelStep, wheelSteps);
        if (points == 0)
            return new Gesture(0, pointer, Vector2.Zero, pinch);

        (center, before) = (center / points, before / points);
        var (spread, spreadBefore) = (0f, 0f);
        foreach (var finger in fingers)
        {
            if (finger.StartedOverInterface)
                continue;
            spread += Vector2.Distance(finger.Position, center);
            spreadBefore += Vector2.Distance(finger.FrameStart, before);
        }

        if (spread > 0 && spreadBefore > 0)
            pinch *= spreadBefore / spread;
        return new Gesture(count, center, center - before, pinch);
    }
}
