namespace Nubi.Game;

/// <summary>Hands the finger that is down on the field to the round, in world units, whenever it changes.</summary>
public sealed class BamTouch : Component, IUpdatable
{
    public required BamGame game;

    private Vector2? last;

    void IUpdatable.Update()
    {
        Vector2? now = null;
        if (App.Input.Touches.Fingers.FirstOrDefault(finger => finger is { Id: Finger.Mouse or > 0, StartedOverInterface: false }) is { } held
            && App.Camera is { } camera)
            now = camera.ScreenToWorld(held.Position);
        if (now == last)
            return;
        last = now;
        game.HoldFinger(now);
    }
}
