/*
 * Builds the candy shop's window and the stall that opens it. Shop must run first, because Stall
 * takes its result and then writes itself back into the shop's halloween_Devils. The two thus
 * refer to each other: a tap on the devils opens the shop, and ending the event in the shop makes
 * the stall check again whether to show.
 */
namespace Nubi.Game;

/// <summary>The little devils' stall in the heroine's room and the window of their candy shop.</summary>
internal static class HalloweenTemplates
{
    private const float Width = 690;
    private const float Height = 580;
    private const float PageWidth = 640;
    private const float PageHeight = 392;

    /// <summary>The goods of the stall, in the order they stand on it.</summary>
    public static readonly int[] Goods = [190, 191, 192, 193, 194, 5000];

    public static ShopUI_hw Shop()
    {
        // The window's parts are built first and caught in out variables, since the component
        // below needs them ready made. The counter's "0" is only a start value that
        // ShopUI_hw.CountCandies overwrites.
        var window = Frames.Window(ShopUI_hw.ObjectName_hw,
            Frames.Titled("꼬마 악마 사탕 가게", Width, Height).At(-250, -20).With(
                Pictures.Shape("Candies", Look.Pill(Palette.White), 150, 48).At(-Width / 2 + 104, -Height / 2 + Measures.Margin + 22).With(
                    Pictures.Icon("candy", 36).At(-46, 0),
                    Texts.Body("Text", "0").Aligned(Pivots.Right).Sized(70, 0).At(24, 0).Into(out var candies)),
                Frames.Page(PageWidth, PageHeight).At(0, 14).With(
                    Lists.Grid("List", PageWidth - 8, PageHeight - 16, Card.Size).Into(out var grid)),
                Buttons.Row(
                    Buttons.Text("EndEvtBtn", "할로윈 끝내기", Tone.Secondary, 220, 56).Into(out var end),
                    Buttons.Text("AllBuyBtn", "다 모았다!", Tone.Hero, 220, 56).Into(out var allBuy))
                    .At(90, -Height / 2 + Measures.Margin + 22)),
            Host().At(350, 0),
            ShopTemplates.Detail().At(350, -130).Hidden().Into(out var detail));
        // Ids missing from the catalogue are dropped from forSaleItems, so they cannot keep the
        // all-bought check from succeeding.
        var shop = new ShopUI_hw
        {
            shopDetailUI = detail,
            tab = null,
            sub_tabs_container = new Node("SubTabs"),
            slot_target = grid.Content,
            slot_prefab = ShopTemplates.Slot,
            hideOnClose = true,
            allBuyBtn = allBuy.Node,
            endEvtBtn = end.Node,
            candy_tx = candies,
            forSaleItems = [.. Goods.Select(ItemManager.Instance.GetInfo).OfType<ItemInfo>()],
        }.On(window);
        // The shop has one page, so its sub-tab container is added hidden.
        window.Add(shop.sub_tabs_container.Hidden());
        // The buttons can be wired only now, as their handlers are methods of the shop just made.
        end.OnPress(shop.OnClickEndEvtBtn);
        allBuy.OnPress(shop.OnClickAllBuy);
        return shop;
    }

    /// <summary>The stall stands by the door; the devils show only while the event has them in.</summary>
    public static Halloween_devils Stall(ShopUI_hw shop)
    {
        var figures = Pictures.Drawing("Halloween/devils");
        // The figures hang under a node of their own because ChkShow switches that node off. The
        // component sits on the outer node, which stays active and can show them again.
        var devils = new Node("Devils").With(figures.Bobbing(4, 1.6f));
        var stall = new Halloween_devils { shop_hw = shop, devils = devils }.On(new Node("Halloween_devils").With(devils));
        new Button(stall.OnClick).On(figures);
        // Without this link AfterEndEvt would skip its ChkShow call, and the devils would stay
        // until the stall was next enabled.
        shop.halloween_Devils = stall;
        return stall;
    }

    // The kid peeks over the panel with a word for the customer.
    private static Node Host() =>
        new Node("Host").With(
            Pictures.Drawing("Halloween/shop_kid").At(0, 36),
            Frames.Plain(350, 150).Named("Note").At(0, 5).With(
                Texts.Body("Text", "사탕만 받는다! 돈은 무섭다.").Wrapped(302, 100)));
}
