namespace Nubi.Engine;

/// <summary>Moves the camera on its node so that the world follows the fingers.</summary>
public sealed class CameraDrag : Component, IUpdatable
{
    /// <summary>How many fingers it takes at least.</summary>
    public int Fingers { get; set; } = 1;

    /// <summary>Where the middle of the view may go, in the world.</summary>
    public Rect? Plane { get; set; }

    void IUpdatable.Update()
    {
        var gesture = App.Input.Touches.Gesture;
        if (gesture.FingerCount < Fingers || gesture.Drag == Vector2.Zero)
            return;
        var position = Node.WorldPosition - gesture.Drag / Node.Require<Camera>().Zoom;
        Node.WorldPosition = Plane?.Clamp(position) ?? position;
    }
}
