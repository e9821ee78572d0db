namespace Nubi.Game;

/// <summary>Every owned design that is not finished yet. A tap starts painting it.</summary>
public sealed class CRSelectUI : SlotContainerUI
{
    public const string Path = "Coloring/CRSelectUI";

    /// <summary>What the list says while it has nothing to show.</summary>
    public required Node empty;

    /// <summary>The home's own list; elsewhere, a fresh one.</summary>
    public static CRSelectUI SHOW()
    {
        var window = UIManager.Instance.comUI?.crSelectUI is { IsAlive: true } kept ? kept : LOAD<CRSelectUI>(Path);
        window.Show();
        return window;
    }

    // The home keeps this window among its own, so it comes up over any window loaded since.
    public override void Show()
    {
        Node.MoveToIndex(int.MaxValue);
        base.Show();
    }

    public override void Init()
    {
        var inventory = InventoryManager.Instance.GetInventory(InventoryNames.COLORING);
        Init(inventory.GetDatas().Where(IsListed).ToList());
        empty.Active = list.Count == 0;
        inventory.SetAllNewItemToFalse();
    }

    // Own pictures are never listed: a repaint starts from the gallery.
    private static bool IsListed(ItemData item) =>
        item.info is CRInfo or DownloadData && !CRManager.Instance.GetData(item).IsDone();
}
