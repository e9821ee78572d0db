namespace Nubi.Game;

/// <summary>The wall's order: newest or most liked first. Either starts again from the first page.</summary>
public sealed class RollingPaperSorter : Component
{
    public required RollingPaperViewUI listUI;
    public required Dropdown dropdown;

    public void OnClick_Sort(int select)
    {
        MarketManager.Instance.server.rpSortingType = select == 1 ? MarketSortingType.POPULAR : MarketSortingType.DATE;
        RollingPaperManager.Instance.data.page = 0;
        listUI.Reload();
    }

    protected override void OnStarted()
    {
        dropdown.SetQuietly(MarketManager.Instance.server.rpSortingType == MarketSortingType.POPULAR ? 1 : 0);
        dropdown.Changed = OnClick_Sort;
    }
}
