/*
 * Fills its window with the current quest's description, or a dash when there is none, and opens
 * QuestListUI on a tap.
 */
namespace Nubi.Game;

/// <summary>Tells what the current quest asks for next.</summary>
public sealed class QuestDescWin : UI
{
    public const string Path = "Quest/QuestDescWin";

    public required Label msg_tx;

    public static void SHOW() => LOAD<QuestDescWin>(Path).Init();

    public override void Init() => msg_tx.Text = QuestManager.Instance.GetCurrentQuest()?.GetDesc() ?? "-";

    public void OnClick() => QuestListUI.SHOW();
}
