namespace Nubi.Game;

/// <summary>The tabs and sub-tabs of a <see cref="TabUI"/>.</summary>
public static class Tabs
{
    public static readonly TabStyle TabStyle = new(
        new Slice(Look.Page, top: true, bleed: 3), 52,
        new Slice(new Box(Palette.PaperShade, Measures.Radius) { Outline = Look.InkLine }, top: true), 43);

    public static readonly TabStyle ChipStyle = new(Look.Pill(Palette.Mint), 38, Look.Blob(Palette.Paper), 36);

    /// <summary>A row of tabs, placed by its bottom left corner on the top edge of a page, and after it in the tree.</summary>
    public static Node Strip(float tabWidth, params Caption[] captions) =>
        LineLayout.Row(8, align: 1).On("Tabs").Pivoted(Pivots.BottomLeft).With(
            captions.Select((caption, index) => Tab($"Tab{index}", tabWidth, Texts.Body("Text", caption)))).Node;

    /// <summary>The sub-tabs of one tab, placed by their left end.</summary>
    public static Node Chips(float chipWidth, params Caption[] captions) =>
        LineLayout.Row(8).On("Chips").Pivoted(Pivots.Left).With(
            captions.Select((caption, index) => Tab($"Chip{index}", chipWidth, Texts.Note("Text", caption)))).Node;

    private static Button Tab(string name, float width, Label label) =>
        new Button().On(name).Sized(width, 0).And(new Image()).With(label.Sized(width - Measures.Gap, 0));

    /// <summary>How faint a tab of a tabbed list stands while another is chosen.</summary>
    public const float OffAlpha = 0.2f;

    /// <summary>Shows the child "On" of the chosen tab only, and dims the others to <see cref="OffAlpha"/>.</summary>
    public static void Choose(IReadOnlyList<Node> tabs, int chosen)
    {
        foreach (var (index, tab) in tabs.Index())
        {
            tab.Child("On").Active = index == chosen;
            tab.Alpha = index == chosen ? 1 : OffAlpha;
        }
    }

    /// <summary>Puts a hidden "N" badge of that name on the corner of each tab or chip, for what is new under it.</summary>
    public static Node Marked(this Node buttons, string markName)
    {
        foreach (var button in buttons.Children)
            button.Add(Marks.Badge("N").Named(markName).At(button.Width / 2 - 2, 20).Hidden());
        return buttons;
    }
}
