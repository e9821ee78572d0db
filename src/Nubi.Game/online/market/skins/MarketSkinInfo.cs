namespace Nubi.Game;

/// <summary>Something for the player's figure in the market to wear; using it from the bag opens the dressing window.</summary>
public sealed class MarketSkinInfo : SkinInfo, IUsable
{
    public void Use(ItemData data)
    {
        // The bag's marks would be out of date behind the dressing window.
        Messages.instance.Node.Find(InventoryUI.ObjectName)?.Get<InventoryUI>()?.OnClickClose();
        MarketSkinWin.SHOW();
    }
}
