namespace Nubi.Game;

/// <summary>A notice button that slides in from the left edge of the screen, inside a parent that it shows and hides.</summary>
public abstract class LeftAlarmButtonUI : Component
{
    private const float SlideSeconds = 1;

    public required Image icon;
    public Node? alert;

    private float width;

    public virtual void Play()
    {
        Node.CompleteTweens();
        Node.Parent!.Active = Node.Interactable = true;
        icon.Sprite = GetIconSpr();
        icon.AtNativeSize();
        width = Node.Width;
        Node.MoveXBy(width, SlideSeconds).Then(() => alert?.Active = true);
    }

    public void OnClick()
    {
        Node.CompleteTweens();
        Node.Interactable = false;
        Node.MoveXBy(-width, SlideSeconds).Then(() => Node.Parent!.Active = false);
        SoundManager.PLAY_CLICK();
        OnClickAction();
    }

    protected abstract Sprite GetIconSpr();

    protected abstract void OnClickAction();
}
