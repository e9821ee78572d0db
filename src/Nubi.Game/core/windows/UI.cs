namespace Nubi.Game;

/// <summary>The base of nearly all windows: an optional dim "Sheet", and the frame "Win" with its close button.</summary>
public class UI : Component
{
    private const float SlideDistance = 1000;
    private const float SlideSeconds = 0.3f;

    public Node? sheet;
    public Node winFrame = null!;
    public Button? closeBtn;
    public bool hideOnClose;

    private Tween? slide;

    /// <summary>From the start of a close until the window is gone or hidden. A closing window answers no input.</summary>
    public bool IsClosing => !Node.Interactable;

    public static T LOAD<T>(string path, Node? parent = null) where T : UI =>
        GameManager.Instance.ObjMgr.ShowWindow<T>(path, parent);

    public virtual void Show()
    {
        slide?.Complete();
        Node.Active = true;
        SoundManager.Instance.SoundPlay(SoundInfo.TRANSITION_IN);
        Init();
    }

    public virtual void Init() { }

    public virtual void OnClickClose()
    {
        if (closeBtn != null)
            UIAction.Click(closeBtn, () => Close(noAnimation: false));
        else
            Close(noAnimation: false);
    }

    public void OnClickClose_Immediately() => Close(noAnimation: true);

    /// <summary>Closes at once without the cancel sound, for a window whose answer was yes.</summary>
    public void CloseQuietly() => Close(noAnimation: true, quiet: true);

    public void Close(bool noAnimation) => Close(noAnimation, quiet: false);

    protected override void OnCreated()
    {
        sheet = Node.Find("Sheet");
        winFrame = Node.Child("Win");
        closeBtn = FindButton("Close");
        closeBtn?.Clicked = OnClickClose;
    }

    protected virtual void OnBeforeClose() { }

    /// <summary>Where result callbacks run. The window's fields can still be read.</summary>
    protected virtual void OnAfterClose() { }

    protected Button? FindButton(string name) => (winFrame.Find(name) ?? winFrame.Find($"Buttons/{name}"))?.Get<Button>();

    private void Close(bool noAnimation, bool quiet)
    {
        // A window that has never been on screen has not found its frame yet.
        if (!IsClosing && winFrame != null && Node is { Active: true, IsDoomed: false, IsAlive: true })
            BeginClosing(quiet);
        if (noAnimation)
            slide?.Complete();
    }

    private void BeginClosing(bool quiet)
    {
        if (!quiet)
            SoundManager.Instance.SoundPlay(SoundInfo.CANCEL);
        Node.Interactable = false;

        // The root shields in the sheet's place, or the second half of a double click would hit what lies behind.
        var wasSolid = Node.Touchable;
        Node.Touchable |= sheet != null;
        sheet?.Active = false;

        winFrame.CompleteTweens();
        var home = winFrame.Y;
        slide = winFrame.MoveYBy(-SlideDistance, SlideSeconds).Eased(Ease.OutExpo).Then(() =>
        {
            winFrame.Y = home;
            CloseUI(wasSolid);
            OnAfterClose();
        });
    }

    private void CloseUI(bool wasSolid)
    {
        if (hideOnClose || Node.GetAbove<Messages>() == null)
        {
            sheet?.Active = true;
            winFrame.Scale = Vector2.One;
            OnBeforeClose();
            (Node.Active, Node.Interactable, Node.Touchable) = (false, true, wasSolid);
        }
        else
        {
            OnBeforeClose();
            Node.Destroy();
        }
    }
}
