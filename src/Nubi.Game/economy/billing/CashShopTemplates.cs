/*
 * Builds the premium shop's window: a page of offers for each of its three tabs, a hidden detail
 * window per pack, and the CashShopUI that runs them. Build makes the details and pages first,
 * because the CashShopUI is handed their nodes when it is created. Each offer carries an index out
 * of the ranges that CashShopUI.Buy tells apart, so the numbers used here have to agree with the
 * constants there. Slot and PackSlot draw the cards and share the foot and the sold-out veil.
 */
using System.Globalization;

namespace Nubi.Game;

internal static class CashShopTemplates
{
    private const float Width = 1000;
    private const float Height = 620;
    private const float PageWidth = 940;
    private const float PageHeight = 440;
    private static readonly Vector2 Offer = new(200, 204);

    // The packs share the page's width, with a margin at either end, at most 380 each.
    private static Vector2 PackOffer => new(MathF.Min(380, (PageWidth - Packs.Length * 2 * Measures.Margin) / Packs.Length), 330);
    private static readonly Box Card = new(Palette.Paper, Measures.Radius) { Outline = Look.InkLine };
    private static readonly Box Veil = new(Palette.Stone.WithOpacity(0.55f), Measures.Radius) { Outline = (Palette.StoneShade, 4) };

    // What the offers say they give; the billing manager and the shop decide what is granted.
    private static readonly int[] Deodeok = [100, 420, 880, 2300, 4800, 10000];
    /// <summary>
    /// Same order and values as CashShopUI.coinReward, which is what an exchange adds to the
    /// record. A change to one needs the same change in the other, or the card names a different
    /// sum.
    /// </summary>
    private static readonly int[] Coins = [100_000, 500_000, 700_000];

    /// <summary>
    /// Idx is both the slot's number and the pack's place in the store's product list, and must lie
    /// between FIRST_PACK_IDX and LAST_PACK_IDX. The number of entries sets the card width: four
    /// give 235 less two margins each. PackOffer is a property because a static field declared
    /// above this array would be worked out before the array exists.
    /// </summary>
    private static readonly (int Idx, string Title, string Blurb, Color Disc)[] Packs =
    [
        (6, "처음 꾸러미", "처음 온 손님 한정!", Palette.Berry),
        (7, "추석 꾸러미", "한가위 한정, 밤 한 짐!", Palette.Wood),
        (8, "할로윈 꾸러미", "꼬마 악마도 탐내요", Palette.Peach),
        (9, "멀미미 꾸러미", "멀미미가 골라 담았어요", Palette.Lilac),
    ];

    public static CashShopUI Build()
    {
        // One place for each index from 6 to 10, so five in all. Packs fills places 0 to 3 and
        // place 4 stays null; CashShopUI finds a window by idx - 6, so the gaps must be kept and
        // not squeezed out.
        var details = new CashShopDetailUI?[CashShopUI.LAST_PACK_IDX - CashShopUI.FIRST_PACK_IDX + 1];
        foreach (var (idx, title, _, _) in Packs)
            details[idx - CashShopUI.FIRST_PACK_IDX] = Detail(idx, title);

        var adSlot = Slot(CashShopUI.AD_IDX, "play", 1, CashShopUI.AD_CASH, ShopCostType.CASH, "무료");
        // The order must match the tab labels below, since CashShopUI shows the page whose
        // position equals the tab's number. Page 0 also serves as slot_target.
        var pages = new[]
        {
            Grid("Deodeok", [adSlot, .. Deodeok.Select((amount, idx) => Slot(idx, "deodeok", Math.Min(idx + 1, 5), amount, ShopCostType.CASH))]),
            new Node("Packs").With(
                Row("Offers", [.. Packs.Select(pack => PackSlot(pack.Idx, pack.Title, pack.Blurb, pack.Disc))]).At(0, 34),
                Buttons.Text("Restore", "산 꾸러미 되찾기", Tone.Secondary, 240, 48).At(0, -PageHeight / 2 + 14).Into(out var restore)),
            new Node("Coins").With(
                Grid("Exchanges", [.. Enumerable.Range(0, 3).Select(Exchange)]).At(0, (Offer.Y + Measures.Gap) / 2),
                Frames.Well("Host", 4 * Offer.X + 3 * Measures.Gap, 120).At(0, -150).With(
                    Pictures.Drawing("Kit/peek_shop").At(318, 60),
                    Texts.Body("Line", "허허, 더덕 한 뿌리면 코인이 한 무더기일세.\n이 햄부상의 명예를 걸고 남는 장사라네!").Styled()
                        .Wrapped(600, 100).At(-100, 0))),
        };
        var window = Frames.Window("CashShopUI",
            Frames.Titled("더덕 가게", Width, Height).With(
                Frames.Page(PageWidth, PageHeight + 40).At(0, -24).With(pages),
                Tabs.Strip(150, "더덕", "꾸러미", "코인").At(-PageWidth / 2 + 16, PageHeight / 2 - 4).Into(out var tabs),
                new Node("SubTabs").With(Tabs.Chips(84), Tabs.Chips(84), Tabs.Chips(84)).Into(out var subTabs)),
            new Node("Details").With(details.OfType<CashShopDetailUI>().Select(detail => detail.Hidden())));

        var shop = new CashShopUI
        {
            hideOnClose = true,
            pages = pages,
            detailUIs = [.. details],
            AdBtns = [adSlot.Node],
            tab = tabs,
            sub_tabs_container = subTabs,
            slot_prefab = () => Slot(0, "deodeok", 1, 0, ShopCostType.CASH),
            slot_target = pages[0],
        }.On(window);
        restore.OnTap(() => GameManager.Instance.IAPMgr.ChkRestorePurchase());
        return shop;
    }

