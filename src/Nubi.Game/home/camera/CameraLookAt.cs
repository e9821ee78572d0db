namespace Nubi.Game;

/// <summary>Circles its camera round a target, which stays in the middle of the view; round the world's origin without one.</summary>
public sealed class CameraLookAt : Component, IUpdatable
{
    public Node? target;

    public float radius = 10;

    /// <summary>Radians a second.</summary>
    public float vel = 5;

    void IUpdatable.Update()
    {
        var angle = (float)App.Clock.RealTime * vel;
        var middle = target is { IsAlive: true } ? target.WorldPosition : Vector2.Zero;
        Node.WorldPosition = middle + radius * new Vector2(MathF.Cos(angle), MathF.Sin(angle));
    }
}
