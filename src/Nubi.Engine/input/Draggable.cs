namespace Nubi.Engine;

/// <summary>Lets a finger carry its node about, inside an optional box.</summary>
public sealed class Draggable : Component, IDragHandler
{
    private Vector2 grip;

    /// <summary>Where the node's origin may go, in its parent's space.</summary>
    public Rect? Box { get; set; }

    public Action? Moved { get; set; }

    bool IDragHandler.DragsAtOnce => true;

    void IDragHandler.OnDragBegin(Finger finger) => grip = Node.Position - InParent(finger.Start);

    void IDragHandler.OnDrag(Finger finger)
    {
        var position = InParent(finger.Position) + grip;
        Node.Position = Box?.Clamp(position) ?? position;
        Moved?.Invoke();
    }

    protected override void OnCreated() => Node.Touchable = true;

    private Vector2 InParent(Vector2 screen) => Vector2.Transform(Node.FromScreen(screen), Node.LocalMatrix);
}
