/*
 * Shows a picture and hands the player's guess to CRAnswerResultWin. SHOW loads the window, and
 * Open keeps the record and reveals the picture before it activates the field and the button.
 * Confirming closes this window and opens the verdict.
 */
namespace Nubi.Game;

/// <summary>Asks for a guess at what a finished bought picture shows.</summary>
public sealed class CRAnswerWin : UI
{
    public const string Path = "Coloring/CRAnswerWin";
    public const string EmptyGuess = "정답을 입력해주세요!";

    public required Image pic;
    public required Label title;
    public required Label desc;
    public required TextField answer_if;
    public required Button confirmBtn;
    public bool showDetailMode;
    public CRData? crData;
    public ItemData? data;
    public IcrInfo? info;

    public static void SHOW(CRData crData) => LOAD<CRAnswerWin>(Path).Open(crData);

    public void OnClickConfirmAnswer()
    {
        var guess = answer_if.Value;
        // An empty guess leaves the window open for another try; spaces alone count as a guess.
        if (guess.Length == 0)
        {
            MessageWin.Show(EmptyGuess);
            return;
        }

        OnClickClose();
        // crData is set by now, as Open stores it before it activates the confirm button.
        CRAnswerResultWin.SHOW(crData!, guess);
    }

    private void Open(CRData record)
    {
        SoundManager.Instance.SoundPlay(SoundInfo.GET_REWARD);
        (crData, data, info) = (record, record.data, record.info);
        if (info != null)
            (pic.Sprite, title.Text, desc.Text) = (Reveal.PictureOf(info, data), info.GetName(), info.GetDesc());
        Reveal.Play(this, pic, title, desc, showDesc: false);
        answer_if.Node.Active = true;
        confirmBtn.Node.Active = true;
    }
}
