namespace Nubi.Game;

/// <summary>Where the board's screen puts things, in interface units.</summary>
public static class BoardLayout
{
    /// <summary>The strip along the left edge that holds the back button, the zoom and the minimap.</summary>
    public const float LeftTools = 150;

    /// <summary>Kept clear above and below a board that fits the screen.</summary>
    public const float Margin = 40;

    public const float PanelLeft = Screen.Width / 2 - CRCamera.HudPixels;
    public const float PanelMiddle = PanelLeft + CRCamera.HudPixels / 2;
    public const float ProgressWidth = 302;
    public const float Slot = 80;
    public const float MinimapSide = 130;

    /// <summary>Where the middle of a board that fits the screen comes to lie, across.</summary>
    public const float BoardMiddle = -196;

    public static readonly Color Backdrop = Color.Hex(0xC9E7CF);
}
