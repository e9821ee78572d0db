namespace Nubi.Game;

/// <summary>One quest's progress.</summary>
public sealed class QuestData()
{
    public int id;
    public List<int> processList = []; // the steps done, in the order they were done
    public QuestState state;

    public QuestData(int id)
        : this() => this.id = id;

    public int GetProcessCnt() => processList.Count;

    public QuestInfo? GetInfo() => QuestManager.Instance.GetInfo(id);

    public bool IsDone() => state == QuestState.DONE;

    public bool IsInProcess() => state == QuestState.Start;
}
