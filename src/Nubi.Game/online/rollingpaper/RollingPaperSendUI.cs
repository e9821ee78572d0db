/*
 * Composes one paper with a live preview and posts it. Both Init overloads set up the picture and
 * end in Begin, which hooks the text field to ShowPreview and draws everything once through
 * UpdateView. The two look buttons step an index and redraw. OnClickSend confirms and passes the
 * text, picture and both indexes to the server, whose answer arrives in OnCompleteSend.
 */
namespace Nubi.Game;

/// <summary>Writes the paper: the message, its ink and its background, under the drawing when there is one, and posts it.</summary>
public sealed class RollingPaperSendUI : UI
{
    public const string Path = "RollingPaper/RollingPaperSendUI";
    public const string EMPTY_MSG = "내용을 써 주세요!";
    public const string ASK_MSG = "정말 이대로 보낼까요?";
    public const string SENT_MSG = "롤링 페이퍼를 잘 보냈어요!";
    public const string FAIL_MSG = "롤링 페이퍼를 보내다가 오류가 발생했어요!";

    public required Image pic;
    public required Node picContainer;
    public required Image bgImg;
    public required TextField msg_if;
    public required Label msg_tx;
    public required Label guide_tx;
    public required Label nickname_tx;
    public required Label preview_tx;
    public required Image colorSwatch;
    public required Image bgSwatch;
    public int colorIdx;
    public int bgIdx;
    public CRData? cRData;

    private static RollingPaperManager manager => RollingPaperManager.Instance;

    public static void SHOW() => LOAD<RollingPaperSendUI>(Path).Init();

    public static void SHOW(CRData data) => LOAD<RollingPaperSendUI>(Path).Init(data);

    public override void Init()
    {
        cRData = null;
        pic.Sprite = null;
        picContainer.Active = false;
        Begin();
    }

    /// <summary>
    /// Keeping the record also tells OnCompleteSend later that this paper came from a drawing.
    /// </summary>
    public void Init(CRData data)
    {
        cRData = data;
        pic.Sprite = data.GetMinimap(false);
        picContainer.Active = true;
        Begin();
    }

    public void UpdateView()
    {
        msg_tx.TextColor = guide_tx.TextColor = colorSwatch.Color = manager.GetColor(colorIdx);
        bgImg.Sprite = bgSwatch.Sprite = manager.GetBg(bgIdx);
        nickname_tx.TextColor = PaperLook.NameInk(bgIdx);
        // The message's place depends on both the picture and the background, so it is set again
        // at each redraw.
        PaperTemplates.PlaceMessage(preview_tx, picContainer.Active, bgIdx);
        ShowPreview(msg_if.Value);
    }

    public void OnClickChangeColor()
    {
        SoundManager.PLAY_CLICK();
        // Wraps round to the first: with 5 colours, index 4 gives (4 + 1) % 5 = 0. There must be
        // at least one colour.
        colorIdx = (colorIdx + 1) % manager.colors.Length;
        UpdateView();
    }

    public void OnClickChangeBg()
    {
        SoundManager.PLAY_CLICK();
        bgIdx = (bgIdx + 1) % manager.bgs.Length;
        UpdateView();
    }

    public void OnClickSend()
    {
        // A message of nothing but spaces counts as empty, and the trimmed text is what gets
        // posted.
        var message = msg_if.Value.Trim();
        if (message.Length == 0)
        {
            MessageWin.Show(EMPTY_MSG);
            return;
        }

        ConfirmWin.Show(ASK_MSG, yes =>
        {
            if (!yes)
                return;
            UIManager.SHOW_WAITING();
            // Without a drawing the sprite is null, so null goes to the server as the picture.
            MarketManager.Instance.server.SendRollingPaperPic(message, pic.Sprite as Texture, colorIdx, bgIdx, OnCompleteSend);
        });
    }

    public void OnCompleteSend(bool ok)
    {
        UIManager.HIDE_WAITING();
        if (!ok)
        {
            // A failed post closes the window without calling SendRollingPaper, so no wait begins
            // and the drawing's uid is kept.
            MessageWin.Show_BAD(FAIL_MSG, () => Close(noAnimation: false));
            return;
        }

        var drawn = cRData != null;
        MessageWin.Show(SENT_MSG, () =>
        {
            Close(noAnimation: false);
            // Starts the wait of 43200 seconds, which is 12 hours, and clears the uid, so
            // IsWriting turns false.
            manager.SendRollingPaper();
            if (drawn)
                CRBoard.Instance.AfterRollingPaper();
        });
    }

    private void Begin()
    {
        PlayerText.Show(nickname_tx, Utility.GetTrimed(MarketManager.Instance.GetMyNickname(), RollingPaperItem.NICKNAME_LENGTH));
        msg_if.Changed = ShowPreview;
        UpdateView();
    }

    // The paper on the left shows the message as it will hang, with the guide's words until something is written.
    private void ShowPreview(string text)
    {
        var shown = text.Trim();
        PaperLook.Write(preview_tx, shown.Length > 0 ? shown : "...", colorIdx);
    }
}
