/*
 * Lets the player score a bought design and sends the score to the market server. SHOW loads the
 * window and Init binds it to one item with five stars preset; from then on OnOverRateArea sets
 * the score, and OnClickYes leads to Send. The sending flag blocks a second request while one is
 * on its way, and only a successful answer closes the window.
 */
namespace Nubi.Game;

/// <summary>After a bought design is finished: one to five stars for it, sent to the market.</summary>
public sealed class RateDoanWin : UI
{
    public const string Path = "Market/RateDoanWin";

    public required List<Image> ratingStar;
    public required Sprite starOn;
    public required Sprite starOff;
    /// <summary>
    /// Read at rate - 1, so it needs at least as many entries as there are stars: 3 stars show
    /// entry 2.
    /// </summary>
    public string[] rateMsg =
    [
        "...?",
        "별로 다시 하고 싶진 않네요...",
        "좋아요! 즐거웠어요!",
        "멋져요! 정말 마음에 쏙 들었어요!",
        "너무너무지존짱 인생스케치였습니다 엉엉",
    ];

    public required Label rateMsgTxt;
    public required Button yesBtn;
    public int rate = 5;
    public int serverId;
    public ItemData? item;
    public IItem? info;
    public DownloadData? drData;

    private bool sending;

    public static void SHOW(ItemData item) => LOAD<RateDoanWin>(Path).Init(item);

    public void Init(ItemData data)
    {
        item = data;
        info = data.info;
        drData = CRManager.Instance.GetDownloadData(data);
        serverId = drData?.serverId ?? 0;
        OnOverRateArea(5);
    }

    public void OnOverRateArea(int count)
    {
        rate = Math.Clamp(count, 1, ratingStar.Count);
        rateMsgTxt.Text = rateMsg[rate - 1];
        for (var i = 0; i < ratingStar.Count; i++)
            ratingStar[i].Sprite = i < rate ? starOn : starOff;
    }

    public void OnClickYes()
    {
        // A rating counts once: the second press of a double tap must not rate the design again.
        if (sending || IsClosing)
            return;
        SoundManager.PLAY_CLICK();
        UIAction.Click(yesBtn, Send);
    }

    private void Send()
    {
        if (sending || IsClosing)
            return;
        sending = true;
        // Kept apart from rate, which a star tapped during the request can still change.
        var given = rate;
        MarketManager.Instance.server.RateDoan(serverId, given, ok =>
        {
            // Cleared before the result is looked at, so that a failed send can be repeated from
            // the open window.
            sending = false;
            if (!ok)
            {
                MarketServer.SHOW_ERROR_MSG();
                return;
            }

            if (given == 5)
                AchManager.Instance.SendEvent(AchCondition.GIVE_HELL_RATE_5);
            Close(noAnimation: false);
        });
    }
}
