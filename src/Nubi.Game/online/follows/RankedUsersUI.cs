using System.Diagnostics.CodeAnalysis;

namespace Nubi.Game;

/// <summary>
/// A tab of ranked players that grows under its "more" button, fifty at a time up to a hundred. How it asks the service
/// for them is its own.
/// </summary>
public abstract class RankedUsersUI : FollowSlotContainerUI, IRankingUI
{
    public const int TOTAL_IN_PAGE = 50;
    public const int MAX_IDX = 100;

    public required Node loading;
    public Button? next_btn;
    public int rankIdx;
    public int startIdx;
    public Dictionary<UserInfoDO, int> rankings = new(ReferenceEqualityComparer.Instance);

    // The players loaded so far; the shared user list may since have been taken by another list.
    protected List<UserInfoDO> users = [];

    protected abstract Func<Button> MorePrefab { get; }

    public override void Init()
    {
        base.Init();
        rankIdx = 1;
        startIdx = 0;
        users = [];
        FollowManager.Instance.followUsers = users;
        LoadList();
    }

    public abstract void LoadList();

    public int GetRanking(UserInfoDO info) => rankings.GetValueOrDefault(info);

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

    /// <summary>Takes the service's answer off the loading mark; false when there is nothing to show.</summary>
    protected bool Answered<T>(bool ok, [NotNullWhen(true)] List<T>? answer)
    {
        if (!Node.IsAlive)
            return false;
        loading.Active = false;
        if (ok && answer != null)
            return true;
        MarketServer.SHOW_ERROR_MSG();
        return false;
    }

    /// <summary>Ranks and shows every player loaded so far.</summary>
    protected void ShowUsers()
    {
        FollowManager.Instance.followUsers = users;
        SetRanking();
        Init(users);
    }

    /// <summary>Keeps the "more" button at the foot of the list while there may be more, and hides it once there are not.</summary>
    protected void ShowMore(bool more)
    {
        if (!more)
        {
            next_btn?.Node.Active = false;
            return;
        }

        if (next_btn is { IsAlive: true, Node.IsDoomed: false })
            next_btn.Node.MoveToIndex(slot_target.Children.Count - 1);
        else
            next_btn = Utility.CreateInstance(MorePrefab, slot_target).OnTap(LoadNext);
        next_btn.Node.Active = true;
    }
}
