namespace Nubi.Game;

/// <summary>
/// One tab of the chestnut ranking. The service answers up to a hundred players best first; the tab shows fifty, and its
/// "more" button asks again and adds the next fifty it has not shown yet. Each player is held once, at their first place.
/// </summary>
public sealed class BamRankingList_today : FollowSlotContainerUI, IRankingUI
{
    public const int TOTAL_IN_PAGE = 50;
    public const int MAX_IDX = 100;

    public required Node loading;
    public required Label title_tx;
    public required Func<Button> next_prefab;
    public Button? next_btn;
    public int rankIdx;
    public int startIdx;

    /// <summary>The ranking kind asked of the service: 0 today's bests, 1 the all-time bests.</summary>
    public int rankingType;

    public Dictionary<UserInfoDO, int> rankings = new(ReferenceEqualityComparer.Instance);

    private List<UserInfoDO> users = [];

    public override void Init()
    {
        base.Init();
        rankIdx = 1;
        startIdx = 0;
        users = [];
        FollowManager.Instance.followUsers = users;
        LoadList();
    }

    public int GetRanking(UserInfoDO info) => rankings.GetValueOrDefault(info);

    public void LoadList()
    {
        MarketManager.Instance.server.GetBamRanking(rankingType, OnCompleteLoad);
        loading.Active = true;
    }

    public void LoadNext()
    {
        if (next_btn is not { } button || loading.Active)
            return;
        UIAction.Click(button, LoadList);
    }

    public void SetRanking()
    {
        rankings = CompetitionRanks.Of(users);
        rankIdx = users.Count > 0 ? rankings[users[^1]] : 1;
        startIdx = users.Count;
    }

    /// <summary>Adds up to a page of players not held yet, in the answer's order, keeping each player's first place only.</summary>
    public void Append(IEnumerable<UserInfoDO> answer)
    {
        var held = users.Select(user => user.userid).ToHashSet();
        var room = Math.Min(TOTAL_IN_PAGE, MAX_IDX - users.Count);
        users.AddRange(answer.Where(user => held.Add(user.userid)).Take(Math.Max(room, 0)));
    }

    public override void Init(List<UserInfoDO> entries)
    {
        foreach (var child in slot_target.Children.ToList())
        {
            if (child.Get<BamRankingListSlot>() != null)
                child.Destroy();
        }

        base.Init(entries);
    }

    private void OnCompleteLoad(bool result, List<BamScoreDO>? list)
    {
        if (!Node.IsAlive)
            return;
        loading.Active = false;
        if (!result || list == null)
        {
            MarketServer.SHOW_ERROR_MSG();
            return;
        }

        var before = users.Count;
        Append(list);
        FollowManager.Instance.followUsers = users;
        SetRanking();
        Init(users);
        ShowNextPage(more: users.Count > before && users.Count < MAX_IDX && list.Count > users.Count);
    }

    private void ShowNextPage(bool more)
    {
        if (!more)
        {
            next_btn?.Node.Active = false;
            return;
        }

        if (next_btn is { IsAlive: true, Node.IsDoomed: false })
            next_btn.Node.MoveToIndex(slot_target.Children.Count - 1);
        else
            next_btn = Utility.CreateInstance(next_prefab, slot_target).OnTap(LoadNext);
        next_btn.Node.Active = true;
    }
}
