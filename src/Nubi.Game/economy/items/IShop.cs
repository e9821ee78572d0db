namespace Nubi.Game;

/// <summary>Where a purchase is made: it thanks the buyer and names the inventory that receives the item.</summary>
public interface IShop
{
    void Show_BuySuccess();

    InventoryNames GetInventoryName();
}
