/*
 * Registers itself with QuestManager when enabled, which then calls back to refresh the line as
 * quests move on. UpdateUI looks up the current quest anew and keeps it for the reward button.
 */
namespace Nubi.Game;

/// <summary>The line of the home's display that names the current quest.</summary>
public sealed class QuestHeaderUI : Component
{
    public required Label msg;

    private QuestInfo? info;

    /// <summary>Shows the current quest and starts it again.</summary>
    public void Show()
    {
        // Must come first, as it sets the quest that is started below.
        UpdateUI();
        if (info == null)
            Log.Info("진행중인 퀘스트가 없다");
        else
            info.StartQuest();
    }

    public void UpdateUI()
    {
        info = QuestManager.Instance.GetCurrentQuest();
        // QuestManager can still call a header whose scene has gone, so the label may be dead
        // while the quest is looked up all the same.
        if (msg.IsAlive)
            msg.Text = info == null ? "-" : info.GetName() + info.GetLeftCnt_str();
    }

    public void OnClickBtn() => QuestDescWin.SHOW();

    public void OnClickRewardBtn()
    {
        if (info != null)
            QuestManager.Instance.ShowRewardUI(info);
    }

    protected override void OnEnabled()
    {
        QuestManager.Instance.headerUI = this;
        App.Localization.LanguageChanged += UpdateUI;
    }

    protected override void OnDisabled() => App.Localization.LanguageChanged -= UpdateUI;
}
