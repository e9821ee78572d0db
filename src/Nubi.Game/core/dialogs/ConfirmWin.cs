/*
 * Show and Show_path load a dialog by its path, and Init stores the completion and slides the
 * frame in. OnClickYes records the answer before it closes the dialog, and OnAfterClose passes
 * that answer on.
 */
namespace Nubi.Game;

/// <summary>A yes-or-no question. The close button is the No.</summary>
public class ConfirmWin : UI
{
    public const string Path = "_Common/ConfirmWin";

    public Label msgTx = null!;
    public Button? yesBtn;

    protected ConfirmCompletion? ConfirmFinishedEvent;
    protected bool isYes;

    /// <summary>Runs once the dialog has left the screen.</summary>
    public delegate void ConfirmCompletion(bool isYes);

    public static void Show(string msg, ConfirmCompletion? completion) => Show_path(Path, msg, completion);

    public static void Show_path(string path, ConfirmCompletion? completion) => LOAD<ConfirmWin>(path).Init(completion);

    public static void Show_path(string path, string msg, ConfirmCompletion? completion) =>
        LOAD<ConfirmWin>(path).Init(msg, completion);

    public void Init(string msg, ConfirmCompletion? completion)
    {
        msgTx.Text = msg;
        Ask(completion);
    }

    /// <summary>
    /// Leaves the message as the template wrote it.
    /// </summary>
    public virtual void Init(ConfirmCompletion? completion) => Ask(completion);

    public virtual void OnClickYes()
    {
        // A second tap during the closing animation is ignored.
        if (IsClosing)
            return;
        isYes = true;
        SoundManager.PLAY_CLICK();
        Close(noAnimation: false);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        msgTx = winFrame.Child("Msg").Require<Label>();
        // A template may lack this button, hence the null checks, but it must have a "Msg" label.
        yesBtn = FindButton("Yes");
        yesBtn?.Clicked = OnClickYes;
    }

    protected override void OnAfterClose() => ConfirmFinishedEvent?.Invoke(isYes);

    /// <summary>
    /// The answer starts as false, so closing without a Yes reports No.
    /// </summary>
    private void Ask(ConfirmCompletion? completion)
    {
        (isYes, ConfirmFinishedEvent) = (false, completion);
        // From makes the tween run from -500 to the place the template gave the frame.
        winFrame.MoveY(-500, 0.2f).From();
    }
}
