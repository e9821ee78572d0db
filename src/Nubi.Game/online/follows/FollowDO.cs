namespace Nubi.Game;

/// <summary>One followed player, in the save and on the wire.</summary>
public sealed class FollowDO
{
    public string userid = "";

    public FollowDO(string userid) => this.userid = userid;

    private FollowDO() { }
}
