/*
 * Runs one window in two ways: writing a new gift, or showing a logged one with its controls
 * locked by SetReadOnly. Each way asks the server for the other player's profile, and SetView
 * fills in the name and picture when it comes. A new gift goes from OnClickSend through the server
 * to OnUploadComplete, which takes the payment, logs the gift and closes the window.
 */
namespace Nubi.Game;

/// <summary>A gift for the designer of a design bought in the market, with a note; or a logged gift, shown as it was.</summary>
public sealed class SendGiftUI : UI
{
    public const string Path = "Gift/SendGiftUI";
    public const string NoMessage = "내용을 써 주세요!";
    public const string NoGift = "선물을 선택하세요!";
    public const string DesignGone = "헬장터에서 없어진 그림이에요!";

    public required Node to;
    public required Label toTitle;
    public required Label toName;
    public required Image toPic;
    public required Image designPic;
    public required TextField msgInput;
    public required Button selectGiftBtn;
    public required Node selectGiftText;
    public required Node giftView;
    public required Image giftIcon;
    public required Label giftText;
    public required Button sendBtn;
    public required SelectGiftUI selectGiftUI;
    public required Label title;
    public required Node limit;

    public DownloadData? data;
    /// <summary>
    /// Filled in steps: Init sets id and toid, SetView the nickname, SelectGiftUI the kind and
    /// amount, and OnClickSend the message. SelectGiftUI writes straight into this object.
    /// </summary>
    public GiftDO gift = new();
    public GiftLog? giftLog;

    private static MarketServer server => MarketManager.Instance.server;

    public static SendGiftUI? SHOW(DownloadData? data)
    {
        if (data == null)
            return null;
        var window = LOAD<SendGiftUI>(Path);
        window.Init(data);
        return window;
    }

    /// <summary>
    /// The caller already has the design, so Init can show its picture at once, where SHOW_TAKE has
    /// to ask the server for it.
    /// </summary>
    public static SendGiftUI SHOW_SENT(DownloadData data, GiftLog giftLog)
    {
        var window = LOAD<SendGiftUI>(Path);
        window.SetReadOnly(giftLog);
        window.Init(data);
        return window;
    }

    public static SendGiftUI SHOW_TAKE(GiftLog giftLog)
    {
        var window = LOAD<SendGiftUI>(Path);
        window.InitTake(giftLog);
        return window;
    }

    public void Init(DownloadData design)
    {
        data = design;
        designPic.Sprite = design.GetIcon();
        gift.id = design.serverId;
        gift.toid = design.userid;
        server.LoadProfile(design.userid, SetView);
    }

    public void InitTake(GiftLog log)
    {
        gift = new GiftDO();
        SetReadOnly(log);
        // Here the other player is the sender, so the heading turns round and the profile loaded
        // next is that of fromid.
        toTitle.Text = "From.";
        server.LoadProfile(log.fromid, SetView);
        server.GetDoanOnly(log.GetDesignid(), (ok, doan) =>
        {
            // The notice appears only when the request succeeded and found no design. A failed
            // request, or a picture that arrives after the window has closed, passes without a
            // word.
            if (doan?.GetPic() is { } picture && Node.IsAlive)
                designPic.Sprite = picture;
            else if (ok && doan == null)
                NotiManager.Instance.Add(new NotiInfo(DesignGone));
        });
    }

    /// <summary>
    /// Kind and amount are copied before SetGiftView, which draws from them. The note stays
    /// readable in its field but can no longer be edited.
    /// </summary>
    public void SetReadOnly(GiftLog log)
    {
        giftLog = log;
        title.Text = "주고받은 선물";
        limit.Active = false;
        (gift.giftid, gift.amount) = (log.giftid, log.amount);
        SetGiftView();
        sendBtn.Node.Active = false;
        selectGiftBtn.Interactable = false;
        msgInput.Value = log.msg;
        msgInput.Node.Interactable = false;
    }

    public void SetView(bool ok)
    {
        // The answer may come after the window has closed, and the profile is read from the server
        // object, not passed in. Without one the heading simply stays hidden.
        if (!ok || server.profile is not { } profile || !Node.IsAlive)
            return;
        gift.nickname = profile.nickname;
        PlayerText.Show(toName, profile.nickname);
        // A profile without a picture keeps the one the template put there.
        toPic.Sprite = profile.GetPic() ?? toPic.Sprite;
        to.Active = true;
    }

    public void SetGiftView()
    {
        selectGiftText.Active = false;
        giftIcon.Sprite = GiftManager.Instance.GetGiftIcon(gift.giftid);
        giftText.Text = "x" + gift.amount.ToString("N0", System.Globalization.CultureInfo.InvariantCulture);
        // Also marks the gift as chosen, which OnClickSend checks.
        giftView.Active = true;
    }

    public void OnClickSelectGift()
    {
        SoundManager.PLAY_CLICK();
        selectGiftUI.Show();
    }

    public void OnClickSend()
    {
        if (!sendBtn.Interactable || IsClosing)
            return;
        // Trimmed first, so a note of nothing but spaces counts as empty. The checks then run in
        // order of note, gift and money, and only the first that fails is reported.
        gift.msg = msgInput.Value.Trim();
        if (gift.msg.Length == 0)
            MessageWin.Show(NoMessage);
        else if (!giftView.Active)
            MessageWin.Show(NoGift);
        else if (!GiftManager.CanPay(gift.giftid, gift.amount))
            SelectGiftUI.ShowNotEnough(gift.giftid);
        else
        {
            // Never turned on again here, because OnUploadComplete closes the window whatever the
            // outcome.
            sendBtn.Interactable = false;
            server.SendGift(gift, OnUploadComplete);
        }
    }

    public void OnUploadComplete(bool ok)
    {
        if (ok)
        {
            SoundManager.Instance.PlayEffect(EffectInfo.GET_REWARD);
            // Paid only after the server has accepted the gift, so a failed upload costs the
            // player nothing.
            GiftManager.Pay(gift);
            GiftManager.Instance.AddGiftLog(gift);
            KindRewardUI.SHOW(GiftManager.KIND_REWARD);
        }
        else
            MarketServer.SHOW_ERROR_MSG();
        Close(noAnimation: false);
    }
}
