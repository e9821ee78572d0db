namespace Nubi.Game;

/// <summary>Keeps the hall's camera over the walking player, and moves or zooms it for the ceremony's shots.</summary>
public sealed class FieldCamera : Component, IUpdatable
{
    public required Camera cam;
    public Node? targetTr;

    /// <summary>What is moved: the lens sits on it a little higher, so that a walker has the stage ahead.</summary>
    private Node rig => cam.Node.Parent ?? cam.Node;

    private float baseSize;

    public void BeginFollow(Node target)
    {
        targetTr = target;
        Node.Active = true;
    }

    public void StopFollow()
    {
        targetTr = null;
        Node.Active = false;
    }

    public Tween Move(Node target, float duration) => rig.MoveInWorld(target.WorldPosition, duration);

    /// <summary>Below 1 comes closer.</summary>
    public Tween Zoom(float zoom, float duration)
    {
        if (baseSize == 0)
            baseSize = cam.OrthographicSize;
        return Tween.Value(cam.Node, cam.OrthographicSize, baseSize * zoom, duration, size => cam.OrthographicSize = size);
    }

    void IUpdatable.Update()
    {
        if (targetTr != null)
            rig.WorldPosition = targetTr.WorldPosition;
    }
}
