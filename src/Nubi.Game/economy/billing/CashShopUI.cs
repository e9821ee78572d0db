/*
 * Turns the index of a chosen offer into an action: a rewarded video, a store purchase, a pack's
 * detail window or an exchange of 더덕 for coins. Store purchases go on to IAPManager, which grants
 * the goods itself; this class only raises the waiting screen and takes it down when an answer
 * comes. Packs take two steps, Buy to open the details and OnBuy to pay. Video rewards and
 * exchanges are written to the game record here.
 */
using System.Globalization;

namespace Nubi.Game;

/// <summary>Where the premium currency and coins are had: a free video, the store's products and packs, and exchanges.</summary>
public class CashShopUI : TabUI, IShop
{
    public const int AD_IDX = -1;
    /// <summary>
    /// From 0 to LAST_PACK_IDX an index is also the place in the store's product list, so moving
    /// these bounds changes which product is bought.
    /// </summary>
    public const int FIRST_PACK_IDX = 6;
    public const int LAST_PACK_IDX = 10;
    public const int FIRST_EXCHANGE_IDX = 100;
    public const int AD_CASH = 10;

    public InventoryNames inventoryName = InventoryNames.MAIN;
    public List<CashShopDetailUI?> detailUIs = [];
    public List<Node> AdBtns = [];
    /// <summary>
    /// Paired by position with coinReward: place 1 means 400 더덕 for 500,000 coins. Both need an
    /// entry for each of the three exchanges.
    /// </summary>
    public int[] coinCost = [100, 400, 800];
    public int[] coinReward = [100_000, 500_000, 700_000];

    /// <summary>What each tab opens onto.</summary>
    public required Node[] pages;

    private static GameData Record => GameManager.Instance.GameData;

    private static IAPManager Billing => GameManager.Instance.IAPMgr;

    /// <summary>The packs that are bought once; the Vurevur pack is not among them.</summary>
    public static bool IsSoldOut(int idx) => idx switch
    {
        6 => Record.iap.buy_starterPack,
        7 => Record.iap.buy_chuseokPack,
        8 => Record.iap.buy_hw,
        _ => false,
    };

    /// <summary>
    /// A missing connection only brings up a warning; the shop still opens on its first tab.
    /// </summary>
    public override void Show()
    {
        base.Show();
        if (!Utility.CanInternet())
            MessageWin.Show_BAD("인터넷 연결을 확인하세요!");
        OnClickTab(0);
    }

    /// <summary>
    /// Index 3 goes straight to the store, 7 opens detailUIs[1], and 101 asks about exchange 1. An
    /// index outside the ranges, or a pack without a window, does nothing.
    /// </summary>
    public void Buy(int idx)
    {
        if (IsClosing)
            return;
        switch (idx)
        {
            case AD_IDX:
                WatchVideo();
                break;
            case >= 0 and < FIRST_PACK_IDX:
                Purchase(idx);
                break;
            case >= FIRST_PACK_IDX and <= LAST_PACK_IDX:
                detailUIs.ElementAtOrDefault(idx - FIRST_PACK_IDX)?.Init(idx);
                break;
            case >= FIRST_EXCHANGE_IDX and < FIRST_EXCHANGE_IDX + 3:
                Exchange(idx - FIRST_EXCHANGE_IDX);
                break;
        }
    }

    public void OnBuy(int idx)
    {
        if (idx is < FIRST_PACK_IDX or > LAST_PACK_IDX)
            return;

        // The store would take the money before the grant could notice that the pack is had already.
        if (IsSoldOut(idx))
        {
            MessageWin.Show_BAD("이미 산 꾸러미예요.");
            return;
        }

        Purchase(idx);
    }

    /// <summary>
    /// Store prices are empty until the products have been fetched. Exchanges show their cost, so
    /// 101 gives "400", and the free video has no price.
    /// </summary>
    public string GetPrice(int idx) => idx switch
    {
        >= 0 and <= LAST_PACK_IDX => Billing.GetLocalizedPrice(idx),
        >= FIRST_EXCHANGE_IDX and < FIRST_EXCHANGE_IDX + 3 => coinCost[idx - FIRST_EXCHANGE_IDX].ToString(CultureInfo.InvariantCulture),
        _ => "",
    };

    public void ShowADBtns() => AdBtns.ForEach(button => button.Active = true);

    public void HideADBtns() => AdBtns.ForEach(button => button.Active = false);

    public virtual void Show_BuySuccess() { }

    public virtual InventoryNames GetInventoryName() => inventoryName;

    public virtual void Show_NotEnoughGold() => NotEnoughGoldWin.Show();

    public virtual void Show_NotEnoughCash() => NotEnoughCashWin.Show();

    protected override void UpdateSubTab_view(int tabIdx, int subIdx)
    {
        foreach (var (idx, page) in pages.Index())
            page.Active = idx == tabIdx;
    }

    private void WatchVideo()
    {
        // Each request pays at most once, whatever the video service reports afterwards.
        var answered = false;
        UIManager.SHOW_WAITING();
        GameManager.Instance.AdMgr.ShowRewardedVideo(
            () => Answer("ad success!", () => Record.cash += AD_CASH),
            () => Answer("ad failed!"),
            () => Answer("ad skipped!"));

        // The flag is set before the grant runs, so a second report finds the request already
        // closed. Failure and skipping pass no grant and only take the waiting screen down.
        void Answer(string line, Action? grant = null)
        {
            if (answered)
                return;
            answered = true;
            Log.Info(line);
            grant?.Invoke();
            UIManager.HIDE_WAITING();
        }
    }

    private static void Purchase(int idx)
    {
        // Raised before the store is asked: if the answer came during the call, raising it
        // afterwards would leave it up with nothing to take it down.
        UIManager.SHOW_WAITING();
        var started = Billing.Purchase(idx, () => Done("buy success!"), () => Done("buy failed!"));
        if (started)
            return;
        UIManager.HIDE_WAITING();
        MessageWin.Show_BAD("지금은 결제를 할 수 없어요.");

        static void Done(string line)
        {
            Log.Info(line);
            UIManager.HIDE_WAITING();
        }
    }

    private void Exchange(int exchange) =>
        ConfirmWin.Show("정말 구입할까요?", yes =>
        {
            // A refusal never reaches Pay, and the coins are added only after Pay has answered
            // true.
            if (!yes || !ShopManager.Pay(coinCost[exchange], ShopCostType.CASH))
                return;
            var coins = coinReward[exchange];
            Record.gold += coins;
            BuySuccessWin.Show("[코인 " + coins.ToString(CultureInfo.InvariantCulture) + "개 획득] 성공했어요!");
            AnalyticsManager.LogEvent("BuyCoins", (AnalyticsManager.ParameterValue, coins));
        });
}
