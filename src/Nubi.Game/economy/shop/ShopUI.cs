namespace Nubi.Game;

/// <summary>The item shop, a window of the scene that is hidden and shown again.</summary>
public class ShopUI : TabUI, IShop
{
    // TODO: item shop: the slots, tabs, detail panel, first visit and the purchase.
    public InventoryNames inventoryName = InventoryNames.MAIN;

    public virtual void InitShop() { }

    public virtual void Show_BuySuccess() { }

    public virtual InventoryNames GetInventoryName() => inventoryName;

    public virtual void Show_NotEnoughGold() => NotEnoughGoldWin.Show();

    public virtual void Show_NotEnoughCash() => NotEnoughCashWin.Show();

    protected override void UpdateSubTab_view(int tabIdx, int subIdx) { }
}
