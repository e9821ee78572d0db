namespace Nubi.Game;

/// <summary>The hamster's stall on the hill: everything on one page.</summary>
public sealed class ShopUI_ham : ShopUI
{
    public new const string ObjectName = "ShopUI_ham";

    public List<ItemInfo> forSaleItems = [];

    public override List<ItemInfo> GetSaleItems() => forSaleItems;

    public override (int Tab, int Sub) IsOnTab(ItemInfo item) => (0, 0);
}
