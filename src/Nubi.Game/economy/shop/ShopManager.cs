/*
 * Keeps the scene's shop windows and currency pictures, and takes payment in coins, cash,
 * chestnuts or candy. Coins and cash are numbers in the game data, whereas chestnuts and candy are
 * items counted and removed in the main inventory. Pay checks the balance before it touches
 * anything, so a refused payment costs nothing and leaves a not-enough window open. OnStarted
 * prepares the reward and new-item lists before the shop loads its items.
 */
namespace Nubi.Game;

/// <summary>A scene's shops, the pictures of the four currencies, and the one way that every price is paid.</summary>
public sealed class ShopManager : Singleton<ShopManager>
{
    public const char CASH_PREFIX = '*';
    public const char CHESTNUT_PREFIX = 'c';
    public const char HWCANDY_PREFIX = 'h';

    /// <summary>What the home shop puts first with a "new" mark: the golden box, the host's bundle, and ten puddings.</summary>
    public static readonly int[] NewItemIds = [806, 801, 805];

    public ShopUI? shopUI;
    /// <summary>
    /// Null where the scene has no cash shop; NotEnough.Init then hides the offer to go there.
    /// </summary>
    public CashShopUI? cashShopUI;

    public Sprite coin_spr = Pictures.Load("Icons/coin");
    public Sprite cash_spr = Pictures.Load("Icons/deodeok");
    public Sprite chestnut_spr = Pictures.Load("Icons/chestnut");
    public Sprite hwCandy_spr = Pictures.Load("Icons/candy");

    /// <summary>The gift after the first visit to the shop.</summary>
    public List<RewardInfo> tutorialRewards = [];

    /// <summary>Shown first in the shop with a "new" mark, the first entry topmost.</summary>
    public List<ItemInfo> newShopItems = [];

    public delegate void AfterConfirmBuy();

    private static GameData Record => GameManager.Instance.GameData;

    /// <summary>Opens the matching not-enough window and answers false when the balance is short; otherwise pays.</summary>
    public static bool Pay(int price, ShopCostType type)
    {
        // Each guarded case must stand before the plain case of the same currency, which pays
        // without checking. An exact balance is enough: with 100 gold and a price of 100, 100 <
        // 100 is false, so the payment goes through and leaves 0.
        switch (type)
        {
            case ShopCostType.COIN when Record.gold < price:
                NotEnoughGoldWin.Show();
                return false;
            case ShopCostType.COIN:
                Record.gold -= price;
                return true;
            case ShopCostType.CASH when Record.cash < price:
                NotEnoughCashWin.Show();
                return false;
            case ShopCostType.CASH:
                Record.cash -= price;
                return true;
            case ShopCostType.CHESTNUT or ShopCostType.HW_CANDY:
                // Both item currencies share one path and differ only in the item id and the
                // window shown.
                var currency = type == ShopCostType.CHESTNUT ? CurrencyItemList.CHESTNUT : CurrencyItemList.HW_CANDY;
                if (GetCurrencyItemCnt(currency) < price)
                {
                    if (type == ShopCostType.CHESTNUT)
                        NotEnoughChestnutWin.SHOW();
                    else
                        NotEnoughHwCandyWin.SHOW();
                    return false;
                }

                PayCurrencyItem(currency, price);
                return true;
            default:
                Log.Error("NO such ShopCostType");
                return false;
        }
    }

    public static int GetCurrencyItemCnt(int itemId) => Main.GetItemCount(itemId);

    public static bool HasEnoughCurrencyItem(int itemId, int cost) => GetCurrencyItemCnt(itemId) >= cost;

    /// <summary>
    /// Removes one unit per step and checks no balance, so the caller has to do that first, as Pay
    /// does.
    /// </summary>
    public static void PayCurrencyItem(int itemId, int cost)
    {
        for (var unit = 0; unit < cost; unit++)
            Main.Remove(itemId);
    }

    public static bool AddCurrencyItem(int itemId, int cnt)
    {
        var info = ItemManager.Instance.GetInfo(itemId);
        // Adds one unit per step, so a count of zero or less adds nothing.
        for (var unit = 0; unit < cnt; unit++)
            info?.AddToInventory(InventoryNames.MAIN);
        return true;
    }

    /// <summary>
    /// Any type not listed, COIN included, gets the coin picture.
    /// </summary>
    public Sprite GetCurrencySprite(ShopCostType type) => type switch
    {
        ShopCostType.CASH => cash_spr,
        ShopCostType.CHESTNUT => chestnut_spr,
        ShopCostType.HW_CANDY => hwCandy_spr,
        _ => coin_spr,
    };

    /// <summary>
    /// Does nothing in a scene without a shop.
    /// </summary>
    public void OpenUI() => shopUI?.Show();

    public void OpenUI_speicalTab()
    {
        shopUI?.InitShop();
        shopUI?.OnClickTab(1, 0);
    }

    public void OpenUI_cash() => cashShopUI?.Show();

    /// <summary>
    /// The callback runs only on a yes; a no drops it.
    /// </summary>
    public void ConfirmBuy(AfterConfirmBuy afterConfirm) =>
        ConfirmWin.Show(LocalizeConfig.SHOP_CONFIRM, yes =>
        {
            if (yes)
                afterConfirm();
        });

    protected override void OnStarted()
    {
        // Random coins in this list are drawn here, at the start, not when the gift is taken.
        tutorialRewards = RewardLists.Get("shopTutorial");
        // Ids without a definition are dropped and the rest keep their order, so 806 comes first
        // if it exists. The list is filled before LoadItems so that it is ready when the shop
        // loads.
        newShopItems = [.. NewItemIds.Select(ItemManager.Instance.GetInfo).OfType<ItemInfo>()];
        if (shopUI != null)
            shopUI.LoadItems();
    }

    private static Inventory Main => InventoryManager.Instance.GetInventory(InventoryNames.MAIN);
}
