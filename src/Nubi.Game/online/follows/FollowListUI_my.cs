namespace Nubi.Game;

/// <summary>The follow tab: the players one follows, whoever uploaded last first.</summary>
public sealed class FollowListUI_my : FollowSlotContainerUI
{
    public const string TITLE = "헬-구독";

    public const int cnt_in_page = 100;

    public int start_idx;
    public int current_cnt_in_page;
    public required Node loading;
    public required Node nothing;
    public required Label title_tx;

    private static FollowManager follows => FollowManager.Instance;

    public override void Init()
    {
        base.Init();
        var page = follows.GetFollwing(start_idx, cnt_in_page);
        current_cnt_in_page = page.Count;
        AnalyticsManager.LogEvent("OpenFollowList", ("total", current_cnt_in_page));
        nothing.Active = page.Count == 0;
        if (page.Count == 0)
            return;

        var total = follows.GetTotalFollwing();
        title_tx.Text = Title(total);
        AchManager.Instance.SendEvent(AchCondition.GET_FOLLOWING, new AchParam(AchParamType.MAX, total));
        loading.Active = true;
        MarketManager.Instance.server.GetUsers(page, OnLoaded);
    }

    public static string Title(int total) => $"{TITLE}({total})";

    /// <summary>Newest upload first; an unreadable moment reads as the earliest, and a stable sort keeps ties as received.</summary>
    public static List<UserInfoDO> Ordered(IEnumerable<UserInfoDO> users) =>
        [.. users.OrderByDescending(user => user.GetLastUpload())];

    /// <summary>Takes away the rows of players unfollowed since the tab loaded.</summary>
    public void DropUnfollowed()
    {
        foreach (var slot in list.OfType<FollowListSlot>().Where(slot => !follows.IsFollwing(slot.userid)).ToList())
        {
            list.Remove(slot);
            slot.Node.Destroy();
        }

        var total = follows.GetTotalFollwing();
        title_tx.Text = total > 0 ? Title(total) : TITLE;
        nothing.Active = total == 0;
    }

    private void OnLoaded(bool ok, List<UserInfoDO>? users)
    {
        if (!Node.IsAlive)
            return;
        loading.Active = false;
        if (!ok || users == null)
        {
            MarketServer.SHOW_ERROR_MSG();
            return;
        }

        // Somebody unfollowed while the answer was on its way has no row.
        var shown = Ordered(users.Where(user => follows.IsFollwing(user.userid)));
        follows.followUsers = shown;
        Init(shown);
        title_tx.Text = Title(follows.GetTotalFollwing());
    }
}
