namespace Nubi.Game;

/// <summary>Keeps the dotted paper behind the board still on the screen, at its own size, however the camera moves or zooms.</summary>
public sealed class BoardBackdrop : Component, IUpdatable
{
    public required Camera camera;

    void IUpdatable.Update() => Node.Scale = new Vector2(1 / camera.Zoom);
}
