namespace Nubi.Game;

/// <summary>One of the player's inventories. It reads the live record each time, so a restored one counts at once.</summary>
public sealed class Inventory
{
    public readonly int inventoryIdx;

    public Inventory(InventoryNames name) => inventoryIdx = (int)name;

    private List<ItemData> items => InventoryManager.Records(inventoryIdx).items;

    // Looking does not change the save: a list that was never written to reads as empty, and only a change makes it.
    private List<ItemData> seen => InventoryManager.Existing(inventoryIdx)?.items ?? [];

    /// <summary>Stackable items grow the last stack of their id, others that must be unique are refused when owned.</summary>
    public ItemData? Add(ItemInfo info)
    {
        if (info.stackType == ItemStackType.STACKABLE && GetDataLast(info.id) is { } last && !last.IsMaxStack())
        {
            last.stackCnt++;
            last.isNew = true;
            return last;
        }

        if (info.stackType == ItemStackType.CAN_NOT_DUPLICATE && HasItem(info.id))
        {
            Log.Info("Already item exist.");
            return null;
        }

        return Add_FORCE(info.id);
    }

    public ItemData Add_FORCE(int id)
    {
        var data = new ItemData(id);
        items.Add(data);
        return data;
    }

    public void Remove(int id)
    {
        if (GetDataLast(id) is not { } last)
            Log.Info($"해당 id의 아이템 없음, 삭제 불가 : {id}");
        else if (last.stackCnt < 2)
            items.Remove(last);
        else
            last.stackCnt--;
    }

    public void Remove(ItemData data) => items.Remove(data);

    public void Remove(string uid)
    {
        if (GetData(uid) is { } data)
            items.Remove(data);
        else
            Log.Error("No data to remove!");
    }

    public ItemData? GetData(string uid) => seen.Find(item => item.uid == uid);

    public ItemData? GetData(int id) => seen.Find(item => item.info_id == id);

    public ItemData? GetDataLast(int id) => seen.FindLast(item => item.info_id == id);

    public List<ItemData> GetDataAll(int id) => seen.FindAll(item => item.info_id == id);

    public bool HasItem(int id) => seen.Exists(item => item.info_id == id);

    public bool HasItem(ItemData data) => seen.Contains(data);

    public bool HasNewItem() => seen.Exists(item => item.isNew);

    public void SetAllNewItemToFalse() => items.ForEach(item => item.isNew = false);

    public void SetAllNewItemToFalseOver900()
    {
        foreach (var item in items.Where(item => item.info?.GetId() >= 900))
            item.isNew = false;
    }

    public int GetItemCount(int id) => seen.Where(item => item.info_id == id).Sum(item => item.stackCnt);

    public bool ChkExist(Predicate<ItemData> match) => seen.Exists(match);

    /// <summary>The saved list itself.</summary>
    public List<ItemData> GetDatas() => items;

    public List<ItemData> GetDatas(Predicate<ItemData> match) => seen.FindAll(match);

    public ItemData GetDataLastIndex() => items[^1];
}
