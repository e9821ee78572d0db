namespace Nubi.Game;

/// <summary>Carries the followed users to the service: its JSON is the body of the user-list request.</summary>
public sealed class FollowWrapper
{
    public List<FollowDO> list = [];
}
