/*
 * Builds the two windows of the picture quiz, the one that takes a guess and the one that gives
 * the verdict. Both start from Frame, which lays out the shared card and returns its picture,
 * title and description through out parameters, and then add their own controls. The nodes are
 * made first and their parts handed to the window component afterwards. The answer field, the
 * confirm button and the touch message start hidden until the windows' own code shows them.
 */
namespace Nubi.Game;

internal static class AnswerTemplates
{
    private const float Width = 560;
    private const float Height = 600;

    [Prefab(CRAnswerWin.Path)]
    private static CRAnswerWin Answer()
    {
        var window = Frames.Window("CRAnswerWin",
            Frame("무엇일까요?", out var pic, out var title, out var desc).With(
                Fields.Text("Answer", 360, "정답을 적어 주세요", maxLength: 20).At(-70, -250).Hidden().Into(out var field),
                Buttons.Text("Confirm", KitTerms.Ok, Tone.Primary, 132, 52).At(194, -250).Hidden().Into(out var confirm)));
        var answer = new CRAnswerWin { pic = pic, title = title, desc = desc, answer_if = field, confirmBtn = confirm }.On(window);
        // Wired last, because the handler is a method of the window component made just above.
        confirm.OnPress(answer.OnClickConfirmAnswer);
        return answer;
    }

    [Prefab(CRAnswerResultWin.Path)]
    private static CRAnswerResultWin Verdict()
    {
        var window = Frames.Window("CRAnswerResultWin",
            Frame("채점 결과", out var pic, out var title, out var desc).With(
                new Node("Stars").At(0, 226).Hidden().Into(out var stars),
                Buttons.Round("Gift", "gift", Tone.Primary).At(Width / 2 - 48, -250).Hidden().Into(out var gift),
                Texts.Heading("TouchMsg", "화면을 누르면 계속해요").Colored(Palette.Cocoa).At(0, -250).Hidden().Into(out var touchMsg)),
            new Button().On("TouchArea").Sized(Screen.Size).Into(out var touchArea));
        // The touch area spans the screen but gets no handler here: CRAnswerResultWin sets one
        // after the reveal, so earlier touches do nothing.
        return new CRAnswerResultWin
        {
            pic = pic,
            title = title,
            desc = desc,
            touchMsg = touchMsg.Node,
            giftBtn = gift.Node,
            starsContainer = stars,
            touchArea = touchArea,
        }.On(window);
    }

    /// <summary>
    /// The ribbon sits 4 units above the card's top edge, at 600 / 2 + 4 = 304. The 288 picture
    /// shares its middle with the 320 outline, which leaves a white border of 16 on each side.
    /// </summary>
    private static Image Frame(string caption, out Image pic, out Label title, out Label desc) =>
        Frames.Plain(Width, Height).At(0, 14).With(
            Frames.Ribbon(caption, 280).At(0, Height / 2 + 4),
            Pictures.Shape("Outline", new Box(Palette.White, Measures.Radius) { Outline = (Palette.Ink, 4) }, 320, 320).At(0, 80),
            Pictures.Slot("Pic", 288).At(0, 80).Into(out pic),
            Texts.Title("Title").Sized(Width - 2 * Measures.Margin, 0).At(0, -124).Into(out title),
            Texts.Body("Desc").Wrapped(Width - 2 * Measures.Margin, 64).At(0, -180).Into(out desc));
}
