namespace Nubi.Engine;

/// <summary>A number chosen by sliding a handle along the longer side of its node, from the left or from the bottom.</summary>
public sealed class Slider : ValueWidget<float>, IPressHandler, IDragHandler
{
    /// <summary>A child that the slider moves. It stays wholly inside the slider's length.</summary>
    public required Node Handle { get; init; }

    /// <summary>A child, with its pivot at the slider's low end, that is stretched to reach the handle.</summary>
    public Node? Fill { get; init; }

    public float Min { get; init; }
    public float Max { get; init; } = 1;

    /// <summary>Makes the value a multiple of this; 0 leaves it free.</summary>
    public float Step { get; init; }

    bool IDragHandler.DragsAtOnce => true;

    private int Axis => Node.Width >= Node.Height ? 0 : 1;
    private float Low => Node.Rect.Min[Axis] + Handle.Size[Axis] / 2;
    private float High => Node.Rect.Max[Axis] - Handle.Size[Axis] / 2;

    void IPressHandler.OnPress(Finger finger) => Follow(finger);

    void IDragHandler.OnDrag(Finger finger) => Follow(finger);

    protected override float Accept(float value) =>
        float.IsNaN(value) ? Min : Math.Clamp(Step > 0 ? MathF.Round(value / Step) * Step : value, Min, Max);

    protected override void Show()
    {
        var place = float.Lerp(Low, High, Max > Min ? (Value - Min) / (Max - Min) : 0);
        Handle.Position = Handle.Position.WithElement(Axis, place);
        Fill?.Size = Fill.Size.WithElement(Axis, place - Fill.Position[Axis]);
    }

    private void Follow(Finger finger) =>
        Value = float.Lerp(Min, Max, (Node.FromScreen(finger.Position)[Axis] - Low) / (High - Low));
}
