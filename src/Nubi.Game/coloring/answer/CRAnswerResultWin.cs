/*
 * Compares the guess with the answer stored in the bought design, shows the verdict and leads back
 * to the main scene. SHOW loads the window and Open fills it, starts the reveal and runs
 * WaitForTouch beside it. That routine arms the touch area late, so the verdict cannot be skipped
 * by an early tap.
 */
namespace Nubi.Game;

/// <summary>Says whether the guess was right. A touch goes home, with no reward.</summary>
public sealed class CRAnswerResultWin : UI
{
    public const string Path = "Coloring/CRAnswerResultWin";

    public required Image pic;
    public required Label title;
    public required Label desc;
    public required Node touchMsg;
    public required Node giftBtn;
    public required Node starsContainer;
    public required Button touchArea;
    public bool showDetailMode;
    public bool isDownloadedMap;
    public bool isCustomMap;
    public ItemData? data;
    public IcrInfo? info;
    public string answer = "";
    public bool isAnswer;

    public static void SHOW(CRData crData, string answer) => LOAD<CRAnswerResultWin>(Path).Open(crData, answer);

    private void Open(CRData record, string guess)
    {
        (data, info, answer) = (record.data, record.info, guess);
        // Anything but a DownloadData with an answer yields an empty text, so the comparison and
        // the message need no null check.
        var stored = (info as DownloadData)?.answer ?? "";

        // Exactly as typed: case and spaces count.
        isAnswer = string.Equals(stored, guess, StringComparison.Ordinal);
        if (info != null)
            pic.Sprite = Reveal.PictureOf(info, data);
        title.Text = isAnswer ? "정답입니다" : "오답입니다";
        desc.Text = "정답 : " + stored + " 내 추측: " + guess;
        Reveal.Play(this, pic, title, desc);
        Run(WaitForTouch());
    }

    private IEnumerable<Wait> WaitForTouch()
    {
        yield return Wait.NextFrame;
        yield return Wait.Seconds(Reveal.PictureSeconds);
        touchMsg.Active = true;
        touchArea.Clicked = () =>
        {
            // Cleared before the scene loads, so that a second touch during the transition cannot
            // start another load.
            touchArea.Clicked = null;
            SceneController.LOAD_SCENE(SceneNames.MAIN, SceneTransEffect.ROUND);
        };
    }
}
