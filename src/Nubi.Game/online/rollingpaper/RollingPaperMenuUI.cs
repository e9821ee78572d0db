namespace Nubi.Game;

/// <summary>The rolling-paper board's menu: write, read, the event notice and the awards.</summary>
public sealed class RollingPaperMenuUI : UI
{
    public const string Path = "RollingPaper/RollingPaperMenuUI";
    public const string WAIT_MSG = "후에 올릴 수 있습니다!";

    private static RollingPaperManager manager => RollingPaperManager.Instance;

    public static void SHOW() => LOAD<RollingPaperMenuUI>(Path).Init();

    public void OnClick_write()
    {
        if (manager.IsWriting())
            RollingPaperContinueUI.SHOW();
        else if (manager.HasLeftTime())
            MessageWin.Show(manager.GetLeftTime() + WAIT_MSG);
        else
            RollingPaperSelectUI.SHOW();
    }

    public void OnClick_read() => RollingPaperViewUI.SHOW();

    public void OnClick_event() => RollingPaperEventUI.SHOW();

    public void OnClick_awards()
    {
        // TODO: awards ceremony: the invitation "RPA_invite" plays first, and the scene loads as it ends.
        SceneController.LOAD_SCENE(SceneNames.RP_AWARDS, SceneTransEffect.ROUND);
    }
}
