namespace Nubi.Game;

internal static class DialogueTemplate
{
    public static DialogueManager Build()
    {
        var canvas = new Node("Canvas").Sorted(Canvases.Dialogue).With(
            new Node("SafeArea").With(
                new Node("Transparent").Sized(Screen.Size).Solid().Hidden().Into(out var noClick),
                Frames.Sheet().Named("Waiting").Hidden().Into(out var waiting).With(
                    Frames.Plain(440, 180).With(
                        Gauges.Spinner().At(0, 16),
                        Texts.Heading("Msg", KitTerms.Waiting).Sized(392, 0).At(0, -44)))));
        return new DialogueManager { noClick = noClick, waitingSheet = waiting.Node }.On("DialogueManager").With(canvas);
    }
}
