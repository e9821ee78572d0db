namespace Nubi.Game;

/// <summary>Walks an object of the scene by an on-screen stick, within the floor's bounds; on a desktop the arrow keys walk it too.</summary>
public sealed class Joystick : Component, IUpdatable
{
    public required Thumbstick stick;
    public required Node Mover;
    public float Speed = 400;
    public Thumbstick? stick2;
    public Node? Mover2;

    /// <summary>Where the movers may go, in their parent's space.</summary>
    public required Rect bounds;

    protected override void OnCreated()
    {
        stick.Held = amount => Move(Mover, amount);
        stick2?.Held = amount => Move(Mover2, amount);
    }

    void IUpdatable.Update()
    {
        if (!stick.Node.IsShown || stick.IsHeld)
            return;
        var keys = (App.Input.IsHeld(Key.Right) ? 1 : 0) - (App.Input.IsHeld(Key.Left) ? 1 : 0);
        if (keys != 0)
            Move(Mover, new Vector2(keys, 0));
    }

    private void Move(Node? mover, Vector2 amount)
    {
        if (mover == null)
            return;
        mover.Position = bounds.Clamp(mover.Position + amount * Speed * App.Clock.DeltaTime);
    }
}
