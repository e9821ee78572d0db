/*
 * Builds the hill's two shop windows and the two stalls that open them. Nun and Ham each get a
 * bare window from the shared Window helper, then attach the shop component that fills its grid
 * and detail panel. NunStall and HamStall take that finished shop, so the window has to be built
 * before its stall. Items are looked up by id in ItemManager, which therefore has to hold the
 * catalogue before any of these methods runs.
 */
namespace Nubi.Game;

/// <summary>The hill's two stalls and their windows: a page of cards on the left, the keeper and the panel that sells on the right.</summary>
internal static class HillShopTemplates
{
    /// <summary>
    /// The catalogue entry under this id has to be an EventItem_bamEnding: NunStall throws
    /// otherwise, while Nun accepts any item or none.
    /// </summary>
    public const int TicketId = 4100;

    // The chestnut round's power-ups, listed by the stall that stocks them whenever the catalogue has them.
    public static readonly int[] NunPowerUps = [4002, 4003, 4004, 4005, 4006];
    public static readonly int[] HamPowerUps = [4007, 4012, 4013];
    /// <summary>
    /// The order here is the order of the list given to the shop: Stock puts these goods first and
    /// the power-ups after them, so the ticket leads.
    /// </summary>
    public static readonly int[] NunGoods = [TicketId, 4101, 4109, 4102, 4103, 4104];
    public static readonly int[] HamGoods = [4105, 4112, 4106, 4107, 4108, 4111];

    private const float Width = 840;
    private const float Height = 600;
    private const float PageWidth = 792;
    private const float PageHeight = 440;
    private const float DetailWidth = 350;
    /// <summary>
    /// The room for text inside the right-hand panel: its width less one margin on either side.
    /// Keeper wraps the greeting to it.
    /// </summary>
    private const float WellWidth = DetailWidth - 2 * Measures.Margin;

    /// <summary>
    /// An id the catalogue does not know yields null, which OfType drops, so a missing item
    /// shortens the list instead of failing. Each call makes a new list; ShopUI_nun relies on that
    /// when it removes the used ticket from its own.
    /// </summary>
    public static List<ItemInfo> Stock(IEnumerable<int> goods, IEnumerable<int> powerUps) =>
        [.. goods.Concat(powerUps).Select(ItemManager.Instance.GetInfo).OfType<ItemInfo>()];

    public static ShopUI_nun Nun()
    {
        var ticket = ItemManager.Instance.GetInfo(TicketId);
        var window = Window(ShopUI_nun.ObjectName, "수녀님의 밤 가게", Keeper("Faces/nun/happy", 0.5f, "어서 오세요, 자매님. 오늘 밤은 정성이 잘 익었어요."),
            out var grid, out var detail, out var frame);
        // Both decorations sit on the same spot, x = -840 / 2 + 40 = -380 and y = 600 / 2 - 10 =
        // 290, so only one may show. ShopUI_nun.InitShop swaps them once ending_clear is set, and
        // the names given here are the ones Child looks up below.
        frame.With(
            Pictures.Drawing("Hill/deco_basket").Named("Deco").At(-Width / 2 + 40, Height / 2 - 10),
            Pictures.Drawing("Hill/deco_moon").Named("Deco_game").At(-Width / 2 + 40, Height / 2 - 10).Hidden());
        return new ShopUI_nun
        {
            forSaleItems = Stock(NunGoods, NunPowerUps),
            endingItem = ticket,
            deco = frame.Node.Child("Deco"),
            deco_game = frame.Node.Child("Deco_game"),
            shopDetailUI = detail,
            sub_tabs_container = new Node("SubTabs"),
            slot_target = grid.Content,
            slot_prefab = Slot,
            hideOnClose = true,
            inventoryName = InventoryNames.EVENT,
        }.On(window);
    }

