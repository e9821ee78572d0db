namespace Nubi.Game;

/// <summary>One line of the chestnut ranking: the score is in <c>following</c>.</summary>
public sealed class BamScoreDO : UserInfoDO
{
    public int lv;
}
