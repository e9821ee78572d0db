namespace Nubi.Game;

/// <summary>Keeps the dotted paper behind the board still on the screen, at its own size, however the camera moves or zooms.</summary>
public sealed class BoardBackdrop : Component, IArranger
{
    public required Camera camera;

    /// <summary>Where the paper's middle lies from the screen's, in interface units.</summary>
    public Vector2 offset;

    // At the end of the frame, after the routines and tweens that zoom: a frame drawn at the old scale would have the paper
    // rasterised several times its size.
    void IArranger.Arrange()
    {
        Node.Scale = new Vector2(1 / camera.Zoom);
        Node.Position = offset / camera.Zoom;
    }
}
