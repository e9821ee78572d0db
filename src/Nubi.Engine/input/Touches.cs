/*
 * Turns the reports that Input dispatches into handler calls, events and a Gesture. Each frame
 * runs BeginFrame, the queued reports, then EndFrame, which looks for long touches. The list of
 * fingers is the shared state: Press adds to it and Cancel takes away, while Release is a Move, a
 * Cancel and perhaps a tap. A finger keeps the target found at its press, and its handlers are
 * looked up from there.
 */
namespace Nubi.Engine;

/// <summary>Follows the fingers and hands each to the topmost thing under it. Its events tell of every finger.</summary>
public sealed class Touches
{
    private readonly App app;
    private readonly HitTest hitTest;
    private readonly List<Finger> fingers = [];
    private Vector2 wheelPosition;
    private float wheelSteps;

    internal Touches(App app) => (this.app, hitTest) = (app, new HitTest(app));

    public event Action<Finger>? FingerDown;
    public event Action<Finger>? FingerMoved;
    public event Action<Finger>? FingerUp;

    /// <summary>A finger has rested long enough for a long touch.</summary>
    public event Action<Finger>? FingerHeld;

    public IReadOnlyList<Finger> Fingers => fingers;

    /// <summary>How many fingers are down; the right or middle mouse button counts as two.</summary>
    public int Count => fingers.Sum(static finger => finger.Count);

    public Gesture Gesture { get; private set; } = new(0, default, default, 1);

    /// <summary>The node that a touch at this screen point would go to.</summary>
    public Node? NodeAt(Vector2 point) => Screen.Rect.Contains(point) ? hitTest.At(point) : null;

    internal void BeginFrame()
    {
        wheelSteps = 0;
        foreach (var finger in fingers)
            finger.FrameStart = finger.Position;
    }

    internal void EndFrame()
    {
        foreach (var finger in fingers)
        {
            // The tolerance lets a finger count as rested slightly before HoldSeconds, so rounding
            // in the clock can't cost it a frame.
            var rested = app.Clock.RealTime - finger.DownTime >= Finger.HoldSeconds - GameClock.Tolerance;
            if (rested && finger is { HasMoved: false, WasHeld: false, Count: 1 })
                app.Guard((touches: this, finger), static held => held.touches.Hold(held.finger));
        }

        Gesture = Gesture.Of(fingers, wheelPosition, wheelSteps);
    }

    internal void Press(long id, Vector2 position)
    {
        // An id that is still down is ended first, even if the new press is off the screen, so
        // each id is in the list once.
        Cancel(id);
        if (!Screen.Rect.Contains(position))
            return;

        var finger = new Finger(id, position, NodeAt(position), app.Clock.RealTime);
        fingers.Add(finger);
        if (finger.Count == 1)
        {
            // Focus goes before OnPress runs, so a handler can take it there and keep it.
            if (app.Input.Focus is { } focus && finger.Target?.IsWithin(focus.Node) != true)
                app.Input.Focus = null;
            finger.Pressing = HandlerFor<IPressHandler>(finger.Target);
            finger.Pressing?.OnPress(finger);
        }

        FingerDown?.Invoke(finger);
    }

    internal void Move(long id, Vector2 position)
    {
        if (Find(id) is not { } finger || finger.Position == position)
            return;

        (finger.Previous, finger.Position) = (finger.Position, position);
        // Once true it stays true: a finger that wanders off and comes back to its start has still
        // moved.
        finger.HasMoved |= Vector2.Distance(finger.Start, position) > Finger.Slack;
        // A handler is dragged by one finger at a time; a second finger on it begins no drag.
        if (finger is { Dragging: null, Count: 1 } && HandlerFor<IDragHandler>(finger.Target) is { } dragged
            && (finger.HasMoved || dragged.DragsAtOnce) && !fingers.Exists(other => other.Dragging == dragged))
        {
            // Something that is carried about stays pressed until it is let go.
            if (!dragged.DragsAtOnce || finger.Pressing?.Node != dragged.Node)
                EndPress(finger);
            finger.Dragging = dragged;
            dragged.OnDragBegin(finger);
        }

        // The move that begins a drag also reaches OnDrag. A handler that stops answering misses
        // moves but keeps the drag.
        if (Answers(finger.Dragging))
            finger.Dragging!.OnDrag(finger);
        FingerMoved?.Invoke(finger);
    }

    internal void Release(long id, Vector2 position)
    {
        Move(id, position);
        // Looked up only after the move, whose handlers may have cancelled the finger.
        if (Find(id) is not { } finger)
            return;

        // Read before Cancel, which clears Pressing. A drag that stayed within the slack can still
        // tap.
        var tapped = finger is { Dragging: not null, HasMoved: true } ? null : finger.Pressing;
        Cancel(id);
        if (IsTopmost(tapped, position))
            tapped!.OnTap(finger);
    }

    internal void Cancel(long id)
    {
        if (Find(id) is not { } finger)
            return;

        // Removed before any handler runs, so a nested Cancel of this id finds nothing and no end
        // is told twice.
        fingers.Remove(finger);
        EndPress(finger);
        // Being alive is enough here, so a handler disabled during its drag still hears the end.
        if (finger.Dragging is { Node.IsAlive: true } dragged)
            dragged.OnDragEnd(finger);
        FingerUp?.Invoke(finger);
    }

    internal void Wheel(Vector2 position, float steps)
    {
        var target = NodeAt(position);
        // Steps that no handler takes add up for the Gesture, unless over the interface: 1 and
        // then 2 in a frame give 3, at the later position.
        if (HandlerFor<IWheelHandler>(target) is { } handler)
            handler.OnWheel(steps);
        else if (target?.IsInterface != true && Screen.Rect.Contains(position))
            (wheelPosition, wheelSteps) = (position, wheelSteps + steps);
    }

    private static bool Answers(IPart? handler) => handler is Component { IsRunning: true, Node.AnswersTouches: true };

    /// <summary>
    /// If the handler found doesn't answer, the result is null; the search doesn't go on above it.
    /// </summary>
    private static T? HandlerFor<T>(Node? target) where T : class, IPart =>
        target?.AnswersTouches == true && target.GetAbove<T>() is { } handler && Answers(handler) ? handler : null;

    private static void EndPress(Finger finger)
    {
        var pressed = finger.Pressing;
        finger.Pressing = null;
        if (pressed?.Node.IsAlive == true)
            pressed.OnRelease(finger);
    }

    /// <summary>
    /// Hit-tests afresh, so a finger that slid off, or whose handler got covered, fails.
    /// </summary>
    private bool IsTopmost(IPressHandler? handler, Vector2 point) =>
        handler != null && HandlerFor<IPressHandler>(NodeAt(point)) == handler;

    private Finger? Find(long id) => fingers.Find(finger => finger.Id == id);

    private void Hold(Finger finger)
    {
        // Set before the handlers run, so a hold is told once even if one throws.
        finger.WasHeld = true;
        if (IsTopmost(finger.Pressing, finger.Position))
            finger.Pressing!.OnHold(finger);
        FingerHeld?.Invoke(finger);
    }
}
