namespace Nubi.Game;

/// <summary>The pack that a new player may buy once.</summary>
public sealed class StarterPack : Component
{
    /// <summary>The designers' list "starterPack" of the prize file, read when first needed.</summary>
    public List<RewardInfo>? rewards;

    public List<RewardInfo> Rewards => rewards ??= RewardLists.Get("starterPack");

    public void GetReward()
    {
        RewardWin.SHOW(RewardInfo.Made(Rewards));
        GameManager.Instance.GameData.iap.buy_starterPack = true;
    }
}
