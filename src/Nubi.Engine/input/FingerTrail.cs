namespace Nubi.Engine;

/// <summary>While enabled, reports the path of every single finger on the world, without gaps however fast it moves.</summary>
/// <param name="stroke">Takes a stretch of the path, between two screen points. A finger going down is one of no length.</param>
public sealed class FingerTrail(Action<Vector2, Vector2> stroke) : Component
{
    protected override void OnEnabled()
    {
        App.Input.Touches.FingerDown += Follow;
        App.Input.Touches.FingerMoved += Follow;
    }

    protected override void OnDisabled()
    {
        App.Input.Touches.FingerDown -= Follow;
        App.Input.Touches.FingerMoved -= Follow;
    }

    private void Follow(Finger finger)
    {
        if (IsRunning && finger is { StartedOverInterface: false, Count: 1 })
            stroke(finger.Previous, finger.Position);
    }
}
