/*
 * Builds the title scene from two trees: Rooftop holds the moving pictures, and Interface holds
 * the prompt, version label and buttons. Interface also creates the Title component and routes the
 * start button to it.
 */
namespace Nubi.Game;

internal static class TitleScene
{
    [Scene(SceneNames.TITLE)]
    private static Node Build() => SceneTemplate.Build(SceneNames.TITLE, Rooftop(), Interface().Node);

    /// <summary>
    /// Each moving picture has its own period, from 0.9 seconds for the dog to 11 for the second
    /// cloud, so they do not move in unison.
    /// </summary>
    private static Node Rooftop() =>
        new Node("Main").With(
            Pictures.Drawing("Title/backdrop"),
            Pictures.Drawing("Title/cloud_1").At(-546, 286).Swaying(14, seconds: 7),
            Pictures.Drawing("Title/cloud_2").At(-544, 160).Swaying(30, seconds: 11),
            Pictures.Drawing("Title/mother").At(-424, -250).Breathing(seconds: 3.1f),
            Pictures.Drawing("Title/joe").At(-164, -146).Breathing(seconds: 4.2f),
            Pictures.Drawing("Title/dog").At(-284, -344).Breathing(seconds: 0.9f),
            Pictures.Drawing("Title/nubi").At(80, -246).Breathing(seconds: 2.3f),
            Pictures.Drawing("Title/devil").At(96, 152).Bobbing(8, seconds: 1.9f),
            Pictures.Drawing("Title/logo").At(-256, 220).Bobbing(3, seconds: 3.6f),
            Frames.Ribbon("마감은 색칠부터!", 300).Scaled(0.85f).At(-256, 63));

    private static Title Interface()
    {
        var canvas = new Node("UI").With(
            Pictures.Shape("Prompt", Look.Counter, 340, 60).At(0, -300).Bobbing(4, seconds: 1.4f).With(
                Texts.Heading("Text", "화면을 눌러 시작해요").At(0, 2)),
            Texts.Small("Version").Aligned(Pivots.Right).At(Measures.Right, -336).Into(out var version),
            new Button().On("Start").Sized(Screen.Size).Into(out var start),
            Buttons.Side("CreditBtn", "heart", OptionTerms.Credits).At(Measures.Right - 52, 292).Into(out var credits));
        // The label and buttons are captured while the canvas is built, so the wiring has to
        // follow it. Title gets its label at creation, before OnStarted writes to it.
        var title = new Title { version_tx = version }.On(canvas);
        start.Clicked = title.OnClick;
        credits.OnPress(global::CreditWin.Show);
        return title;
    }
}
