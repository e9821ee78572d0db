namespace Nubi.Game;

/// <summary>
/// Gifts between players and the seller's news: fetched once a run, a second after start, once the market is open; the
/// log of gifts is kept in the save.
/// </summary>
public sealed class GiftManager : PersistentSingleton<GiftManager>
{
    public const int COIN = -1;
    public const int CASH = -2;
    public const int KIND_REWARD = 10;
    public const string NewGiftNoti = "누군가의 깜짝 선물이 도착했어요!";
    public const string TakesNoti = "명이 내 선물을 열어보았어요!";
    public const string NewBuyNoti = "명이 내 그림을 구입했어요!";

    public Sprite? giftIcon;
    public NewsMark newIcon = new();

    public List<GiftDO> newGiftList = [];
    public List<GiftDO> newTakesList = [];
    public HellDO newHells = new();

    public List<GiftLog> giftLogs
    {
        get => GameManager.Instance.GameData.giftLogs;
        set => GameManager.Instance.GameData.giftLogs = value;
    }

    private static MarketServer server => MarketManager.Instance.server;

    public List<GiftLog> GetGifts_sent() => giftLogs.FindAll(log => log.IsSent());

    public List<GiftLog> GetGifts_takes() => giftLogs.FindAll(log => !log.IsSent());

    public int GetGiftCount() => newGiftList.Count;

    public int GetTakesCount() => newTakesList.Count;

    public GiftDO? GetCurrentGift() => newGiftList.Count > 0 ? newGiftList[0] : null;

    public bool RemoveGift(GiftDO gift) => newGiftList.Remove(gift);

    /// <summary>A received gift is logged when it is granted, so that one sent again is never granted twice.</summary>
    public bool IsGranted(GiftDO gift) => giftLogs.Exists(log => !log.IsSent() && log.id == gift.id);

    public Sprite? GetGiftIcon(int giftid) => giftid switch
    {
        COIN => ShopManager.Instance.coin_spr,
        CASH => ShopManager.Instance.cash_spr,
        _ => ItemManager.Instance.GetInfo(giftid)?.GetIcon(),
    };

    public static void Pay(GiftDO gift)
    {
        var record = GameManager.Instance.GameData;
        if (gift.giftid == CASH)
            record.cash -= gift.amount;
        else if (gift.giftid == COIN)
            record.gold -= gift.amount;
    }

    /// <summary>Whether the player can pay for the gift now.</summary>
    public static bool CanPay(int giftid, int amount) => giftid switch
    {
        COIN => GameManager.Instance.GameData.gold >= amount,
        CASH => GameManager.Instance.GameData.cash >= amount,
        _ => true,
    };

    public void AddGiftLog(GiftDO gift) => giftLogs.Add(new GiftLog(gift));

    public void SetTakesNew()
    {
        foreach (var log in GetGifts_sent())
        {
            if (newTakesList.Find(taken => taken.designid == log.GetDesignid()) is { } taken)
                log.SetTakesNew(taken);
        }
    }

    /// <summary>Thanks the player for the gifts of theirs that were opened, and tells the service they have been seen.</summary>
    public void ChkTakesReward()
    {
        var seen = newTakesList;
        if (seen.Count == 0)
            return;

        // Taken off at once, so that a second look before the answer rewards nothing more.
        newTakesList = [];
        KindRewardUI.SHOW(seen.Count * KIND_REWARD);
        server.GiftSenderOK(string.Join(",", seen.Select(taken => taken.id)), CompleteTakeOKGiftList);
    }

    public void CompleteTakeOKGiftList(bool ok)
    {
        if (!ok)
            Log.Info("Gift news not acknowledged; it comes again at the next start.");
    }

    public void ShowGiftDetailUI(GiftLog log)
    {
        if (!log.IsSent())
            SendGiftUI.SHOW_TAKE(log);
        else if (CRManager.Instance.GetDownloadData(log.GetDesignid()) is { } design)
            SendGiftUI.SHOW_SENT(design, log);
    }

    public void CompleteTakeGiftList(bool ok, List<GiftDO>? gifts, List<GiftDO>? takes, HellDO? hells)
    {
        if (!ok)
            return;
        var fresh = (gifts ?? []).FindAll(gift => !IsGranted(gift));
        foreach (var granted in (gifts ?? []).Except(fresh))
            ConfirmAgain(granted);
        if (fresh.Count > 0)
        {
            newGiftList = fresh;
            Tell(NewGiftNoti, giftIcon);
        }

        if (takes is { Count: > 0 })
        {
            newTakesList = takes;
            SetTakesNew();
            Tell(takes.Count + TakesNoti, giftIcon);
        }

        if (hells is { newbuy: > 0 })
        {
            newHells = hells;
            Tell(hells.newbuy + NewBuyNoti, MarketManager.Instance.hellIcon);
        }
    }

    protected override void OnStarted() => Run(Fetch());

    private IEnumerable<Wait> Fetch()
    {
        yield return Wait.Seconds(1);
        if (!EventManager.Instance.IsDoneEvt(EventList.HELL_MARKET))
            yield break;
        (newGiftList, newTakesList, newHells) = ([], [], new HellDO());
        server.TakeGift(CompleteTakeGiftList);
    }

    // Granted before, but the service never heard that it was taken.
    private static void ConfirmAgain(GiftDO gift) =>
        server.TakeGiftConfirm(gift, ok => Log.Info($"Gift {gift.id} granted before, confirmed again: {ok}"));

    private void Tell(string text, Sprite? icon)
    {
        NotiManager.Instance.Add(new NotiInfo(icon, text));
        newIcon.Active = true;
    }
}
