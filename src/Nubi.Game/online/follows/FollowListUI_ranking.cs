namespace Nubi.Game;

/// <summary>The ranking tab: all players by their number of followers, asked of the service a page at a time.</summary>
public sealed class FollowListUI_ranking : RankedUsersUI
{
    public required Func<Button> next_btn_prefab;

    protected override Func<Button> MorePrefab => next_btn_prefab;

    public override void LoadList()
    {
        loading.Active = true;
        MarketManager.Instance.server.GetUsersAll(startIdx, TOTAL_IN_PAGE, OnLoaded);
    }

    public void ShowNextPage() => ShowMore(startIdx < MAX_IDX);

    private void OnLoaded(bool ok, List<UserInfoDO>? page)
    {
        if (!Answered(ok, page))
            return;
        users.AddRange(page);
        ShowUsers();
        ShowNextPage();
    }
}
