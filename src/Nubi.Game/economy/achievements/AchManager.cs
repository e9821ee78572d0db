/*
 * Features report through SendEvent; Counting picks the matching records, the count or mask moves,
 * and Reach marks a record ready once it meets GetMaxCnt or fills its mask. The records live in
 * the game data and the definitions in infos, joined by id through GetInfo. OnCreated loads the
 * definitions before OnStarted compares them with the records and adds missing ones. Collecting
 * the reward is left to AchData.GetReward.
 */
namespace Nubi.Game;

/// <summary>Hears what every feature reports, moves the counts of the achievements, and announces each one reached.</summary>
public sealed class AchManager : PersistentSingleton<AchManager>
{
    /// <summary>The definitions, in the order the window lists them.</summary>
    public List<AchInfo> infos = [];

    /// <summary>The picture of the toast.</summary>
    public Sprite? icon;

    /// <summary>
    /// Read from the game data at each use, so a replaced list is seen at once.
    /// </summary>
    public List<AchData> list => GameManager.Instance.GameData.achData;

    public void SendEvent(AchCondition con)
    {
        foreach (var (data, info) in Counting(con))
        {
            data.cnt += 1;
            ChkGoal(data, info);
        }
    }

    public void SendEvent(AchCondition con, AchParam param)
    {
        var p = param.param_int;
        foreach (var (data, info) in Counting(con))
        {
            switch (param.type)
            {
                case AchParamType.ADD:
                    data.cnt += p;
                    ChkGoal(data, info);
                    break;
                case AchParamType.SET:
                    data.cnt = p;
                    ChkGoal(data, info);
                    break;
                // Keeps the best value: with a goal of 10 and a count of 4, a report of 7 gives 7,
                // one of 3 leaves 4, and one of 12 stores 12 and reaches the goal.
                case AchParamType.MAX when p >= info.GetMaxCnt():
                    data.cnt = p;
                    Reach(data);
                    break;
                case AchParamType.MAX:
                    data.cnt = Math.Max(data.cnt, p);
                    break;
                // With a mask of 7 and bits 3 collected, a report of 4 makes 7, so the count jumps
                // to the goal; a report that leaves the mask incomplete only adds its bits.
                case AchParamType.BIT when info.bit == (data.bit | p):
                    data.cnt = info.GetMaxCnt();
                    Reach(data);
                    break;
                case AchParamType.BIT:
                    data.bit |= p;
                    break;
            }
        }
    }

    public bool HasReadyToReward() => list.Exists(data => data.state == AchState.READY_TO_REWARD && data.info != null);

    public List<AchData> GetAllTime() => Of(AchType.ALL_TIME);

    public List<AchData> GetDaily() => Of(AchType.DAILY);

    public AchInfo? GetInfo(int infoId) => infos.Find(info => info.id == infoId);

    public void DeleteDataAll() => GameManager.Instance.GameData.achData = [];

    public void ShowRewardNoti(AchData data) => NotiManager.Instance.Add(new NotiInfo(icon, data.GetDesc() + " 달성"));

    protected override void OnCreated()
    {
        base.OnCreated();
        infos = AchCatalog.Create(App.Assets);
    }

    // Once a run, over the record that was loaded; daily achievements have no records.
    protected override void OnStarted()
    {
        var allTime = infos.Where(info => info.type == AchType.ALL_TIME).ToList();
        if (list.Count > 0 && GetAllTime().Count >= allTime.Count)
            return;
        foreach (var info in allTime.Where(info => !list.Exists(data => data.infoId == info.id)))
        {
            list.Add(new AchData { infoId = info.id });
            Log.Info("Add AchInfo! : " + info.id);
        }
    }

    /// <summary>
    /// A record whose definition is gone has a null type, which equals neither kind and drops out.
    /// </summary>
    private List<AchData> Of(AchType type) => list.FindAll(data => data.info?.type == type);

    // Only records still counting, whose definition is known and lasts for all time.
    private List<(AchData, AchInfo)> Counting(AchCondition con) =>
        [.. from data in list
            where data.state == AchState.ING && data.info is { type: AchType.ALL_TIME } info && info.condition == con
            select (data, data.info!)];

    private void ChkGoal(AchData data, AchInfo info)
    {
        if (data.GetCnt() >= info.GetMaxCnt())
            Reach(data);
    }

    private void Reach(AchData data)
    {
        // Leaving ING takes the record out of Counting, so later reports neither move it nor
        // announce it again.
        data.state = AchState.READY_TO_REWARD;
        ShowRewardNoti(data);
    }
}