    public static ShopUI_ham Ham()
    {
        // The frame is discarded because this window hangs no decoration on it.
        var window = Window(ShopUI_ham.ObjectName, "햄부상 언덕 지점", Keeper("Shop/hamster", 1, "허허, 산 위라 물건이 귀하네. 값은 산 아래랑 똑같이 받지. 밤으로."),
            out var grid, out var detail, out _);
        return new ShopUI_ham
        {
            forSaleItems = Stock(HamGoods, HamPowerUps),
            shopDetailUI = detail,
            sub_tabs_container = new Node("SubTabs"),
            slot_target = grid.Content,
            slot_prefab = Slot,
            hideOnClose = true,
            inventoryName = InventoryNames.EVENT,
        }.On(window);
    }

    public static ShopObj_nun NunStall(ShopUI_nun shop)
    {
        var drawing = Pictures.Drawing("Hill/stall_nun").Named("Figure");
        // The mark starts hidden; ShopObj_nun.OnEnabled lights it when the level suffices and the
        // ending is not yet ready.
        var node = new Node("ShopObj_nun").With(drawing, Sign("수녀님 가게"), Marks.Badge("!").At(96, 300).Hidden().Into(out var alert));
        // The stall reads bamLvLimit from the ticket, so a missing or differently typed entry
        // stops here with the file's name rather than later on a null.
        var ticket = ItemManager.Instance.GetInfo(TicketId) as EventItem_bamEnding
            ?? throw new ContentException($"items/event/{TicketId}.yaml", "the hill's ticket must be an EventItem_bamEnding");
        var stall = new ShopObj_nun { eventObjectId = EventObjectId.CHUSEOK_SHOP_NUN, alert_mark = alert.Node, shopUI_nun = shop, endingItem = ticket }.On(node);
        // The tap handler sits on the drawing alone, so the sign and the mark carry none of their
        // own.
        new Selectable { Tapped = stall.OnClick }.On(drawing);
        return stall;
    }

    public static ShopObj_ham HamStall(ShopUI_ham shop)
    {
        var drawing = Pictures.Drawing("Hill/stall_ham").Named("Figure");
        var node = new Node("ShopObj_ham").With(drawing, Sign("햄부상 가게"), Marks.Badge("!").At(96, 300).Hidden().Into(out var alert));
        var stall = new ShopObj_ham { eventObjectId = EventObjectId.CHUSEOK_SHOP_HAM, alert_mark = alert.Node, shopUI_ham = shop }.On(node);
        new Selectable { Tapped = stall.OnClick }.On(drawing);
        return stall;
    }

    private static Image Sign(string caption) =>
        Pictures.Shape("Sign", Look.Toast, 168, 40).At(0, -22).With(Texts.Note("Text", caption).Colored(Palette.Paper));

    /// <summary>
    /// The titled frame goes left of centre, while the keeper and the hidden detail panel share x =
    /// 440 on the right. The grid is 8 units smaller than its page both ways, 784 by 432. The out
    /// values are the parts that callers must hand to their shop component.
    /// </summary>
    private static Node Window(string name, string title, Node keeper, out ScrollView grid, out ShopDetailUI detail, out Image frame)
    {
        var root = Frames.Window(name,
            Frames.Titled(title, Width, Height).At(-190, -20).Into(out frame).With(
                Frames.Page(PageWidth, PageHeight).At(0, -6).With(
                    Lists.Grid("List", PageWidth - 8, PageHeight - 8, Card.Size).Into(out grid))),
            keeper.At(440, 0),
            ShopTemplates.Detail().At(440, -130).Hidden().Into(out detail));
        return root;
    }

    private static Node Keeper(string drawing, float scale, string line) =>
        new Node("Host").With(
            Pictures.Drawing(drawing).Scaled(scale).At(0, 40),
            Frames.Plain(DetailWidth, 150).Named("Note").At(0, 5).With(
                Texts.Body("Text", line).Wrapped(WellWidth, 100)));

    /// <summary>
    /// Handed over as a method, not a finished slot, so each call builds a new card with its own
    /// level-limit label.
    /// </summary>
    private static ShopSlot Slot() => ShopTemplates.Slot(Texts.Small("LvLimit").Outlined().Sized(Card.Size.X - 16, 0).At(0, 66));
}
