namespace Nubi.Game;

/// <summary>The answer of the user lists.</summary>
public sealed class UserInfoListDO
{
    public List<UserInfoDO>? list;
}
