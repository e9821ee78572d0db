namespace Nubi.Game;

// The chestnut game's online ranking.
public sealed partial class MarketServer
{
    public void AddBamRanking(int score, int lv, ConfirmCompletion callback) =>
        Status(Get("addBamRanking.php", new QueryText().Add("cnt", score).Add("lv", lv).Add("userid", MarketManager.Instance.GetMyUserId())),
            callback, log: false);

    /// <summary>Every failure, a database one included, reaches the callback as (false, none).</summary>
    public void GetBamRanking(int type, OnCompletionGetList<BamScoreDO> callback) =>
        DatabaseList<BamScoreListDO>(Get("getBamRanking.php", new QueryText().Add("type", type)),
            scores => Handed(scores?.list, callback), log: false);
}
