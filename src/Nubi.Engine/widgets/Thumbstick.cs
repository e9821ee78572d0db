namespace Nubi.Engine;

/// <summary>
/// An on-screen stick. While a finger holds it, its knob follows the finger within the stick's round edge, and every frame it
/// reports how far the knob is pushed: a length of at most 1, up being positive y.
/// </summary>
public sealed class Thumbstick : Component, IPressHandler, IDragHandler, IUpdatable
{
    private Finger? finger;

    /// <summary>A child that the stick moves with the finger and puts back in the middle when it is let go.</summary>
    public required Node Knob { get; init; }

    /// <summary>Runs once a frame while the stick is held, before routines and tweens.</summary>
    public Action<Vector2>? Held { get; set; }

    /// <summary>How far the knob is pushed now; zero while nobody holds it.</summary>
    public Vector2 Amount { get; private set; }

    public bool IsHeld => finger != null;

    bool IDragHandler.DragsAtOnce => true;

    private float Radius => MathF.Max(1, MathF.Min(Node.Width, Node.Height) / 2);

    void IPressHandler.OnPress(Finger pressing) => Follow(finger = pressing);

    void IDragHandler.OnDrag(Finger dragging) => Follow(finger = dragging);

    void IDragHandler.OnDragEnd(Finger dragging) => LetGo();

    void IPressHandler.OnRelease(Finger releasing) => LetGo();

    void IUpdatable.Update()
    {
        if (finger != null)
            Held?.Invoke(Amount);
    }

    protected override void OnDisabled() => LetGo();

    private void Follow(Finger holding)
    {
        var offset = Node.FromScreen(holding.Position) - Node.Rect.Center;
        if (offset.Length() > Radius)
            offset = Vector2.Normalize(offset) * Radius;
        Knob.Position = Node.Rect.Center + offset;
        Amount = offset / Radius;
    }

    private void LetGo()
    {
        finger = null;
        Amount = Vector2.Zero;
        Knob.Position = Node.Rect.Center;
    }
}
