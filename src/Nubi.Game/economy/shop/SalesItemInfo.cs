namespace Nubi.Game;

/// <summary>An item that exists only to be sold: buying it does something else than putting it in a bag.</summary>
public abstract class SalesItemInfo : ItemInfo
{
    public override ItemData? AddToInventory(InventoryNames target) => BuyAction(InventoryManager.Instance.GetInventory(target));

    public abstract ItemData? BuyAction(Inventory inventory);
}
