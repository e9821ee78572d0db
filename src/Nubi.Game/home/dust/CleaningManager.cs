namespace Nubi.Game;

/// <summary>The dust of the home: its records, its objects in the heroine's room, their coming back, and the tutorial.</summary>
public sealed class CleaningManager : Singleton<CleaningManager>
{
    private const float RespawnCheckSeconds = 1;
    private const float PopSeconds = 0.5f;

    public required Node objContainer;
    public required Func<CleaningObject> obj_prefab;
    public List<CleaningObject> obj_list = [];

    private Routine? respawnLoop;

    public CleaningLvData lv_data => GameManager.Instance.GameData.cleaningLv;

    public List<CleaningData> data_list => GameManager.Instance.GameData.cleaning;

    /// <summary>Brings the records to the level's count, and makes the objects of the dust that is there.</summary>
    public void Init()
    {
        var count = lv_data.GetMaxCount();
        while (data_list.Count < count)
            AddNewData();
        while (data_list.Count > count)
        {
            var surplus = data_list[0];
            data_list.RemoveAt(0);
            if (FindObject(surplus) is { } obj)
                RemoveObj(obj);
        }

        foreach (var record in data_list.Where(record => record.IsShow()))
            AttachObject(record);
    }

    /// <summary>Brings every dust back at once, as it was.</summary>
    public void Reset()
    {
        // Before the devil has given the dust eyes, the levels are only noted.
        if (!EventManager.Instance.IsDoneEvt(EventList.DUST_START))
            return;
        foreach (var record in data_list)
        {
            record.FinishTimer();
            record.state = CleanState.SHOW;
        }

        Init();
    }

    public CleaningData AddNewData()
    {
        var record = new CleaningData();
        data_list.Add(record);
        return record;
    }

    public CleaningObject? AttachObject(CleaningData data)
    {
        if (FindObject(data) != null)
            return null;
        var obj = Utility.CreateInstance(obj_prefab, objContainer);
        obj.Init(data);
        obj_list.Add(obj);
        return obj;
    }

    /// <summary>A new dust that pops up.</summary>
    public void AddMungi()
    {
        if (AttachObject(AddNewData()) is not { } obj)
            return;
        obj.Node.ScaleTo(Vector2.Zero, PopSeconds).From().Eased(Ease.OutBounce);
        SoundManager.Instance.SoundPlay(SoundInfo.CLR_CONINUE);
    }

    public void RemoveObj(CleaningObject obj)
    {
        obj_list.Remove(obj);
        obj.Node.Destroy();
        ChkCleanedAll();
    }

    // Only dust in view: a robot in another room would be sweeping thin air.
    public CleaningObject? GetRandomLivingObject() => Living() is { Count: > 0 } living ? App.Random.Pick(living) : null;

    public bool HasLivingObject() => Living().Count > 0;

    public bool IsMax() => data_list.Count >= lv_data.GetMaxCount();

    public int GetCleaningPower() => 1;

    /// <summary>The dust chapter's cut-scene: the devil gives the dust eyes, one spot after another.</summary>
    public void StartTutorialEvent() => Run(TutorialEvent());

    protected override void OnStarted() => StartCleaning();

    private void StartCleaning()
    {
        if (!EventManager.Instance.IsDoneEvt(EventList.DUST_START))
            return;
        Init();
        respawnLoop?.Stop();
        respawnLoop = Run(RespawnLoop());
        // The room may have been cleaned just before the game closed, and the dust takes an hour to come back.
        ChkCleanedAll();
    }

    private void ChkCleanedAll()
    {
        if (data_list.Any(record => record.IsShow()))
            return;
        if (QuestManager.Instance.GetCurrentQuest() is Quest_dust dust && dust.IsCleaning())
            dust.FinishClean();
    }

    private IEnumerable<Wait> RespawnLoop()
    {
        while (true)
        {
            yield return Wait.Seconds(RespawnCheckSeconds);
            foreach (var record in data_list.ToList())
                record.ChkRespawn();
        }
    }

    private IEnumerable<Wait> TutorialEvent()
    {
        UIManager.NOCLICK_START();
        var talking = true;
        DialogueManager.Instance.Begin("mungi_1", () => talking = false);
        yield return Wait.While(() => talking);

        UIManager.Instance.HideUI();
        for (var i = 0; i < lv_data.GetMaxCount(); i++)
        {
            AddMungi();
            yield return Wait.Seconds(PopSeconds);
        }

        yield return Wait.Seconds(PopSeconds);
        UIManager.NOCLICK_END();
        UIManager.Instance.ShowUI();
        DialogueManager.Instance.Begin("mungi_1_1", () =>
        {
            if (QuestManager.Instance.GetCurrentQuest() is Quest_dust dust)
                dust.FinishDustEvt();
            StartCleaning();
        });
    }

    private CleaningObject? FindObject(CleaningData data) => obj_list.Find(obj => obj.GetData() == data);

    private List<CleaningObject> Living() => obj_list.FindAll(obj => obj.GetData().IsShow() && obj.Node.IsShown);
}
