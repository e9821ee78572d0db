namespace Nubi.Game;

/// <summary>Distances that screens share, in interface units.</summary>
public static class Measures
{
    /// <summary>From a window's or the screen's edge to what it holds.</summary>
    public const float Margin = 24;

    /// <summary>Between cards, buttons and rows.</summary>
    public const float Gap = 12;

    public const float Left = -Screen.Width / 2 + Margin;
    public const float Right = -Left;
    public const float Top = Screen.Height / 2 - Margin;
    public const float Bottom = -Top;

    public const float Outline = 3;
    public const float Radius = 18;
    public const float ButtonHeight = 60;
    public const float FieldHeight = 48;
    public const float MenuButton = 68;
}
