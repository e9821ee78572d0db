/*
 * Opens a menu whose buttons report an index, which the handlers turn into a message, a scene
 * change or another window. An index without a branch does nothing.
 */
namespace Nubi.Game;

/// <summary>The menu of what lies beside the story.</summary>
public sealed class QuestListUI : UI
{
    public const string Path = "Quest/QuestListUI";

    public required Node btn_bamdonsan;

    public static void SHOW() => LOAD<QuestListUI>(Path).Init();

    public void OnClickMenu(int idx)
    {
        if (idx == 0)
            MessageWin.Show("아직 준비중이에요!");
    }

    public void OnClickEvent(int idx)
    {
        if (idx == 0)
            GoBamdongsan();
        else if (idx == 1)
            GoRollingPaper();
    }

    public void GoBamdongsan() => SceneController.LOAD_SCENE(SceneNames.BAM_DONGSAN, SceneTransEffect.ROUND);

    public void GoRollingPaper() => RollingPaperMenuUI.SHOW();

    /// <summary>
    /// The entry to that scene shows only when the save's bamData has ending_clear set.
    /// </summary>
    protected override void OnStarted() => btn_bamdonsan.Active = GameManager.Instance.GameData.bamData.ending_clear;
}
