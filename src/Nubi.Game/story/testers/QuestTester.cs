namespace Nubi.Game;

/// <summary>For a developer to place in a scene: puts the existing records at a quest and step, running no hook.</summary>
public sealed class QuestTester : Component
{
    public int nowQuest;
    public int doneProcess;
    public bool testGo;

    protected override void OnStarted()
    {
        if (testGo)
            After(1, Rewrite);
        else
            Log.Info($"current Quest id: {QuestManager.Instance.GetCurrentQuest()?.id}");
    }

    private void Rewrite()
    {
        foreach (var data in QuestManager.Instance.data_list)
        {
            data.state = data.id < nowQuest ? QuestState.DONE : data.id == nowQuest ? QuestState.Start : QuestState.NotStart;
            if (data.id == nowQuest)
                data.processList = [.. Enumerable.Range(0, doneProcess)];
            Log.Info("TESTer :: QuestReset DONE! Replay plz.");
        }
    }
}
