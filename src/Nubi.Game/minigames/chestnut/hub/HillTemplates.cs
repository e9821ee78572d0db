/*
 * Builds the hill's scene as a tree of nodes and wires the pieces to the components that run them.
 * Scene makes the world, the display and the overlays first, then gives the hidden pieces to one
 * BamDongsan director. The helpers return finished nodes and pass labels or components out through
 * out parameters, because the components' required fields must be filled when they are created.
 * Press handlers are attached last, once the component that answers them exists.
 */
namespace Nubi.Game;

/// <summary>
/// The chestnut hill at harvest time: the tree in the middle, the nun's stall on the left and the hamster's on the right,
/// the level and bests at the top left, the chestnuts in the middle and the way home at the right.
/// </summary>
internal static class HillTemplates
{
    /// <summary>
    /// The number under which Scene looks up the item that the director holds as the ending gift.
    /// </summary>
    public const int EndingGiftId = 840;

    /// <summary>
    /// Half a menu button below the top edge, so a square button centred on this line reaches
    /// exactly up to Measures.Top.
    /// </summary>
    private const float TopRow = Measures.Top - Measures.MenuButton / 2;
    /// <summary>
    /// The height both stalls stand on; the tree's node is placed 40 lower.
    /// </summary>
    private const float Ground = -250;

    /// <summary>
    /// The order of the steps matters: a stall takes its shop window, the manager takes the HUD
    /// component and the director takes the overlays, so each of these has to be built before the
    /// piece that uses it.
    /// </summary>
    public static Node Scene()
    {
        var tree = Tree();
        // The two shop windows are used twice: the stalls below are built with them, and the scene
        // itself receives the same objects at the end.
        var nunShop = HillShopTemplates.Nun();
        var hamShop = HillShopTemplates.Ham();
        var nunStall = HillShopTemplates.NunStall(nunShop).At(-410, Ground);
        var hamStall = HillShopTemplates.HamStall(hamShop).At(420, Ground);
        var world = new Node("World").With(
            new Camera { OrthographicSize = Screen.Height / 2, Background = Palette.Sky }.On("Main Camera"),
            Pictures.Drawing("Hill/backdrop").Named("Backdrop"),
            nunStall.Node.Hidden(),
            hamStall.Node.Hidden(),
            tree.Node);

        // The node goes into the UI tree, while the component goes to the UIManager, which is why
        // Hud gives back both.
        var hud = Hud(out var hudComp);
        var fog = Pictures.Drawing("Hill/fog").Named("Fog").Hidden();
        // The label is kept apart from its pill because the director needs both: the node as
        // booster and the label as booster_tx.
        var booster = Pictures.Shape("Booster", Look.Pill(Palette.Butter), 120, 48).At(150, -40).Hidden().With(
            Pictures.Slot("Icon", 40, Pictures.Load("Hill/booster")).At(-34, 2),
            Texts.Body("Text").Outlined().Aligned(Pivots.Left).Sized(60, 0).At(-8, 2).Into(out var boosterText));
        var banner = new Node("EndingBanner").At(0, 222).Hidden().With(
            Pictures.Drawing("Hill/banner"),
            Texts.Title("Text", "한가위 대풍년!").Outlined().At(0, -14));
        var ticket = Buttons.Blank("TicketBtn", Tone.Hero, 236, 84).At(Measures.Right - 130, 190).Hidden().With(
            Pictures.Drawing("Hill/ticket_icon").Named("Icon").At(-78, 2),
            Texts.Body("Text", "초대권 쓰기").Outlined().At(30, 4));
        // A clear, hidden cover, placed last among the UI's children and handed to the director as
        // cannotClick.
        var blocker = Frames.Cover("CannotClick", Color.Clear).Hidden();
        var ui = new Node("UI").With(fog, booster, banner, hud, ticket, blocker);

        var cashShop = CashShopTemplates.Build();
        // The gift is looked up while this object is being filled, so ItemManager has to be ready
        // before Scene is called.
        var director = new BamDongsan
        {
            shop_nun = nunStall.Node,
            shop_ham = hamStall.Node,
            cannotClick = blocker.Node,
            ticketBtn = ticket.Node,
            booster = booster.Node,
            booster_tx = boosterText,
            endingBanner = banner,
            fog = fog.Node,
            endingGift = ItemManager.Instance.GetInfo(EndingGiftId),
        }.On("BamDongsan");
        // Attached only here because the handler is a method of the director, which did not exist
        // when the ticket was built.
        ticket.OnPress(director.ShowEnding);

        // The cash shop goes both into the scene and into ShopManager; the sign on the left opens
        // it through ShopManager, so both must be the same window.
        return SceneTemplate.Build(SceneNames.BAM_DONGSAN, world, ui, new UIManager { hUD = hudComp }, cashShop, nunShop, hamShop).With(
            director,
            new ShopManager { cashShopUI = cashShop }.On("ShopManager"));
    }

    /// <summary>
    /// Returns the component and not the node; Scene reaches the node through it when it fills the
    /// world.
    /// </summary>
    private static TreeObj Tree()
    {
        var drawing = Pictures.Drawing("Hill/tree").Named("Figure");
        // Hidden only until the tree starts: TreeObj.OnStarted then sets it by whether the ending
        // has been cleared.
        var happy = Pictures.Drawing("Hill/tree_happy").Named("HappyMark").Hidden();
        var node = new Node("Tree").At(0, Ground - 40).With(
            drawing,
            happy,
            Marks.Badge("!").At(120, 420).Hidden().Into(out var alert),
            Pictures.Shape("Hint", Look.Toast, 200, 44).At(0, -24).With(
                Texts.Body("Text", "톡 눌러 밤 따기").Colored(Palette.Paper)));
        var tree = new TreeObj { eventObjectId = EventObjectId.CHUSEOK_TREE, alert_mark = alert.Node, happyMark = happy.Node }.On(node);
        // The tap area is the drawing alone, so the badge and the hint, which are its siblings, do
        // not carry the handler.
        new Selectable { Tapped = tree.OnClick }.On(drawing);
        return tree;
    }

