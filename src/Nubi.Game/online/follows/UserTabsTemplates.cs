namespace Nubi.Game;

/// <summary>The window of two tabs of players: a strip of two tabs over two pages, each a list of rows.</summary>
internal static class UserTabsTemplates
{
    public const float PageWidth = 840;
    public const float PageHeight = 440;

    private const float Width = 900;
    private const float Height = 610;
    private const float PageY = -40;
    private const float TabWidth = 200;
    private const float TabHeight = 52;
    private const float OffTabHeight = 43;

    public static Image Frame(Caption title) => Frames.Titled(title, Width, Height);

    public static Node Window(string name, Image frame, Node first, Node second, Caption firstTab, Caption secondTab,
        out Button tab0, out Button tab1) =>
        Frames.Window(name,
            frame.With(
                first,
                second,
                new Node("TabBtnContainer").At(-PageWidth / 2 + 24 + TabWidth / 2, PageY + PageHeight / 2).With(
                    TabButton("Tab0", firstTab).Into(out tab0),
                    TabButton("Tab1", secondTab).At(TabWidth + 8, 0).Into(out tab1))));

    /// <summary>
    /// A tab, a window of its own whose frame is its page: the list, then <paramref name="over"/>, then the loading mark.
    /// </summary>
    public static Node Tab(string name, out ScrollView list, out Image loading, params IEnumerable<IPart> over) =>
        new Node(name).Hidden().With(
            Frames.Page(PageWidth, PageHeight).Named("Win").At(0, PageY).With([
                Lists.Column("List", PageWidth, PageHeight).Into(out list),
                .. over,
                Image.Flat(Palette.White.WithOpacity(0.8f)).On("Loading").Sized(PageWidth - 8, PageHeight - 8).Solid().Hidden().With(
                    Gauges.Spinner()).Into(out loading),
            ]));

    // Placed by its bottom edge on the top of the pages; the chosen one stands taller and joins its page.
    private static Button TabButton(string name, Caption caption) =>
        new Button().On(name).Sized(TabWidth, TabHeight).At(0, TabHeight / 2).With(
            Pictures.Shape("Off", Tabs.TabStyle.Unselected, TabWidth, OffTabHeight).At(0, (OffTabHeight - TabHeight) / 2).Solid(),
            Pictures.Shape("On", Tabs.TabStyle.Selected, TabWidth, TabHeight).Solid().Hidden(),
            Texts.Body("Text", caption).Sized(TabWidth - Measures.Gap, 0).At(0, -2));
}
