namespace Nubi.Game;

/// <summary>One of the three places where a portrait can stand.</summary>
public sealed class FaceSlot(Image image, Vector2 restPosition) : Component
{
    public Image Image => image;
    public Vector2 RestPosition => restPosition;
}
