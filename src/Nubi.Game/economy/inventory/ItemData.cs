namespace Nubi.Game;

/// <summary>One owned item, or one stack of them. Other records refer to it by its uid.</summary>
public sealed class ItemData : IItem
{
    public const int STACK_MAX_CNT = 99;

    public int info_id;
    public string uid = "";
    public bool isNew = true;
    public int stackCnt = 1;

    private IItem? _info;

    /// <summary>A record of one unit of a new item, with a uid that no owned item has.</summary>
    public ItemData(int id)
    {
        info_id = id;
        uid = GetNewUid();
    }

    /// <summary>A record as the save holds it; new items are made with an id.</summary>
    public ItemData() { }

    /// <summary>The definition or, for a picture or a bought design its record; none, with an error, if missing.</summary>
    public IItem? info
    {
        get
        {
            if (_info == null && (_info = ItemManager.Instance.GetInfo(this)) == null)
                Log.Error($"ERROR : null item! uid = {uid}, info_id = {info_id}");
            return _info;
        }
    }

    public void RenewInfo() => _info = null;

    public int GetId() => info?.GetId() ?? info_id;

    public string GetName() => info?.GetName() ?? "";

    public string GetDesc() => info?.GetDesc() ?? "";

    public Sprite? GetIcon() => info?.GetIcon();

    public int GetStackMax() => info is IStackable stackable ? stackable.GetStackMax() : STACK_MAX_CNT;

    public bool IsMaxStack() => stackCnt >= GetStackMax();

    /// <summary>The id, the local clock's ticks and a random digit, drawn again while an owned item or a record has it.</summary>
    public string GetNewUid()
    {
        var ticks = TimerUtils.GetNow().Ticks;
        for (var draw = 0; ; draw++)
        {
            // Ten draws in one tick may all be taken, so the next tick is tried after them.
            var candidate = $"{info_id}{ticks + draw / 10}{App.Current.Random.Range(0, 10)}";
            if (!IsTaken(candidate))
                return candidate;
        }
    }

    private static bool IsTaken(string uid)
    {
        var record = GameManager.Instance.GameData;
        return record.inventory.Any(inventory => inventory.items.Any(item => item.uid == uid))
            || record.crData_list.Any(progress => progress.uid == uid);
    }
}
