/*
 * Builds the node tree of the home shop and ties it to its components. Shop lays out the window,
 * puts a ShopUI on it and wires the bottom buttons; Detail does the same for the sales panel, and
 * the Slot overloads make a single card. Nodes come first, components second and click handlers
 * last, since the handlers are methods of those components. Node names matter too: ShopUI looks up
 * the "New" marks by name.
 */
namespace Nubi.Game;

/// <summary>The home shop: tabs, chips and a grid of cards on the left, the host and the panel that sells on the right.</summary>
internal static class ShopTemplates
{
    private const float Width = 840;
    private const float Height = 640;
    private const float PageWidth = 792;
    private const float PageHeight = 444;
    /// <summary>
    /// Heights count from the middle of the window: the page is centred at 216 - 222 = -6, so it
    /// reaches from -228 up to 216, where the tab strip is placed.
    /// </summary>
    private const float PageTop = 216;
    private const float DetailWidth = 350;
    private const float DetailHeight = 420;
    private const float WellWidth = DetailWidth - 2 * Measures.Margin;

    /// <summary>
    /// The order of tabs and chips must agree with ShopUI.IsOnTab, which answers with their
    /// positions: a floor gives (0, 1), the second chip of the first row, and a paper with id 950
    /// gives (1, 1), the second chip of the second row. Moving a caption without changing those
    /// pairs lists goods under the wrong chip.
    /// </summary>
    public static ShopUI Shop()
    {
        var window = Frames.Window(ShopUI.ObjectName,
            Frames.Titled("햄부상 상점", Width, Height).At(-190, -20).With(
                Frames.Page(PageWidth, PageHeight).At(0, PageTop - PageHeight / 2).With(
                    Lists.Grid("List", PageWidth - 8, PageHeight - 60, Card.Size).At(0, -26).Into(out var grid),
                    Texts.Body("Empty", "이 진열대는 아직 비었네. 물건이 곧 들어올 걸세!").Colored(Palette.Hint).At(0, -26).Hidden()
                        .Into(out var empty)),
                Tabs.Strip(150, "가구", "특별").Marked("New").At(-PageWidth / 2 + 16, PageTop).Into(out var tabs),
                new Node("SubTabs").At(-PageWidth / 2 + 16, PageTop - 30).With(
                    Tabs.Chips(104, "벽지", "바닥", "소품", "큰 가구", "누비 옷", "로봇 옷").Marked("New"),
                    Tabs.Chips(120, "특별 상품", "도화지", "손수 만든", "시장 옷").Marked("New")).Into(out var subTabs),
                Buttons.Row(
                    Buttons.Text("PaperGachaBtn", "종이 뽑기", Tone.Secondary, 200, 56).Into(out var gacha),
                    Buttons.Text("CashShopBtn", "더덕 상점", Tone.Primary, 200, 56).Into(out var cashShop))
                    .At(0, -Height / 2 + Measures.Margin + 22)),
            Host().At(440, 0),
            Detail().At(440, -130).Hidden().Into(out var detail));
        var shop = new ShopUI
        {
            shopDetailUI = detail,
            empty = empty.Node,
            tab = tabs,
            sub_tabs_container = subTabs,
            slot_target = grid.Content,
            slot_prefab = Slot,
            hideOnClose = true,
        }.On(window);
        gacha.OnPress(shop.OnClickPaperGacha);
        cashShop.OnPress(shop.OnClickCashShop);
        return shop;
    }

    // The host peeks over the panel; until something is chosen he talks up his games there.
    private static Node Host() => HamTemplates.Avatar(DetailWidth);

    /// <summary>
    /// The level note and the box button share the spot at y -95, so showing both at once would
    /// draw one over the other.
    /// </summary>
    internal static ShopDetailUI Detail()
    {
        // In the well, the 96 wide icon is centred 62 from the left edge and ends at 110; the
        // texts start at 122, and the title's width of WellWidth - 136 leaves 14 free on the
        // right.
        var panel = new Node("Detail").With(
            Frames.Plain(DetailWidth, DetailHeight).With(
                Texts.Heading("Ask", "이걸로 살까요?").At(0, DetailHeight / 2 - 40),
                Frames.Well("Item", WellWidth, 120).At(0, 80).With(
                    Pictures.Slot("Icon", 96).At(-WellWidth / 2 + 62, 0).Into(out var icon),
                    Texts.Body("Title").Aligned(Pivots.Left).Sized(WellWidth - 136, 0).At(-WellWidth / 2 + 122, 22).Into(out var title),
                    LineLayout.Row(6).On("Price").Pivoted(Pivots.Left).At(-WellWidth / 2 + 122, -22).With(
                        Pictures.Slot("Icon", 30).Into(out var priceIcon),
                        Texts.Body("Text").Fitted().Into(out var price))),
                Texts.Note("Desc").Wrapped(WellWidth, 72).At(0, -25).Into(out var desc),
                Texts.Small("LvLimit").Colored(Palette.BerryShade).Sized(WellWidth, 0).At(0, -95).Into(out var limit),
                Buttons.Text("DetailBtn", "상자 속 보기", Tone.Secondary, 200, 44).At(0, -95).Into(out var detailBtn),
                Buttons.Row(
                    Buttons.Text("No", "아니요", Tone.Secondary, 140, 56).Into(out var no),
                    Buttons.Text("OK", "네", Tone.Primary, 140, 56).Into(out var ok)).At(0, -DetailHeight / 2 + Measures.Margin + 28)));
        var detail = new ShopDetailUI
        {
            item_icon = icon,
            priceIcon = priceIcon,
            title_tx = title,
            desc_tx = desc,
            price_tx = price,
            lvLimit_tx = limit,
            detailBtn = detailBtn.Node,
            hideOnClose = true,
        }.On(panel);
        ok.OnPress(detail.OnClickOK);
        no.OnPress(detail.OnClickNo);
        detailBtn.OnPress(detail.OnClickDetailBtn);
        return detail;
    }

    internal static ShopSlot Slot() => Slot(Texts.Small("LvLimit").Colored(Palette.BerryShade).Sized(Card.Size.X - 16, 0).At(0, 64));

    // A card for sale; the label that names the level it waits for differs from shop to shop.
    internal static ShopSlot Slot(Label lvLimit)
    {
        // The label changes hands here: it is hidden, kept by the slot and hung on the card, so a
        // caller passes a new one for each slot.
        var card = new Card("Slot");
        var slot = new ShopSlot { card = card, lvLimit_tx = lvLimit.Hidden() }.On(card.Node);
        card.Node.Add(slot.lvLimit_tx);
        card.Button.OnTap(slot.OnClick);
        return slot;
    }
}