    /// <summary>
    /// Turns 0, 1 or 2 into an offer: exchange 1 gets index 101, a heap of 3 and the label 500,000.
    /// </summary>
    private static CashShopSlot Exchange(int exchange) =>
        Slot(CashShopUI.FIRST_EXCHANGE_IDX + exchange, "coin", exchange + 2, Coins[exchange], ShopCostType.COIN);

    private static Node Grid(string name, IEnumerable<IPart> slots) =>
        new GridLayout(4, Offer, Measures.Gap).On(name).With(slots).Node;

    private static Node Row(string name, IEnumerable<IPart> slots) => LineLayout.Row(2 * Measures.Margin).On(name).With(slots).Node;

    // A picture of a heap that grows with the amount, what the offer gives, and a foot with its price.
    private static CashShopSlot Slot(int idx, string icon, int heap, int amount, ShopCostType rewardType, string price = "")
    {
        var (width, height) = (Offer.X, Offer.Y);
        // The icons of a heap are spread evenly about the middle, 22 apart: five stand at -44,
        // -22, 0, 22 and 44, turned from -20 to 20 degrees and set in turn 6 up and 10 down. A
        // single icon is larger, upright and centred. The amount gets its thousands commas from
        // the invariant culture, whatever the device's language, and only 더덕 amounts take the
        // counting word.
        var button = new Button().On($"Slot{idx}").Sized(Offer).With(
            Pictures.Shape("Bg", Card, width, height).With([
                Pictures.Shape("Disc", Look.Blob(Color.Lerp(Palette.Paper, Palette.Butter, 0.5f)), 100, 100).At(0, 46),
                new Node("Heap").At(0, 46).With(Enumerable.Range(0, heap).Select(n =>
                    Pictures.Icon(icon, heap == 1 ? 84 : 60).At((n - (heap - 1) / 2f) * 22, (n % 2 == 0 ? 6 : -10) * (heap > 1 ? 1 : 0))
                        .Rotated(heap == 1 ? 0 : -20 + n * 10))),
                LineLayout.Row(4).On("Desc").At(0, -28).With(
                    Pictures.Slot("Image", 30),
                    Texts.Body("Txt", $"{amount.ToString("N0", CultureInfo.InvariantCulture)}{(rewardType == ShopCostType.CASH ? "개" : "")}").Fitted()),
                .. Foot(width - 28, 44, -height / 2 + 30, price)]),
            Veiled(Offer));
        // The mark is looked up by the name that Veiled gives it, so the two strings must change
        // together.
        var slot = new CashShopSlot { soldOut_mark = button.Node.Child("SoldOut"), rewardType = rewardType, idx = idx }.On(button);
        button.OnTap(slot.OnClick);
        return slot;
    }

