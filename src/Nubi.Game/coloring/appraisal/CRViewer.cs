namespace Nubi.Game;

/// <summary>Shows a picture of the player's: the last own one, the last bought one finished, or the one being painted.</summary>
public sealed class CRViewer : Component
{
    public ViewType viewType;
    public required Image img;
    public IItem? info;
    public ItemData? data;

    public IItem? GetInfo() => info;

    protected override void OnCreated()
    {
        data = Pick();
        info = data?.info;
        if (data != null && info is IcrInfo design)
            img.Sprite = PictureOf(data, design);
    }

    private static Sprite? PictureOf(ItemData item, IcrInfo design) =>
        design is CRInfo catalogue ? catalogue.GetPic_full(item) : Reveal.PictureOf(CRManager.Instance.GetData(item.uid).info ?? design, item);

    private ItemData? Pick()
    {
        var just = CRManager.Instance.currentCRData?.data;
        if (viewType == ViewType.LAST_DRAW)
            return just;

        // The design just finished is the one on sale, even when an older picture of its kind comes later in the inventory.
        if (just != null && Fits(just))
            return just;
        return InventoryManager.Instance.GetInventory(InventoryNames.COLORING).GetDatas().LastOrDefault(Fits) ?? just;
    }

    private bool Fits(ItemData item) => viewType == ViewType.LAST_CUSTOM
        ? item.info is CustomData
        : item.info is DownloadData && CRManager.Instance.GetData(item).IsDone();
}
