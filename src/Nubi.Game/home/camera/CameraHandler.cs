namespace Nubi.Game;

/// <summary>
/// Lets a finger drag the home's camera and two fingers, or the wheel, zoom it. However it is moved, it shows only the room:
/// it never zooms out past the whole room nor looks beyond its edges. It keeps still while a finger carries a piece about.
/// </summary>
public sealed class CameraHandler : Component, IUpdatable
{
    /// <summary>Scales the drag; a negative value turns it round.</summary>
    public float Sensitivity = 1;

    /// <summary>The power that the pinch is raised to.</summary>
    public float Sensitivity_pinch = 1;

    /// <summary>How fast the camera catches up with the finger; below 0 it keeps up at once.</summary>
    public float Dampening = -1;

    /// <summary>The room, in the world: all that the camera may show.</summary>
    public Rect Bounds = Rect.Around(Vector2.Zero, Screen.Size);

    /// <summary>How close it may come: this many times the whole room's size.</summary>
    public float MaxZoom = 2.5f;

    private Vector2 remainingDelta;
    private Vector2 newRemainingDelta;
    private Camera camera = null!;

    private float LargestSize => MathF.Min(Bounds.Height, Bounds.Width * Screen.Height / Screen.Width) / 2;

    /// <summary>Brings the middle of whatever the fingers hold into view, at the drag's own pace.</summary>
    public void MoveToSelection()
    {
        var held = App.Root.GetAllBelow<Selectable>().Where(selectable => selectable.IsSelected).ToList();
        if (held.Count == 0)
            return;
        var middle = held.Aggregate(Vector2.Zero, (sum, selectable) => sum + selectable.Node.WorldPosition) / held.Count;
        remainingDelta += middle - Node.WorldPosition;
    }

    void IUpdatable.Update()
    {
        var gesture = App.Input.Touches.Gesture;
        if (!IsCarrying())
        {
            if (gesture.FingerCount > 0)
                remainingDelta -= gesture.Drag / camera.Zoom * Sensitivity;
            if (gesture.Pinch != 1)
                camera.ZoomAbout(gesture.Center, ClampSize(camera.OrthographicSize * MathF.Pow(gesture.Pinch, Sensitivity_pinch)));
        }

        var f = Dampening < 0 ? 1 : Math.Clamp(1 - MathF.Exp(-Dampening * App.Clock.DeltaTime), 0, 1);
        newRemainingDelta = remainingDelta * (1 - f);
        Node.Position += remainingDelta - newRemainingDelta;
        remainingDelta = newRemainingDelta;
        KeepInRoom();
    }

    protected override void OnCreated() => camera = Node.Require<Camera>();

    private float ClampSize(float size) => Math.Clamp(size, LargestSize / MaxZoom, LargestSize);

    // A finger that went down on something it carries is moving that, not the view.
    private bool IsCarrying() => App.Input.Touches.Fingers.Any(finger => finger.Target?.GetAbove<Draggable>() is { IsRunning: true });

    private void KeepInRoom()
    {
        camera.OrthographicSize = ClampSize(camera.OrthographicSize);
        var half = Screen.Size / 2 / camera.Zoom;
        var (low, high) = (Bounds.Min + half, Bounds.Max - half);
        var at = Node.WorldPosition;
        var kept = new Vector2(Math.Clamp(at.X, low.X, MathF.Max(low.X, high.X)), Math.Clamp(at.Y, low.Y, MathF.Max(low.Y, high.Y)));

        // What pushes against an edge is spent, or it would drag the view along the edge later.
        if (kept.X != at.X)
            remainingDelta.X = 0;
        if (kept.Y != at.Y)
            remainingDelta.Y = 0;
        Node.WorldPosition = kept;
    }
}
