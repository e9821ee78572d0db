namespace Nubi.Game;

/// <summary>Hides a scene's interface for cut-scenes, and switches the two layers that lie over every scene.</summary>
public sealed class UIManager : Singleton<UIManager>
{
    public Node? hiddenUI;
    public Node? messageUI;

    /// <summary>The scene's display, which slides out and back with the interface.</summary>
    public HUD? hUD;

    /// <summary>The computer screen of the heroine's room, in MAIN only.</summary>
    public ComUI? comUI;

    public bool isHideUI { get; private set; }

    public static void NOCLICK_START() => DialogueManager.Instance.noClick.Active = true;

    public static void NOCLICK_END() => DialogueManager.Instance.noClick.Active = false;

    public static void SHOW_WAITING() => DialogueManager.Instance.waitingSheet.Active = true;

    public static void HIDE_WAITING() => DialogueManager.Instance.waitingSheet.Active = false;

    public void HideUI() => SetHidden(true);

    public void ShowUI() => SetHidden(false);

    public bool HasActiveUI_ALL() => HasActiveChild(hiddenUI) || HasActiveUI_Message();

    public bool HasActiveUI_Message() => HasActiveChild(messageUI);

    public void ChkUI_on() => Log.Info(HasActiveUI_ALL().ToString());

    protected override void OnStarted() => After(0.5f, () => messageUI = PerApp<Messages>.Value?.Node);

    private static bool HasActiveChild(Node? parent) => parent?.Children.Any(child => child.Active) == true;

    private void SetHidden(bool hidden)
    {
        if (isHideUI == hidden)
            return;
        isHideUI = hidden;
        hiddenUI?.Active = !hidden;
        if (hidden)
            hUD?.Hide();
        else
            hUD?.Show();
    }
}