    private static Node Hud(out HUD_chuseok hud)
    {
        // The sign's x is Left + 96 - 300: 96 is half its width of 192, and 300 is the distance
        // ChuseokShopAD slides it. After the slide its left edge meets Measures.Left, so a change
        // of the width or the slide has to be made here too.
        var root = new Node("HUD").With(
            new Node("Top").With(
                Level(out var lv, out var best, out var today).At(Measures.Left, TopRow),
                Chestnuts().At(0, TopRow),
                Menu().At(Measures.Right, TopRow)),
            new Node("Left").With(Advert().At(Measures.Left + 96 - 300, 170)),
            new Node("Right"),
            new Node("Bottom"));
        // The three labels come out of Level above, so the root has to be built before this
        // component can be made.
        hud = new HUD_chuseok { lvTx = lv, bestScoreTx = best, bestScoreTodayTx = today }.On(root);
        return root;
    }

    // A chestnut badge with the level, and the two bests on a card beside it; placed by the left end.
    private static Node Level(out Label lv, out Label best, out Label today) =>
        new Node("Level").With(
            Pictures.Shape("Card", Look.Counter, 280, 76).At(178, -6).With(
                Texts.Note("Best").Aligned(Pivots.Left).Sized(200, 0).At(-72, 14).Into(out best),
                Texts.Note("Today").Colored(Palette.BerryShade).Aligned(Pivots.Left).Sized(200, 0).At(-72, -16).Into(out today)),
            Pictures.Drawing("Hill/level_badge").Named("Badge").At(40, 0).With(
                Texts.Body("Text").Outlined().At(0, -6).Into(out lv)));

    private static Node Chestnuts()
    {
        // The other places follow from this width: at 220 the icon stands at 14 - 110 = -96, and
        // the amount gets 120 units at x = 60.
        const float width = 220;
        var button = new Button().On(Pictures.Shape("Chestnuts", Look.Counter, width, 44)).With(
            Pictures.Icon("chestnut", 62).At(14 - width / 2, 1),
            Texts.Body("Amount").Aligned(Pivots.Right).Sized(width - 100, 0).At(width / 2 - 50, 1).Into(out var amount));
        // The viewer sits on a node around the button and writes the held chestnuts into the
        // amount label it is given here.
        var viewer = new CurrencyViewer_bam { currency1_tx = amount }.On(new Node("CurrencyViewer").With(button));
        return viewer.Node;
    }

    // From the right: home, then the ranking. The base menu looks up a shop and an achievement button, which the hill never shows.
    private static Node Menu()
    {
        // The distance between the centres of two neighbours. Home is centred half a button left
        // of the menu's origin, so its right edge lies on the origin; a further button would go
        // one more step to the left.
        const float step = Measures.MenuButton + Measures.Gap;
        var home = MenuButton("HomeBtn", "Hill/home", HudTerms.Home).At(-Measures.MenuButton / 2, 0);
        var ranking = MenuButton("RankingBtn", "Icons/trophy", HudTerms.Ranking).At(-Measures.MenuButton / 2 - step, 0).With(
            Marks.Badge("!").At(28, 28).Hidden().Named("NotLogin"),
            Marks.Badge("?").At(28, 28).Hidden().Named("NotEvent"));
        // The badges are found again by name, so these strings must match the names given just
        // above.
        var rankingBtn = new BamRankingBtn { notLogin = ranking.Node.Child("NotLogin"), notEvent = ranking.Node.Child("NotEvent") }.On(ranking);
        ranking.OnTap(() => UIAction.Click(ranking, rankingBtn.OnClick));
        var menu = new TopMenu_chuseok().On(new Node("Menu").With(
            home,
            ranking,
            new Node("ShopBtn").Hidden().With(new Node("Alert_mark")),
            new Node("AchBtn").Hidden()));
        home.OnPress(menu.GoHome);
        return menu.Node;
    }

    /// <summary>A square of the hill's menu, like the home's: a drawing above its caption on a pill.</summary>
    public static Button MenuButton(string name, string drawing, Caption caption)
    {
        // The row layout goes on the pill itself with 12 of padding at the sides, and the caption
        // is added as the pill's child for that layout to arrange.
        var pill = Pictures.Shape("Caption", Look.Pill(Palette.Paper), 56, 26).At(0, -39).Solid();
        LineLayout.Row(0).On(pill).Padding = new Vector2(12, 0);
        return Buttons.Blank(name, Tone.Secondary, Measures.MenuButton, Measures.MenuButton).With(
            Pictures.Slot("Icon", 52, Pictures.Load(drawing)).At(0, 4),
            pill.With(Texts.Small("Text", caption).Fitted()));
    }

    // The cash shop's sign, out of view at the left until it slides in.
    private static Node Advert()
    {
        var button = Buttons.Blank("ShopAD", Tone.Primary, 192, 76).With(
            Pictures.Icon("gift", 52).At(-62, 4),
            Texts.Note("Text", "추석 꾸러미\n구경하기").Outlined().At(26, 4));
        // The component sits on the button, so its slide moves the whole sign with picture and
        // text.
        var ad = new ChuseokShopAD().On(button);
        button.OnPress(ad.OnClick);
        return button.Node;
    }
}
