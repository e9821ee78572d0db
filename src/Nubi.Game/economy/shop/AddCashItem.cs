namespace Nubi.Game;

/// <summary>One 더덕, sold for coins.</summary>
public sealed class AddCashItem : SalesItemInfo
{
    public override ItemData? BuyAction(Inventory inventory)
    {
        GameManager.Instance.GameData.cash += 1;
        return null;
    }
}
