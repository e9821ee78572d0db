/*
 * Decides what a store product id is worth in the game: an amount of 더덕 or the rewards of a pack.
 * The base class calls RewardPurchase for new purchases and for restored ones, and asks CanRestore
 * before the latter. The packs hand out their own rewards; this class only picks the right one by
 * id.
 */
using System.Globalization;

namespace Nubi.Game;

/// <summary>What each store product grants.</summary>
public sealed class IAPManager : IAPManager_base
{
    /// <summary>
    /// A new pack needs its id in GetPackRewards, RewardPurchase and CanRestore; left out of the
    /// last, it is never restored.
    /// </summary>
    public const string STARTER_PACK = "product_starterPack";
    public const string MM_PACK = "product_mm";
    public const string HW_PACK = "product_hw";
    public const string CHUSEOK_PACK = "product_chuseok";

    /// <summary>
    /// The amounts that are really added. The shop's cards print their own copy in
    /// CashShopTemplates.Deodeok, so both must change together.
    /// </summary>
    private static readonly Dictionary<string, int> CashProducts = new()
    {
        ["product_1"] = 100,
        ["product_2"] = 420,
        ["product_3"] = 880,
        ["product_4"] = 2300,
        ["product_5"] = 4800,
        ["product_6"] = 10000,
    };

    public required StarterPack starterPack;

    public required MulmiPack mmPack;
    public required ChuseokPack chuseokPack;
    public required HalloweenPack hwPack;

    /// <summary>What the pack at that place of the store's list holds; nothing for other products.</summary>
    public List<RewardInfo> GetPackRewards(int productIndex) => products?.ElementAtOrDefault(productIndex)?.Id switch
    {
        STARTER_PACK => starterPack.Rewards,
        MM_PACK => mmPack.Rewards,
        CHUSEOK_PACK => chuseokPack.Rewards,
        HW_PACK => hwPack.Rewards,
        _ => [],
    };

    public override void RewardPurchase(string? productID)
    {
        Log.Info("RewardPurchase, id = " + productID);
        // The null check comes first because a dictionary lookup throws on a null key; a null id
        // then falls through to the default case below.
        if (productID != null && CashProducts.TryGetValue(productID, out var cash))
        {
            AddCash(cash);
            return;
        }

        switch (productID)
        {
            case STARTER_PACK:
                Log.Info("스타터팩 구입 완료");
                starterPack.GetReward();
                break;
            case MM_PACK:
                Log.Info("멀미미 구입 완료");
                mmPack.GetReward();
                break;
            case HW_PACK:
                Log.Info("할로윈팩 구입 완료");
                hwPack.GetReward();
                break;
            case CHUSEOK_PACK:
                Log.Info("추석팩 구입 완료");
                chuseokPack.GetReward();
                break;
            default:
                SoundManager.Instance.SoundPlay(SoundInfo.SHOP_NOT_ENOUGH);
                MessageWin.Show_BAD("NO productID!");
                break;
        }
    }

    // A pack that this record already holds is not given twice by asking for a restore again.
    protected override bool CanRestore(string productID)
    {
        // StarterPack and MulmiPack set their flags in GetReward, so a restored pack is refused
        // the next time. 더덕 products end in the default case and are not restored.
        var iap = GameManager.Instance.GameData.iap;
        return productID switch
        {
            STARTER_PACK => !iap.buy_starterPack,
            MM_PACK => !iap.buy_mm,
            HW_PACK => !iap.buy_hw,
            CHUSEOK_PACK => !iap.buy_chuseokPack,
            _ => false,
        };
    }

    private static void AddCash(int cash)
    {
        SoundManager.Instance.SoundPlay(SoundInfo.SHOP_BUY);
        GameManager.Instance.GameData.cash += cash;
        BuySuccessWin.Show("[더덕 " + cash.ToString(CultureInfo.InvariantCulture) + "개 획득] 성공했어요!");
    }
}
