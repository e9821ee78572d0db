/*
 * Leads the player through one gift, from reading the note to taking or refusing it. Init fills
 * the window from the first gift in GiftManager's list and starts both the typing and a timer;
 * either one brings in the box through OnEndMsg. A tap on the box reveals the prize and the
 * buttons. Taking it shows the reward, logs the gift and then confirms it to the service, and the
 * gift leaves the list only once the service has answered well.
 */
namespace Nubi.Game;

/// <summary>The first new gift, opened: the note is typed out, then the sender and the box appear; the box opens on a tap.</summary>
public sealed class GiftUI : UI
{
    public const string Path = "Gift/GiftUI";
    public const string ReportQuestion = "받기를 거절하고 신고할까요?";
    public const string Reported = "신고가 완료되었습니다.";
    public const float LettersPerSecond = 20;
    public const float BoxDelay = 2;

    public required Node frame;
    public required Image designPic;
    public required Label msg;
    public required Node from;
    public required Label fromName;
    public required Image fromPic;
    public required Node giftContainer;
    public required Label giftTxt;
    public required Image giftIcon;
    public required Node giftBox;
    public required Node lid;
    public required Node btns;

    /// <summary>The sender and the note, which move over by <see cref="noteShift"/> into the middle when no design came.</summary>
    public required Node[] note;

    public float noteShift;
    public GiftDO? gift;

    private bool boxShown;
    private bool opened;

    private static GiftManager gifts => GiftManager.Instance;

    /// <summary>
    /// The window is returned even when Init found no gift and closed it at once.
    /// </summary>
    public static GiftUI SHOW()
    {
        var window = LOAD<GiftUI>(Path);
        window.Init();
        return window;
    }

    public override void Init()
    {
        gift = gifts.GetCurrentGift();
        if (gift == null)
        {
            Close(noAnimation: true);
            return;
        }

        var sketch = gift.GetPic_sketch();
        frame.Active = sketch != null;
        // The shift is added to the current position, so Init must run only once for a window
        // without a design.
        if (sketch == null)
            Array.ForEach(note, part => part.X += noteShift);
        designPic.Sprite = sketch ?? designPic.Sprite;
        PlayerText.Show(fromName, gift.nickname);
        fromPic.Sprite = gift.GetPic() ?? fromPic.Sprite;
        giftIcon.Sprite = gifts.GetGiftIcon(gift.giftid);
        giftTxt.Text = "x" + gift.amount.ToString("N0", System.Globalization.CultureInfo.InvariantCulture);
        (from.Alpha, giftBox.Active, giftContainer.Active, btns.Active) = (0, false, false, false);

        var text = "“" + gift.msg + "”";
        // Rich text is off, so that markup in a player's note is typed as plain characters.
        msg.Rich = false;
        // The length includes the two quotation marks. A text of 20 characters takes 1 s and ends
        // at about 1.2 s, before BoxDelay; one of 60 takes 3 s, so the timer shows the box while
        // the note is still being typed.
        msg.TypeOut(text, text.Length / LettersPerSecond).Delayed(0.2f).Then(OnEndMsg);
        Run(EndMsgLater());
    }

    /// <summary>Whichever comes first, the end of the note or the wait, brings in the sender and the box.</summary>
    public void OnEndMsg()
    {
        from.FadeTo(1, 1);
        // The typing and the timer both end up here. Without this check the later call would bring
        // back a box that the player has already opened.
        if (boxShown)
            return;
        boxShown = true;
        giftBox.Active = true;
        giftBox.ScaleTo(0.2f, 0.6f).From().Eased(Ease.OutBack);
    }

    public void OnClickOpenGiftReady()
    {
        if (opened || gift == null)
            return;
        opened = true;
        SoundManager.Instance.SoundPlay(SoundInfo.PIYOK);
        lid.MoveYBy(120, 0.3f);
        lid.RotateTo(-18, 0.3f);
        // The fade lasts as long as the lid's movement. The prize and the buttons are switched on
        // only when it ends, so a gift can't be taken or refused before its box is open.
        giftBox.FadeTo(0, 0.3f).Then(() =>
        {
            giftBox.Active = false;
            giftContainer.Active = true;
            giftContainer.ScaleTo(0.3f, 0.5f).From().Eased(Ease.OutBack);
            btns.Active = true;
            btns.FadeTo(0, 0.4f).From();
        });
    }

    public void OnClickTakeGift()
    {
        // A tap while the window is closing is turned away, so the reward isn't shown twice.
        if (gift is not { } taken || IsClosing)
            return;
        // Coins and cash need no item; any other giftid is looked up as an item id.
        var reward = taken.giftid switch
        {
            GiftManager.CASH => new RewardInfo(RewardType.CASH, taken.amount, null),
            GiftManager.COIN => new RewardInfo(RewardType.COIN, taken.amount, null),
            _ => new RewardInfo(RewardType.ITEM, taken.amount, ItemManager.Instance.GetInfo(taken.giftid)),
        };
        Close(noAnimation: false);

        // Taken before, when the service did not hear of it: it is only confirmed again.
        if (gifts.IsGranted(taken))
        {
            OnAfterGetGift(taken);
            return;
        }

        SoundManager.Instance.PlayEffect(EffectInfo.GET_REWARD);
        RewardWin.SHOW([reward], () => OnAfterGetGift(taken));
    }

    public void OnClickReport()
    {
        if (gift is not { } refused)
            return;
        SoundManager.Instance.SoundPlay(SoundInfo.SHOP_NOT_ENOUGH);
        ConfirmWin.Show(ReportQuestion, yes =>
        {
            if (yes)
                MarketManager.Instance.server.SendReport(refused, ok => OnReported(refused, ok));
        });
    }

    /// <summary>
    /// The log entry is written before the service is asked, because IsGranted reads it. If the
    /// confirmation fails, the gift stays in the list, and taking it again only repeats the
    /// confirmation without a second reward. The gift is passed in, as the window may be closed by
    /// then.
    /// </summary>
    private static void OnAfterGetGift(GiftDO taken)
    {
        if (!gifts.IsGranted(taken))
            gifts.AddGiftLog(taken);
        MarketManager.Instance.server.TakeGiftConfirm(taken, ok =>
        {
            if (ok)
                gifts.RemoveGift(taken);
        });
    }

    private void OnReported(GiftDO refused, bool ok)
    {
        // After a failed report the window stays open and the gift stays in the list, so the
        // player can try again or take it.
        if (!ok)
            return;
        Close(noAnimation: false);
        MessageWin.Show(Reported);
        gifts.RemoveGift(refused);
    }

    private IEnumerable<Wait> EndMsgLater()
    {
        yield return Wait.Seconds(BoxDelay);
        OnEndMsg();
    }
}
