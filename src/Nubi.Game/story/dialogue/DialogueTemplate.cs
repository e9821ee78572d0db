/*
 * Builds the node tree of the dialogue canvas and a DialogueManager wired to its parts. Build
 * collects each part through Into while the tree is made, then hands them over and hangs the
 * canvas under the manager's node. All but the message parent start hidden, and the manager shows
 * them as the script asks.
 */
namespace Nubi.Game;

internal static class DialogueTemplate
{
    public static DialogueManager Build()
    {
        var canvas = new Node("Canvas").Sorted(Canvases.Dialogue).With(
            new Node("SafeArea").With(
                new Node("Transparent").Sized(Screen.Size).Solid().Hidden().Into(out var noClick),
                Frames.Sheet().Named("DialogSheet").Hidden().Into(out var sheet),
                DialogPanelTemplate.Build().Hidden().Into(out var dialogPanel),
                QuestionTemplates.Choice().Hidden().Into(out var casePanel),
                QuestionTemplates.Input().Hidden().Into(out var askPanel),
                new Node("Message").Into(out var message),
                Waiting().Hidden().Into(out var waiting)));

        // The sheet's colour is read while still as built: fades overwrite it later, and ShowSheet
        // restores it from sheetClr.
        return new DialogueManager
        {
            dialogPanel = dialogPanel,
            casePanel = casePanel,
            askPanel = askPanel,
            sheet = sheet,
            noClick = noClick,
            waitingSheet = waiting.Node,
            message = message,
            sheetClr = sheet.Color,
            initSheetClr = sheet.Color,
        }.On("DialogueManager").With(canvas);
    }

    private static Image Waiting() =>
        Frames.Sheet().Named("Waiting").With(
            Frames.Plain(440, 180).With(
                Gauges.Spinner().At(0, 16),
                Texts.Heading("Msg", KitTerms.Waiting).Sized(392, 0).At(0, -44)));
}
