namespace Nubi.Engine;

/// <summary>The screen as the game sees it: 1280 by 720 interface units, y up, with the origin in the middle.</summary>
public static class Screen
{
    public const float Width = 1280;
    public const float Height = 720;

    public static Vector2 Size => new(Width, Height);

    public static Rect Rect => Rect.Around(Vector2.Zero, Size);
}
