namespace Nubi.Game;

/// <summary>Holds the four inventories over the live record.</summary>
public sealed class InventoryManager : PersistentSingleton<InventoryManager>
{
    public InventoryStateUI? inventoryStateUI;
    public InventoryUI? inventoryUI;
    public Inventory[] inventories = [.. Enum.GetValues<InventoryNames>().Select(name => new Inventory(name))];

    public Inventory GetInventory(InventoryNames kind) => inventories[(int)kind];

    /// <summary>Remembers the scene's bag button and window.</summary>
    public void RegisterUI(InventoryStateUI stateUI, InventoryUI window) => (inventoryStateUI, inventoryUI) = (stateUI, window);

    public void ShowUI() => LiveUI()?.Show(InventoryNames.MAIN);

    public void HideUI() => LiveUI()?.Hide();

    public InventoryUI? GetUI() => LiveUI();

    // The window belongs to a scene, and this manager outlives it.
    private InventoryUI? LiveUI() => inventoryUI is { IsAlive: true } ? inventoryUI : null;

    /// <summary>The saved list at that index, or none: looking leaves the record as it was.</summary>
    internal static InventoryData? Existing(int index) => GameManager.Instance.GameData.inventory.ElementAtOrDefault(index);

    /// <summary>The saved list at that index. A record older than some list is padded with empty ones when first changed.</summary>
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
