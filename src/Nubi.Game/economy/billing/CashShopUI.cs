namespace Nubi.Game;

/// <summary>Where the premium currency and coins are had: a free video, the store's products and packs, and exchanges.</summary>
public class CashShopUI : TabUI, IShop
{
    // TODO: cash shop: the slots, packs, free video and coin exchanges.
    public InventoryNames inventoryName = InventoryNames.MAIN;

    public virtual void Show_BuySuccess() { }

    public virtual InventoryNames GetInventoryName() => inventoryName;

    protected override void UpdateSubTab_view(int tabIdx, int subIdx) { }
}
