/*
 * Builds the home display as a tree of nodes and connects it to HUD_main. Main lays out four edge
 * groups and the signed-out badge, catching the parts it needs later through Into's out variables.
 * Only then can it create HUD_main, whose required members are those parts, and only after that
 * attach the tap handlers, which call it. Menu and ContinueDrawing build the larger pieces. Some
 * node names are a contract: TopMenu finds the shop button, its mark and the achievement button by
 * name and path.
 */
namespace Nubi.Game;

/// <summary>The home's display: the level, money and menu along the top, the lottery on the left, ideas and exploring on the
/// right, and the quest and the design to continue along the bottom.</summary>
internal static class HudTemplates
{
    /// <summary>
    /// Distance between the centres of neighbouring menu buttons. Menu counts steps leftward from
    /// the right edge: options 0, achievements 1, bag 2, shop 3, room buttons 4. The places are
    /// fixed, so a hidden button leaves its slot empty.
    /// </summary>
    private const float MenuStep = Measures.MenuButton + Measures.Gap;
    /// <summary>
    /// Half a button below the top, so that a menu button centred on this row touches the top with
    /// its upper edge.
    /// </summary>
    private const float TopRow = Measures.Top - Measures.MenuButton / 2;
    /// <summary>
    /// Half a side button: added to the left edge or taken from the right one, it gives the centre
    /// of a button that lies flush with that edge.
    /// </summary>
    private const float SideX = Buttons.SideButton / 2;

    public static Node Main(OptionUI options)
    {
        var hud = new Node("HUD").With(
            new Node("Top").With(
                // The level bar stands at the left end and the two counters beside it.
                new Node("Level").At(Measures.Left, TopRow).With(LevelTemplates.Bar()),
                new Node("Money").At(-150, TopRow).With(CurrencyTemplates.Viewer().At(-110, 0)),
                NubiTemplates.Bar().At(Measures.Left, TopRow - 58),
                NubiTemplates.Notice().At(40, TopRow - 68).Into(out var notice),
                Menu(out var optionBtn, out var shopBtn)),
            new Node("Left").With(
                Buttons.Side("NewGiftBtn", "gift", "새 소식").At(Measures.Left + SideX, -70).Into(out var news).And(new NewsButton())
                    .With(Marks.Badge("N").At(30, 30)),
                Buttons.Side("PaperGachaBtn", "dice", "뽑기").At(Measures.Left + SideX, 150).Into(out var gacha),
                RatingTemplates.Star().At(Measures.Left + SideX, 40),
                BoardButtonTemplate.Build(Measures.Left + SideX, -180),
                ChuseokButtonTemplate.Build(Measures.Left + SideX + Buttons.SideButton + Measures.Margin, 150)),
            new Node("Right").With(
                new Node("IdeaBtn").At(Measures.Right - SideX, 20).With(IdeaTemplates.Button()),
                Buttons.Side("ExploreBtn", "map", "탐험").At(Measures.Right - SideX, -124).Into(out var explore)),
            new Node("Bottom").With(
                QuestTemplates.Header().At(Measures.Left, Measures.Bottom + 24),
                ContinueDrawing().At(Measures.Right - 130, Measures.Bottom + 34).Into(out var continueDrawing)),
            Marks.Badge("!").At(Measures.Left + 40, TopRow + 24).Hidden().Into(out var signedOut));

        // The badge goes in as notNoginAlert still hidden; HUD_main shows it if its sign-in check
        // fails.
        var main = new HUD_main
        {
            optionUI = options,
            explore_btn = explore.Node,
            continueDrawing_btn = continueDrawing.Node,
            notNoginAlert = signedOut.Node,
            emergencyBar = notice,
        }.On(hud);
        // These four pass the tapped button along as the click's target. Explore and continue need
        // no argument, since HUD_main already holds their nodes.
        optionBtn.OnTap(() => main.OnClickOption(optionBtn));
        shopBtn.OnTap(() => main.OnClickShop(shopBtn));
        gacha.OnTap(() => main.OnClickPaperGacha(gacha));
        news.OnTap(() => main.OnClickNewAlert(news));
        explore.OnTap(main.OnClickExplore);
        continueDrawing.OnTap(main.OnClickContinueDrawing);
        return hud;
    }

    // From the right: options, achievements, the bag, the shop, and the door to the map or the way home from afar.
    private static Node Menu(out Button optionBtn, out Button shopBtn) =>
        new Node("Menu").With(
            new Node("RoomBtns").At(Measures.Right - Measures.MenuButton / 2 - 4 * MenuStep, TopRow).With(PortalTemplates.RoomButtons()),
            Buttons.Menu("ShopBtn", "shop", "상점").At(Measures.Right - Measures.MenuButton / 2 - 3 * MenuStep, TopRow).Into(out shopBtn)
                .With(Marks.Badge("N").At(28, 28).Hidden().Named("Alert_mark")),
            new Node("BagBtn").At(Measures.Right - Measures.MenuButton / 2 - 2 * MenuStep, TopRow).With(InventoryTemplates.BagButton()),
            new Node("AchBtn").At(Measures.Right - Measures.MenuButton / 2 - MenuStep, TopRow).Hidden().With(AchTemplates.Button()),
            Buttons.Menu("OptionBtn", "gear", OptionTerms.Title).At(Measures.Right - Measures.MenuButton / 2, TopRow).Into(out optionBtn))
            .And(new TopMenu());

    /// <summary>
    /// Icon and caption are placed from the button's centre: the 48-wide icon at -82 spans -106 to
    /// -58, inside the half width of 118.
    /// </summary>
    private static Button ContinueDrawing() =>
        Buttons.Blank("ContinueDrawingBtn", Tone.Hero, 236, 64).With(
            Pictures.Icon("palette", 48).At(-82, 4),
            Texts.Body("Text", "이어 그리기").Outlined().At(24, 4));
}
