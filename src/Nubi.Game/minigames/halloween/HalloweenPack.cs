namespace Nubi.Game;

/// <summary>The Halloween pack of the store.</summary>
public sealed class HalloweenPack : Component
{
    /// <summary>The designers' list "hwPack" of the prize file, read when first needed.</summary>
    public List<RewardInfo>? rewards;

    public List<RewardInfo> Rewards => rewards ??= RewardLists.Get("hwPack");

    public void GetReward()
    {
        RewardWin.SHOW(RewardInfo.Made(Rewards));
        GameManager.Instance.GameData.iap.buy_hw = true;
    }
}
