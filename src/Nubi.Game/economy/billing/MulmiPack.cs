namespace Nubi.Game;

/// <summary>Vurevur's own pack.</summary>
public sealed class MulmiPack : Component
{
    /// <summary>The designers' list "mulmiPack" of the prize file, read when first needed.</summary>
    public List<RewardInfo>? rewards;

    public List<RewardInfo> Rewards => rewards ??= RewardLists.Get("mulmiPack");

    public void GetReward()
    {
        RewardWin.SHOW(RewardInfo.Made(Rewards));
        GameManager.Instance.GameData.iap.buy_mm = true;
    }
}
