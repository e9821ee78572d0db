namespace Nubi.Game;

/// <summary>
/// One tab of the chestnut ranking. The service answers up to a hundred players best first; the tab shows fifty, and its
/// "more" button asks again and adds the next fifty it has not shown yet. Each player is held once, at their first place.
/// </summary>
public sealed class BamRankingList_today : RankedUsersUI
{
    public required Label title_tx;
    public required Func<Button> next_prefab;

    /// <summary>The ranking kind asked of the service: 0 today's bests, 1 the all-time bests.</summary>
    public int rankingType;

    protected override Func<Button> MorePrefab => next_prefab;

    public override void LoadList()
    {
        MarketManager.Instance.server.GetBamRanking(rankingType, OnCompleteLoad);
        loading.Active = true;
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
        if (!Answered(result, list))
            return;
        var before = users.Count;
        Append(list);
        ShowUsers();
        ShowMore(users.Count > before && users.Count < MAX_IDX && list.Count > users.Count);
    }
}
