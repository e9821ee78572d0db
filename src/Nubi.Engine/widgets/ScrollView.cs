namespace Nubi.Engine;

/// <summary>
/// Shows a part of a larger child, which a drag or the wheel moves along one axis. Let go, it glides on until it is
/// touched; pulled past an end, it resists and springs back.
/// </summary>
public sealed class ScrollView : Component, IDragHandler, IWheelHandler, IUpdatable
{
    private const float WheelStep = 110;
    private const float GlideLeftAfterASecond = 0.06f;
    private const float SpringRate = 16;
    private const float PullResistance = 0.35f;
    private const float SlowestGlide = 8;

    private bool dragging;
    private float grip;
    private float lastOffset;
    private float velocity;
    private float? wheelGoal;

    /// <summary>The child that moves. At rest and unscrolled, its top left corner lies on that of the view.</summary>
    public required Node Content { get; init; }

    public bool Horizontal { get; init; }

    /// <summary>Whether the content glides on after a drag and follows the wheel; off when something else pages it.</summary>
    public bool Inertia { get; set; } = true;

    public Action? DragBegan { get; set; }
    public Action? DragEnded { get; set; }

    /// <summary>How far the content can be scrolled.</summary>
    public float Range => Math.Max(0, Horizontal ? Content.Width - Node.Width : Content.Height - Node.Height);

    /// <summary>How much of the content is in view, from 0 to 1.</summary>
    public float VisibleShare => 1 - Range / Math.Max(1, Horizontal ? Content.Width : Content.Height);

    /// <summary>How far it is scrolled: 0 at the top or left, 1 at the far end. Setting it stops any glide.</summary>
    public float NormalizedPosition
    {
        get => Range > 0 ? Offset / Range : 0;
        set => (Offset, velocity, wheelGoal) = (value * Range, 0, null);
    }

    private Vector2 Home => new(Node.Rect.Left - Content.Rect.Left, Node.Rect.Top - Content.Rect.Top);

    private Vector2 Forward => Horizontal ? -Vector2.UnitX : Vector2.UnitY;

    private float Offset
    {
        get => Vector2.Dot(Content.Position - Home, Forward);
        set => Content.Position = Home + value * Forward;
    }

    /// <summary>Scrolls no further than it must to bring a node of the content wholly into view.</summary>
    public void ScrollTo(Node node)
    {
        var rect = Rect.Between(Node.FromScreen(node.ToScreen(node.Rect.Min)), Node.FromScreen(node.ToScreen(node.Rect.Max)));
        var shift = rect.Center - Node.Rect.Grown(-rect.Size / 2).Clamp(rect.Center);
        NormalizedPosition = Range > 0 ? Clamped(Offset - Vector2.Dot(shift, Forward)) / Range : 0;
    }

    void IDragHandler.OnDragBegin(Finger finger)
    {
        (dragging, velocity, wheelGoal, lastOffset) = (true, 0, null, Offset);

        // Caught beyond an end, it is held by the pull that would have brought it there.
        grip = float.Lerp(Clamped(Offset), Offset, 1 / PullResistance) - Along(finger.Previous);
        DragBegan?.Invoke();
    }

    void IDragHandler.OnDrag(Finger finger)
    {
        var wanted = grip + Along(finger.Position);
        Offset = float.Lerp(Clamped(wanted), wanted, PullResistance);
    }

    void IDragHandler.OnDragEnd(Finger finger)
    {
        dragging = false;
        velocity = Inertia ? velocity : 0;
        DragEnded?.Invoke();
    }

    void IWheelHandler.OnWheel(float steps)
    {
        if (Inertia && !dragging)
            (wheelGoal, velocity) = (Clamped((wheelGoal ?? Offset) - steps * WheelStep), 0);
    }

    void IUpdatable.Update()
    {
        var seconds = App.Clock.RealDeltaTime;
        var catchUp = 1 - MathF.Exp(-SpringRate * seconds);
        if (seconds <= 0)
            return;

        if (dragging)
        {
            velocity = float.Lerp(velocity, (Offset - lastOffset) / seconds, catchUp);
            lastOffset = Offset;
            return;
        }

        if (velocity != 0 && IsTouched())
            velocity = 0;

        var offset = Offset + velocity * seconds;
        var goal = Clamped(wheelGoal ?? offset);
        velocity *= goal == offset ? MathF.Pow(GlideLeftAfterASecond, seconds) : (1 - catchUp) * (1 - catchUp);
        if (Math.Abs(velocity) < SlowestGlide)
            velocity = 0;

        var arrived = Math.Abs(goal - offset) < 0.5f;
        Offset = arrived ? goal : float.Lerp(offset, goal, catchUp);
        if (arrived)
            wheelGoal = null;
    }

    protected override void OnCreated()
    {
        Node.Touchable = Node.ClipsChildren = true;

        // So that content which grows or shrinks stays where it is.
        Content.Pivot = Pivots.TopLeft;
        Offset = 0;
    }

    private bool IsTouched()
    {
        var fingers = App.Input.Touches.Fingers;
        for (var i = 0; i < fingers.Count; i++)
        {
            if (fingers[i].Target?.IsWithin(Node) == true)
                return true;
        }

        return false;
    }

    private float Along(Vector2 screen) => Vector2.Dot(Node.FromScreen(screen), Forward);

    private float Clamped(float offset) => Math.Clamp(offset, 0, Range);
}
