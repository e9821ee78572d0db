namespace Nubi.Game;

/// <summary>The follow window: the players one follows, and the ranking of all players by their followers.</summary>
public sealed class FollowListUI : UserTabsUI<FollowListUI_my, FollowListUI_ranking>
{
    public const string Path = "Follow/FollowListUI";

    public static void SHOW() => LOAD<FollowListUI>(Path).Init();

    // After an unfollow: the follow tab lets go of the players no longer followed.
    public void Reload() => my.DropUnfollowed();
}
