namespace Nubi.Game;

/// <summary>A quest, as <see cref="QuestCatalog"/> reads it. It is over once enough steps are done, whichever they are.</summary>
public partial class QuestInfo
{
    public required int id;
    public bool hideQuestNoti;
    public bool hideProcessNoti;

    /// <summary>The number of the quest's terms for each count of done steps. The last holds from there on.</summary>
    public required int[] descIdx;

    public QuestData data => Quests.GetData(id);

    private static QuestManager Quests => QuestManager.Instance;

    private bool HasAllSteps => GetProcessCnt() >= GetProcessMax();

    public QuestState GetState() => data.state;

    public void SetState(QuestState st)
    {
        data.state = st;
        if (st == QuestState.Start)
            OnStartState();
    }

    public int GetDescIdx()
    {
        if (descIdx.Length > 0)
            return descIdx[Math.Min(GetProcessCnt(), descIdx.Length - 1)];
        Log.Error("No Quest desc!");
        return -1;
    }

    public string GetName() => QuestTerms.Name(GetDescIdx());

    public string GetDesc() => QuestTerms.Desc(GetDescIdx());

    public string GetLeftCnt_str() => GetProcessMax() < 2 ? "" : $"({GetProcessCnt()}/{GetProcessMax()})";

    public int GetProcessCnt() => data.GetProcessCnt();

    public bool IsDoneProcess(int processIdx) => data.processList.Contains(processIdx);

    public bool IsCurrentProcess(int idx) => idx == GetProcessCnt();

    public void StartQuest()
    {
        if (GetState() is QuestState.NotStart or QuestState.Start)
        {
            Announce(unless: hideQuestNoti);
            SetState(QuestState.Start);
            ChkAlert();
            Quests.UpdateUI();
        }

        ChkError();
    }

    /// <summary>Completes a quest whose steps are all done already.</summary>
    public void ChkError()
    {
        if (!HasAllSteps)
            return;
        Log.Info("Error! NEXT PROCESS!!");
        ChkClear();
    }

    public void ChkClear()
    {
        if (!HasAllSteps)
        {
            Announce(unless: hideProcessNoti);
            return;
        }

        data.state = HasReward() ? QuestState.ReadyToReward : QuestState.DONE;
        Announce(unless: hideQuestNoti);
        OnQuestOver();
    }

    /// <summary>Marks a step, once.</summary>
    public void DoProcess(int processIdx)
    {
        if (IsDoneProcess(processIdx))
            return;
        data.processList.Add(processIdx);
        if (Quests.headerUI is { IsAlive: true } header)
            header.Show();
        ChkClear();
        ChkAlert();
    }

    /// <summary>Marks the step numbered as the count of those done. Even a header that has gone restarts the quest.</summary>
    public void GoNextProcess()
    {
        Log.Info($"GoNextProcess(), GetProcessCnt = {GetProcessCnt()}");
        data.processList.Add(GetProcessCnt());
        Quests.headerUI?.Show();
        ChkClear();
    }

    public void DoProcessAll()
    {
        data.processList = [.. Enumerable.Range(0, GetProcessMax())];
        Quests.headerUI?.Show();
        ChkClear();
    }

    /// <summary>Whether a finished record of the design with that item id exists.</summary>
    public bool IsCRDone(int id) => CRManager.Instance.IsExist(record => record.IsDone() && record.info?.GetId() == id);

    public void GetSketch(CRInfo info) => GetSketchWin.SHOW(info);

    public void QuestOverEvent() => AnalyticsManager.LogEvent("QuestOver", (AnalyticsManager.ParameterValue, id));

    private void Announce(bool unless)
    {
        if (!unless)
            Quests.ShowNoti(GetName());
    }
}
