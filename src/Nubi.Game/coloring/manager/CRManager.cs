namespace Nubi.Game;

/// <summary>Knows which design is being painted, across scene changes, and keeps the records of every owned design.</summary>
public sealed partial class CRManager : PersistentSingleton<CRManager>
{
    public IcrInfo? currentCRInfo;
    public CRData? currentCRData;
    public Sprite? icon_normal;
    public Sprite? icon_devil;
    public Sprite? icon_download;
    public Sprite? normalTex;
    public Sprite? emptyTex;

    // TODO: appraisal: cREvauate, the component that appraises and sells finished pictures.

    public List<CRData> crData_list => Record.crData_list;

    private static GameData Record => GameManager.Instance.GameData;

    private static Inventory Designs => InventoryManager.Instance.GetInventory(InventoryNames.COLORING);

    /// <summary>Opens the board on the item, or on the design to continue when none is given.</summary>
    public void StartColoring(ItemData? data = null)
    {
        data ??= GetContinueDrawingData();
        if (data == null)
        {
            Log.Info("Nothing to continue.");
            return;
        }

        data.isNew = false;
        SelectCR(data);
        SceneController.LOAD_SCENE(SceneNames.COLORING, SceneTransEffect.ROUND);
    }

    public void StartLastDownloadedColoring() => StartColoring(Designs.GetDataLastIndex());

    public void StartEditColoring(ItemData data)
    {
        GetCustomData(data)?.ResetFullMap();
        StartColoring(data);
    }

    /// <summary>
    /// Makes the item current. An own picture is repainted on its canvas, also when its icon has rendered it since, and a saved
    /// record whose cells do not fit its design is mended before anyone reads it.
    /// </summary>
    public void SelectCR(ItemData data)
    {
        currentCRData = GetData(data.uid);
        currentCRInfo = data.info as IcrInfo;
        (currentCRInfo as CustomData)?.ResetFullMap();
        if (currentCRInfo?.GetMap() is { } map && currentCRData.pixelInfo.Count > 0)
            currentCRData.FitCells(map.Width * map.Height);
    }

    public CRData? GetCurrentData() => currentCRData;

    public IcrInfo? GetCurrentInfo() => currentCRInfo;

    public bool IsCurrentCR(CRInfo? cr) => ReferenceEquals(currentCRInfo as CRInfo, cr);

    /// <summary>The record of that uid, made when there is none yet.</summary>
    public CRData GetData(string uid)
    {
        if (crData_list.Find(record => record.uid == uid) is { } found)
            return found;
        crData_list.Add(new CRData(uid));
        return crData_list[^1];
    }

    public CRData GetData(ItemData data) => GetData(data.uid);

    public bool IsExist(Predicate<CRData> match) => crData_list.Exists(match);

    public CustomData? GetCustomData(ItemData data) => Record.custom_list.Find(picture => picture.uid == data.uid);

    public DownloadData? GetDownloadData(int serverid) => Record.download_list.Find(design => design.serverId == serverid);

    public DownloadData? GetDownloadData(ItemData data) => Record.download_list.Find(design => design.uid == data.uid);

    public bool HasContinueDrawing() => Record.continueDrawingUid != "";

    public void SaveContinueDrawingId() => Record.continueDrawingUid = currentCRData?.uid ?? "";

    public void ClearContinueDrawingId() => Record.continueDrawingUid = "";

    public ItemData? GetContinueDrawingData() => HasContinueDrawing() ? Designs.GetData(Record.continueDrawingUid) : null;
}
