/*
 * Ties the sort dropdown to the server's sorting type, and reloads the list from its first page
 * when the player picks another order.
 */
namespace Nubi.Game;

/// <summary>The order of the list: newest, most bought or best rated first.</summary>
public sealed class MarketSorter : Component
{
    public required SellerListUI listUI;
    public required Dropdown order;

    public void OnClick_Sort(int select)
    {
        MarketManager.Instance.server.sortingType = select switch
        {
            1 => MarketSortingType.POPULAR,
            2 => MarketSortingType.RATE,
            _ => MarketSortingType.DATE,
        };
        listUI.Reload();
    }

    /// <summary>
    /// The enum value serves as the dropdown index, so its numbers must agree with the cases in
    /// OnClick_Sort.
    /// </summary>
    public void Refresh() => order.SetQuietly((int)MarketManager.Instance.server.sortingType);

    protected override void OnCreated()
    {
        Refresh();
        order.Changed = OnClick_Sort;
    }
}
