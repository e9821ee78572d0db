/*
 * Supplies the builder for each path that ConfirmWin, MessageWin and BuySuccessWin open. The
 * message variants share one script and differ in their picture, so the path alone picks the look.
 */
namespace Nubi.Game;

internal static class DialogTemplates
{
    [Prefab(ConfirmWin.Path)]
    private static ConfirmWin Confirm() =>
        new ConfirmWin().On(Frames.Window("ConfirmWin", Dialogs.Question("Kit/peek_ask")));

    [Prefab(MessageWin.Path)]
    private static MessageWin Message() =>
        new MessageWin().On(Frames.Window("MessageWin", Dialogs.Notice("Kit/peek_tell")));

    [Prefab(MessageWin.BadPath)]
    private static MessageWin BadNews() =>
        new MessageWin().On(Frames.Window("MessageWin_BAD", Dialogs.Notice("Kit/peek_bad")));

    [Prefab(MessageWin.GoodPath)]
    private static MessageWin GoodNews() =>
        new MessageWin().On(Frames.Window("MessageWin_GOOD", Dialogs.Notice("Kit/peek_good")));

    [Prefab(BuySuccessWin.Path)]
    private static BuySuccessWin BuySuccess() =>
        new BuySuccessWin().On(Frames.Window("BuySuccessWin", Dialogs.Notice("Kit/peek_shop")));

    /// <summary>
    /// Has a fixed caption in place of a message label, so MessageWin.msgTx stays null here and
    /// Show_OK passes a duration instead of a text.
    /// </summary>
    [Prefab(MessageWin.OkPath)]
    private static MessageWin Done() =>
        new MessageWin().On(Frames.Window("MessageWin_OK",
            Frames.Plain(280, 260).With(
                Pictures.Drawing("Kit/stamp_ok").At(0, 30),
                Texts.Title("Caption", KitTerms.Done).At(0, -80))));
}
