namespace Nubi.Game;

/// <summary>Holds the quests, tells which is current, and hands the game's events to those in progress.</summary>
public sealed class QuestManager : PersistentSingleton<QuestManager>
{
    /// <summary>The header enabled last. It stays here after its scene has gone.</summary>
    public QuestHeaderUI? headerUI;

    public List<QuestInfo> infos = [];

    /// <summary>In the order they were made, which need not be that of their ids.</summary>
    public List<QuestData> data_list => GameManager.Instance.GameData.quest;

    public QuestInfo? GetInfo(int itemIdx)
    {
        var info = infos.Find(quest => quest.id == itemIdx);
        if (info == null)
            Log.Info("no such QuestInfo");
        return info;
    }

    public List<QuestInfo> GetInfo(Predicate<QuestInfo> match) => infos.FindAll(match);

    public QuestData GetData(int questIdx) => FindData(questIdx) ?? AddNewData(questIdx);

    public List<QuestData> GetData(Predicate<QuestData> match) => data_list.FindAll(match);

    public QuestData AddNewData(int id)
    {
        if (FindData(id) is { } existing)
        {
            Log.Info($"Already exist quest id! = {id}");
            return existing;
        }

        Log.Info($"add new QuestData, id = {id}");
        data_list.Add(new QuestData(id));
        return data_list[^1];
    }

    public void InitData()
    {
        Log.Info($"Init QuestData...{infos.Count}");
        foreach (var info in infos)
        {
            Log.Info($"item.id ={info.id}");
            AddNewData(info.id);
        }
    }

    /// <summary>The first quest in progress, or else that of the last record. None for an id without a definition.</summary>
    public QuestInfo? GetCurrentQuest()
    {
        if (data_list.Count == 0)
            InitData();
        return (data_list.Find(data => data.IsInProcess()) ?? data_list.LastOrDefault())?.GetInfo();
    }

    /// <summary>Whether the quest comes before the current one, whatever its own record says.</summary>
    public bool IsDoneQuest(int questIdx) => questIdx < GetCurrentQuest()?.id;

    public bool IsDepressedDevil() =>
        (FindData(QuestList.GO_HELL)?.IsInProcess() == true && HasStep(QuestList.GO_HELL, 6))
        || (GetCurrentQuest()?.id is > QuestList.GO_HELL and <= QuestList.UNICORN && !HasStep(QuestList.UNICORN, 0));

    /// <summary>Whether that quest's own record is done.</summary>
    public bool IsQuestRecordDone(int id) => FindData(id)?.IsDone() == true;

    public void StartQuest(int id) => Require(id).StartQuest();

    public void DoEvent(int id, int eventId) => Require(id).DoEvent(eventId);

    public bool OnSceneEvent() => Dispatch(quest => quest.OnScene());

    public bool OnRoomEvent() => Dispatch(quest => quest.OnRoom());

    public bool OnCompleteCR() => Dispatch(quest => quest.OnCompleteCR());

    public bool ChkClickObj(IEventObject obj) => Dispatch(quest => quest.OnClickObj(obj));

    public bool ChkAlert() => Dispatch(quest => quest.ChkAlert());

    public bool AfterCREvent() => Dispatch(quest => quest.AfterCREvent());

    public void UpdateUI()
    {
        if (headerUI is { IsAlive: true })
            headerUI.UpdateUI();
    }

    /// <summary>The header is all the notice there is, so the text is not shown.</summary>
    public void ShowNoti(string v) => UpdateUI();

    public void ShowRewardUI(QuestInfo info) => MessageWin.Show($"{info.GetName()} -> 보상 줬다!", () =>
    {
        info.SetState(QuestState.DONE);
        UpdateUI();
    });

    public void ShowQuestDesc() => QuestDescWin.SHOW();

    protected override void OnCreated()
    {
        base.OnCreated();
        infos = QuestCatalog.Create(App.Assets);
    }

    private QuestInfo Require(int id) => GetInfo(id) ?? throw new ArgumentOutOfRangeException(nameof(id), id, "No such quest.");

    private QuestData? FindData(int id) => data_list.Find(data => data.id == id);

    /// <summary>Whether that quest's record holds the step.</summary>
    public bool HasStep(int id, int step) => FindData(id)?.processList.Contains(step) == true;

    // Every quest hears the event, whatever the others answer, but not one that the event itself starts.
    private bool Dispatch(Func<QuestInfo, bool> hook)
    {
        var answer = false;
        foreach (var data in GetData(data => data.IsInProcess()))
            answer |= data.GetInfo() is { } quest && hook(quest);
        return answer;
    }
}
