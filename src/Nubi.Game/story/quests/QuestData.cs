namespace Nubi.Game;

/// <summary>One quest's progress.</summary>
public sealed class QuestData
{
    public int id;
    public List<int> processList = []; // the steps done, in the order they were done
    public QuestState state;
}
