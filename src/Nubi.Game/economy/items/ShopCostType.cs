/*
 * Names the currency an item is paid in, which ItemInfo.UpdatePrice picks by the marker in the
 * price text.
 */
namespace Nubi.Game;

public enum ShopCostType
{
    COIN = 0,
    CASH = 1,
    CHESTNUT = 2,
    HW_CANDY = 3,
}