    /// <summary>
    /// Like Slot, but the foot invites a look instead of naming a price, because choosing a pack
    /// opens its detail window and the price stands there.
    /// </summary>
    private static CashShopSlot PackSlot(int idx, string title, string blurb, Color disc)
    {
        var (width, height) = (PackOffer.X, PackOffer.Y);
        var button = new Button().On($"Slot{idx}").Sized(PackOffer).With(
            Pictures.Shape("Bg", Card, width, height).With([
                Pictures.Shape("Disc", Look.Blob(Color.Lerp(Palette.Paper, disc, 0.4f)), 150, 150).At(0, 62),
                Pictures.Icon("gift", 130).At(0, 66),
                Texts.Heading("Title", title).At(0, -36),
                new Node("Desc").At(0, -74).With(Texts.Note("Txt", blurb).Colored(Palette.Cocoa)),
                .. Foot(width - 60, 52, -height / 2 + 40, "둘러보기")]),
            Veiled(PackOffer));
        var slot = new CashShopSlot { soldOut_mark = button.Node.Child("SoldOut"), rewardType = ShopCostType.CASH, alwaysChkSoldOut = true, idx = idx }
            .On(button);
        button.OnTap(slot.OnClick);
        return slot;
    }

    // The price on a pill, after the currency it is paid in when that is not money.
    private static IPart[] Foot(float width, float height, float y, string price) =>
    [
        Pictures.Shape("Foot", Look.Pill(Palette.Butter), width, height).At(0, y),
        LineLayout.Row(4).On("BtnIcon").At(0, y).With(
            Pictures.Slot("Image", 28),
            Texts.Body("Price", price).Fitted()),
    ];

    /// <summary>
    /// Starts hidden and has the full size of its card, so that once shown it covers picture and
    /// price alike.
    /// </summary>
    private static Image Veiled(Vector2 size) => Pictures.Shape("SoldOut", Veil, size.X, size.Y).Hidden().With(Marks.Stamp(KitTerms.SoldOut).At(0, 20));

    /// <summary>
    /// The labels, the button and the mark come out of the tree through Into while it is being
    /// built, so the window has to be made before the CashShopDetailUI that receives them. The
    /// reward column is left empty here; RewardLine is handed over to make its lines.
    /// </summary>
    private static CashShopDetailUI Detail(int idx, string title)
    {
        const float width = 600, height = 500;
        var window = Frames.Window($"PackDetail{idx}",
            Frames.Titled(title, width, height).With(
                Frames.Well("Rewards", width - 2 * Measures.Margin, 300).At(0, 40).With(
                    LineLayout.Column(8).On("Lines").Into(out var lines)),
                Pictures.Shape("Price", Look.Pill(Palette.White), 200, 52).At(-130, -height / 2 + 58).With(
                    Texts.Body("Text").Into(out var price)),
                Buttons.Text("OK", "살래요", Tone.Primary, 220).At(120, -height / 2 + 58).Into(out var ok),
                Marks.Stamp(KitTerms.SoldOut).At(120, -height / 2 + 100).Hidden().Into(out var soldOut)));
        return new CashShopDetailUI
        {
            hideOnClose = true,
            price_tx = price,
            rewardArea = lines.Node,
            rewardLine = RewardLine,
            okBtn = ok,
            soldOut_mark = soldOut.Node,
        }.On(window);
    }

    private static Node RewardLine(RewardInfo reward)
    {
        const float width = 520;
        // The order of the cases matters: a random coin reward is caught first, otherwise it would
        // be shown with the icon and amount of its plain type. Whatever is neither ITEM nor CASH
        // is named as coins, so a new reward type needs a case of its own.
        var (sprite, text) = reward switch
        {
            { isRandomCoin: true } => (ShopManager.Instance.coin_spr, "코인 한 줌"),
            { type: RewardType.ITEM } => (reward.GetIcon(), $"{reward.item?.GetName()} {reward.amount.ToString(CultureInfo.InvariantCulture)}개"),
            _ => (reward.GetIcon(), $"{(reward.type == RewardType.CASH ? "더덕" : "코인")} {helper.ToBigNumber(reward.amount)}"),
        };
        // Disc and icon share the centre -260 + 30 = -230, so the disc ends at -210 and the text
        // starts at -198.
        return Frames.Well("Line", width, 44).With(
            Pictures.Shape("Disc", Look.Blob(Palette.White), 40, 40).At(-width / 2 + 30, 0),
            Pictures.Slot("Icon", 36, sprite).At(-width / 2 + 30, 0),
            Texts.Body("Text", text).Aligned(Pivots.Left).Sized(width - 80, 0).At(-width / 2 + 62, 0)).Node;
    }
}
