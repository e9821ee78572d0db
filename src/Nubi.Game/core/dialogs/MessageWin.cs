/*
 * Shows a notice in one of four looks, picked by the template's path, and runs an optional
 * completion as it closes. Each static method loads the window, which looks up its label in
 * AfterAwake, and then calls the fitting Init. A notice with a text waits to be closed, while
 * Show_OK sets a timer that closes it.
 */
namespace Nubi.Game;

public class MessageWin : WindowScript
{
    public const string Path = "_Common/MessageWin";
    public const string BadPath = "_Common/MessageWin_BAD";
    public const string GoodPath = "_Common/MessageWin_GOOD";
    public const string OkPath = "_Common/MessageWin_OK";

    /// <summary>
    /// Null when the template has no "Msg", as with OkPath.
    /// </summary>
    public Label? msgTx;

    private MessageCompletion? MessageFinishedEvent;

    /// <summary>Runs as the window closes, but not when the back key destroys it.</summary>
    public delegate void MessageCompletion();

    public static void Show(string msg, MessageCompletion? completion = null) => Load(Path).Init(msg, completion);

    public static void Show_BAD(string msg, MessageCompletion? completion = null) => Load(BadPath).Init(msg, completion);

    public static void Show_GOOD(string msg, MessageCompletion? completion = null) => Load(GoodPath).Init(msg, completion);

    public static void Show_OK(float duration, MessageCompletion? completion = null) => Load(OkPath).Init(duration, completion);

    /// <summary>
    /// Setting a text on a template without a label throws an error that names the node.
    /// </summary>
    public void Init(string msg) => (msgTx ?? throw new InvalidOperationException($"\"{Node.Name}\" has no message.")).Text = msg;

    public void Init(string msg, MessageCompletion? completion)
    {
        Init(msg);
        MessageFinishedEvent = completion;
    }

    /// <summary>
    /// Touches no label, so it also works for a template without one.
    /// </summary>
    public void Init(float duration, MessageCompletion? completion)
    {
        MessageFinishedEvent = completion;
        AutoClose(duration);
    }

    protected override void AfterAwake() => msgTx = winFrame.Find("Msg")?.Get<Label>();

    protected override void CloseWin()
    {
        // Marked first, so that a completion which closes windows cannot close this one again.
        base.CloseWin();
        MessageFinishedEvent?.Invoke();
    }

    private static MessageWin Load(string path) => GameManager.Instance.ObjMgr.ShowWindow<MessageWin>(path);

    private void AutoClose(float duration) => After(duration, OnClickClose_Immediately);
}
