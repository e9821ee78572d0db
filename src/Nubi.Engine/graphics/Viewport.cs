using SkiaSharp;

namespace Nubi.Engine;

/// <summary>Where the screen lies in a window of some pixel size: as large as fits, with bars where the shape differs.</summary>
public readonly record struct Viewport(int Width, int Height)
{
    /// <summary>The pixels that the screen covers.</summary>
    public SKRectI Area
    {
        get
        {
            var scale = Math.Min(Width / Screen.Width, Height / Screen.Height);
            var (width, height) = ((int)MathF.Round(Screen.Width * scale), (int)MathF.Round(Screen.Height * scale));
            return SKRectI.Create((Width - width) / 2, (Height - height) / 2, width, height);
        }
    }

    /// <summary>Maps interface units to window pixels, y down.</summary>
    public Matrix3x2 ToPixels
    {
        get
        {
            var area = Area;
            var middle = new Vector2(area.Left + area.Width / 2f, area.Top + area.Height / 2f);
            return new(area.Width / Screen.Width, 0, 0, -area.Height / Screen.Height, middle.X, middle.Y);
        }
    }

    public Vector2 ToScreen(Vector2 pixel) => ToPixels.Unapply(pixel);
}
