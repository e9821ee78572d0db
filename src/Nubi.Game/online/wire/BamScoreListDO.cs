namespace Nubi.Game;

/// <summary>The answer of the chestnut ranking.</summary>
public sealed class BamScoreListDO
{
    public List<BamScoreDO>? list;
}
