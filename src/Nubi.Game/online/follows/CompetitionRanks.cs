namespace Nubi.Game;

/// <summary>The ranks that the rankings show: over a list sorted best first, ties share a rank and the next lower value takes
/// its own position (1, 2, 2, 4), numbered afresh from 1 on every pass.</summary>
internal static class CompetitionRanks
{
    public static Dictionary<UserInfoDO, int> Of(IReadOnlyList<UserInfoDO> users)
    {
        var ranks = new Dictionary<UserInfoDO, int>(ReferenceEqualityComparer.Instance);
        var rank = 1;
        for (var idx = 0; idx < users.Count; idx++)
        {
            if (idx > 0 && users[idx].following < users[idx - 1].following)
                rank = idx + 1;
            ranks[users[idx]] = rank;
        }

        return ranks;
    }
}
