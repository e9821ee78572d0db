namespace Nubi.Game;

/// <summary>The Chuseok pack of the store.</summary>
public sealed class ChuseokPack : Component
{
    /// <summary>The designers' list "chuseokPack" of the prize file, read when first needed.</summary>
    public List<RewardInfo>? rewards;

    public List<RewardInfo> Rewards => rewards ??= RewardLists.Get("chuseokPack");

    public void GetReward()
    {
        RewardWin.SHOW(RewardInfo.Made(Rewards));
        GameManager.Instance.GameData.iap.buy_chuseokPack = true;
    }
}
