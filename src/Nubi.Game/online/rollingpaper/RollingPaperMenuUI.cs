namespace Nubi.Game;

/// <summary>The rolling-paper board's menu: write, read, the event notice and the awards.</summary>
public sealed class RollingPaperMenuUI : UI
{
    public const string Path = "RollingPaper/RollingPaperMenuUI";

    // TODO: rolling paper: the menu window.
    public static void SHOW() { }
}
