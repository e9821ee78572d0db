/*
 * Runs a window from creation to removal. OnCreated finds the sheet, the frame and the close
 * button by node name and hands over to AfterAwake; OnEnabled starts the entrance, and OnStarted
 * ends in AfterStart. OnCreated and OnStarted are sealed, so a subclass adds its work through
 * those two hooks. Closing runs from OnClickClose through Effect_Out, or straight on with
 * no_effect, to OnClickClose_Immediately and CloseWin.
 */
namespace Nubi.Game;

/// <summary>The plainer kind of window: it fades and slides in by itself, and the back key destroys it.</summary>
public class WindowScript : Component
{
    private const float SheetAlpha = 0.8f;
    private const float EffectSeconds = 0.2f;
    private const float SlideDistance = 1000;

    public Image sheet = null!;
    public Node winFrame = null!;
    public Vector2 winFramePos;
    public Button? closeBtn;
    public bool no_effect;

    /// <summary>A closing window answers no input, not even the back key.</summary>
    public bool IsClosing => Node.IsDeaf;

    public void OnClickClose()
    {
        if (IsClosing)
            return;
        SoundManager.Instance.SoundPlay(SoundInfo.CANCEL);
        // Set before the exit plays, so a second press during those 0.2 s stops at the check
        // above.
        Node.Interactable = false;
        if (no_effect)
            OnClickClose_Immediately();
        else
            Effect_Out();
    }

    public void OnClickClose_Immediately()
    {
        // The end of the exit slide also comes here, so a window already destroyed or doomed is
        // left alone.
        if (Node.IsAlive && !Node.IsDoomed)
            CloseWin();
    }

    protected virtual void AfterAwake() { }

    protected virtual void AfterStart() { }

    protected virtual void CloseWin() => Node.Destroy();

    /// <summary>Makes a tap on the sheet close the window, when the sheet carries a button.</summary>
    protected void OnClickSheetCloseWin() => sheet.Node.Get<Button>()?.Clicked = OnClickClose;

    protected sealed override void OnCreated()
    {
        sheet = Node.Child("Sheet").Require<Image>();
        winFrame = Node.Child("Win");
        winFramePos = winFrame.Position;
        closeBtn = winFrame.Find("Close")?.Get<Button>();
        closeBtn?.Clicked = OnClickClose;
        AfterAwake();
    }

    protected override void OnEnabled()
    {
        if (!no_effect)
            Effect_In();
    }

    protected sealed override void OnStarted()
    {
        if (!no_effect)
            HideAll();
        AfterStart();
    }

    private void Effect_In()
    {
        sheet.FadeTo(SheetAlpha, EffectSeconds);
        // The frame waits for the sheet to fade in, so the entrance lasts 0.4 s.
        winFrame.MoveY(winFramePos.Y, EffectSeconds).Delayed(EffectSeconds);
    }

    private void Effect_Out()
    {
        // An entrance slide still waiting or running would pull the frame back against the exit.
        winFrame.KillTweens();
        sheet.FadeTo(0, EffectSeconds);
        winFrame.MoveY(winFramePos.Y - SlideDistance, EffectSeconds).Eased(Ease.InQuad).Then(() =>
        {
            HideAll();
            OnClickClose_Immediately();
        });
    }

    private void HideAll()
    {
        sheet.Alpha = 0;
        winFrame.Y = -SlideDistance;
    }
}
