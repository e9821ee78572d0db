/*
 * Fill gives a pack the sample rewards only when it has no rewards yet and the prize lists have no
 * entry for it; otherwise its rewards stay as they are, even when null.
 */
namespace Nubi.Tools;

/// <summary>Stands in for the packs' prize lists while the prize file has none.</summary>
internal static class Packs
{
    public static void Fill(TestGame game)
    {
        var billing = game.Manager<GameManager>().IAPMgr;
        var lists = RewardLists.All();
        billing.starterPack.rewards ??= lists.ContainsKey("starterPack") ? null : Sample(game);
        // The mmPack is listed under the key mulmiPack.
        billing.mmPack.rewards ??= lists.ContainsKey("mulmiPack") ? null : Sample(game);
    }

    private static List<RewardInfo> Sample(TestGame game) =>
    [
        new RewardInfo(RewardType.CASH, 300, null),
        RewardInfo.GET_COIN(50000),
        new RewardInfo(RewardType.ITEM, 3, game.Manager<ItemManager>().GetInfo(900)),
        new RewardInfo { isRandomCoin = true },
    ];
}
