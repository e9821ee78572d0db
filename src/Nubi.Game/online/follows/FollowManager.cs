namespace Nubi.Game;

/// <summary>The players one follows, kept in the save and mirrored on the service, and the user list shown last.</summary>
public sealed class FollowManager : PersistentSingleton<FollowManager>
{
    public const int MAX_FOLLOW = 100;

    /// <summary>The users of whichever list loaded last: the follow tab, the follower ranking or the chestnut ranking.</summary>
    public List<UserInfoDO> followUsers = [];

    public MarketServer.ConfirmCompletion? callback;

    private static List<FollowDO> follows => GameManager.Instance.GameData.follows;

    private static MarketServer server => MarketManager.Instance.server;

    /// <summary>Follows a player; the callback hears whether the service took it, and is not called at the limit.</summary>
    public void AddFollow(string userid, MarketServer.ConfirmCompletion callback)
    {
        var before = follows.Count;
        AchManager.Instance.SendEvent(AchCondition.GET_FOLLOWING, new AchParam(AchParamType.MAX, before));
        if (before >= MAX_FOLLOW)
        {
            MessageWin.Show("최대 구독수 제한에 도달했습니다!");
            return;
        }

        this.callback = callback;
        server.AddFollow(userid, ok =>
        {
            if (ok)
            {
                follows.Add(new FollowDO(userid));
                MessageWin.Show_OK(1);
            }
            else
                MarketServer.SHOW_ERROR_MSG();
            Answer(callback, ok);
        });
    }

    public void RemoveFollow(string userid, MarketServer.ConfirmCompletion callback)
    {
        this.callback = callback;
        server.RemoveFollow(userid, ok =>
        {
            if (ok)
            {
                if (GetFollwing(userid) is { } record)
                    follows.Remove(record);
                else
                    Log.Error("Unfollowed a player who was not followed here: " + userid);
                MessageWin.Show_OK(1);
            }
            else
                MarketServer.SHOW_ERROR_MSG();
            Answer(callback, ok);
        });
    }

    public bool IsFollwing(string userid) => GetFollwing(userid) != null;

    public FollowDO? GetFollwing(string userid) => follows.Find(f => f.userid == userid);

    /// <summary>Up to <paramref name="count"/> follows from <paramref name="start_idx"/>; a start past the end begins at the last.</summary>
    public List<FollowDO> GetFollwing(int start_idx, int count)
    {
        if (follows.Count == 0)
            return [];
        var start = Math.Clamp(start_idx, 0, follows.Count - 1);
        return follows.GetRange(start, Math.Min(count, follows.Count - start));
    }

    public bool HasMoreFollwing(int start_idx, int count) =>
        start_idx >= 0 && start_idx < follows.Count && follows.Count >= start_idx + count;

    public int GetTotalFollwing() => follows.Count;

    public void ChkFollowListReload() => Messages.instance.Node.GetBelow<FollowListUI>()?.Reload();

    /// <summary>Redraws the market's stalls, so that their following marks match the list.</summary>
    public void ChkMarketUIRefresh() => MarketManager.FindMarketUI()?.listUI.RefreshSlots();

    // Each request keeps its own completion, so a quick second press cannot take over the first one's answer.
    private void Answer(MarketServer.ConfirmCompletion asked, bool ok)
    {
        if (callback == asked)
            callback = null;
        asked(ok);
    }
}
