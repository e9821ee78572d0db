namespace Nubi.Game;

/// <summary>Which owned items each tab and sub-tab of the bag shows, and which news its mark counts.</summary>
public static class InventoryTabs
{
    /// <summary>Sub-tabs a tab: furniture, things to wear and stick, things to use and grow.</summary>
    public static readonly int[] SubTabCounts = [4, 3, 2];

    public static bool Shows(IItem item, int tab, int sub) => (tab, sub) switch
    {
        (0, 0) => IsWall(item),
        (0, 1) => IsFloor(item),
        (0, 2) => Between(item, 50, 199),
        (0, 3) => Between(item, 200, 299),
        (1, 0) => Between(item, 300, 399),
        (1, 1) => Between(item, 400, 499),
        (1, 2) => Between(item, 500, 599),
        (2, 0) => Between(item, 800, 899),
        (2, 1) => Between(item, 600, 699),
        _ => false,
    };

    // Designs and canvases are never shown here, but a new one is still news for the tab of things.
    public static bool CountsAsNews(IItem item, int tab, int sub) =>
        (tab, sub) == (2, 0) ? Between(item, 800, 999) : Shows(item, tab, sub);

    /// <summary>The tab whose mark a new item lights; -1 for none.</summary>
    public static int TabOf(IItem item) => item.GetId() switch
    {
        < 300 => 0,
        < 600 => 1,
        < 900 => 2,
        _ => -1,
    };

    private static bool IsWall(IItem item) => item is InteriorInfo { interiorType: InteriorType.WALL };

    private static bool IsFloor(IItem item) => item is InteriorInfo { interiorType: InteriorType.FLOOR };

    private static bool Between(IItem item, int first, int last) => item.GetId() >= first && item.GetId() <= last;
}
