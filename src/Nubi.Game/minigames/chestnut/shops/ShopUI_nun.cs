namespace Nubi.Game;

/// <summary>The nun's stall: chestnut goods on one page, the ending ticket among them until it has been used.</summary>
public sealed class ShopUI_nun : ShopUI
{
    public new const string ObjectName = "ShopUI_nun";

    public List<ItemInfo> forSaleItems = [];
    public ItemInfo? endingItem;
    public required Node deco;
    public required Node deco_game;

    public override List<ItemInfo> GetSaleItems()
    {
        if (GameManager.Instance.GameData.bamData.ending_ready && endingItem != null)
            forSaleItems.Remove(endingItem);
        return forSaleItems;
    }

    public override void InitShop()
    {
        base.InitShop();
        if (!GameManager.Instance.GameData.bamData.ending_clear)
            return;
        deco.Active = false;
        deco_game.Active = true;
    }

    public override (int Tab, int Sub) IsOnTab(ItemInfo item) => (0, 0);
}
