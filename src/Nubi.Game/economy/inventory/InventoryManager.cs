namespace Nubi.Game;

/// <summary>Holds the four inventories over the live record.</summary>
public sealed class InventoryManager : PersistentSingleton<InventoryManager>
{
    // TODO: inventory window: inventoryStateUI and inventoryUI, with RegisterUI, ShowUI, HideUI and GetUI.
    public Inventory[] inventories = [.. Enum.GetValues<InventoryNames>().Select(name => new Inventory(name))];

    public Inventory GetInventory(InventoryNames kind) => inventories[(int)kind];

    /// <summary>The saved list at that index. A record older than some list is padded with empty ones when first used.</summary>
    internal static InventoryData Records(int index)
    {
        var lists = GameManager.Instance.GameData.inventory;
        while (lists.Count <= index)
        {
            Log.Info("new InventoryData!");
            lists.Add(new InventoryData());
        }

        return lists[index];
    }
}
