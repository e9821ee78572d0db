namespace Nubi.Game;

/// <summary>Where the profile window puts its column and its board; the sticker editor lies over the column.</summary>
public static class ProfileLayout
{
    public const float Width = 1200;
    public const float Height = 660;
    public const float Y = -12;

    public const float ColumnWidth = 340;
    public const float ColumnX = -Width / 2 + Measures.Margin + ColumnWidth / 2;

    public const float BoardWidth = Width - 3 * Measures.Margin - ColumnWidth;
    public const float BoardX = Width / 2 - Measures.Margin - BoardWidth / 2;
    public const float BoardY = -10;
    public const float BoardViewHeight = 576;

    /// <summary>The paper the stickers go on, in the scroll view: a little more than two and a half views.</summary>
    public const float PaperHeight = 1500;
}
