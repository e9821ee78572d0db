/*
 * Shows one quest as a row: Init binds the quest, UpdateUI redraws from its state, and the
 * handlers change it or pass it to QuestManager.
 */
namespace Nubi.Game;

public sealed class QuestSlotUI : Component
{
    public required Label name_tx;
    public required Label state_tx;
    public required Button reward_btn;
    public required Button forceStart_btn;
    /// <summary>
    /// Null until Init, which must run before any handler.
    /// </summary>
    public QuestInfo info = null!;

    public void Init(QuestInfo info)
    {
        this.info = info;
        UpdateUI();
    }

    public void UpdateUI()
    {
        var state = info.GetState();
        name_tx.Text = info.GetName() + info.GetLeftCnt_str();
        state_tx.Text = state.ToString();
        reward_btn.Node.Active = state == QuestState.ReadyToReward;
        forceStart_btn.Node.Active = state == QuestState.NotStart;
    }

    /// <summary>
    /// Only an unstarted quest moves to Start, but each tap refreshes the manager's UI.
    /// </summary>
    public void OnClick()
    {
        if (info.GetState() == QuestState.NotStart)
        {
            info.SetState(QuestState.Start);
            UpdateUI();
        }

        QuestManager.Instance.UpdateUI();
    }

    public void OnClickReward() => QuestManager.Instance.ShowRewardUI(info);

    public void OnClickForceStart()
    {
        info.StartQuest();
        UpdateUI();
    }
}
