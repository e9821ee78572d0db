namespace Nubi.Game;

/// <summary>The ranking tab: all players by their number of followers, fifty at a time up to a hundred.</summary>
public sealed class FollowListUI_ranking : FollowSlotContainerUI, IRankingUI
{
    public const int TOTAL_IN_PAGE = 50;
    public const int MAX_IDX = 100;

    public required Node loading;
    public required Func<Button> next_btn_prefab;
    public Button? next_btn;
    public int rankIdx;
    public int startIdx;
    public Dictionary<UserInfoDO, int> rankings = new(ReferenceEqualityComparer.Instance);

    // The pages loaded so far; the shared user list may since have been taken by another list.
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
        loading.Active = true;
        MarketManager.Instance.server.GetUsersAll(startIdx, TOTAL_IN_PAGE, OnLoaded);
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

    public void ShowNextPage()
    {
        if (startIdx >= MAX_IDX)
        {
            next_btn?.Node.Active = false;
            return;
        }

        if (next_btn is { IsAlive: true, Node.IsDoomed: false })
            next_btn.Node.MoveToIndex(slot_target.Children.Count - 1);
        else
            next_btn = Utility.CreateInstance(next_btn_prefab, slot_target).OnTap(LoadNext);
        next_btn.Node.Active = true;
    }

    private void OnLoaded(bool ok, List<UserInfoDO>? page)
    {
        if (!Node.IsAlive)
            return;
        loading.Active = false;
        if (!ok || page == null)
        {
            MarketServer.SHOW_ERROR_MSG();
            return;
        }

        users.AddRange(page);
        FollowManager.Instance.followUsers = users;
        SetRanking();
        Init(users);
        ShowNextPage();
    }
}
