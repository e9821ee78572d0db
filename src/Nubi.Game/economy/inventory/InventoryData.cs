namespace Nubi.Game;

/// <summary>One saved inventory, oldest item first.</summary>
public sealed class InventoryData
{
    public List<ItemData> items = [];
}
