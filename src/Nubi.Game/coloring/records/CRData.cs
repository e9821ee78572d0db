namespace Nubi.Game;

/// <summary>The progress of one owned design, keyed by its item's uid.</summary>
public sealed class CRData
{
    public string uid = "";
    public List<int> pixelInfo = []; // one entry a cell, at x + y * width
    public Vector2 camPos;
    public float zoom; // the slider, 0 to 1, where 0 means none saved
    public int time;
    public CRState state;

    private ItemData? _data;
    private IcrInfo? _info;
    private Texture? minimap;

    public CRData(string uid)
    {
        this.uid = uid;
        Log.Info($"New CRData, uid={uid}");
    }

    /// <summary>A record as the save holds it; new ones are made with a uid.</summary>
    public CRData() { }

    /// <summary>The item of the colouring inventory that this is the progress of.</summary>
    public ItemData? data => _data ??= InventoryManager.Instance.GetInventory(InventoryNames.COLORING).GetData(uid);

    public IcrInfo? info => _info ??= data?.info as IcrInfo;

    /// <summary>The definition looked up again, for a canvas that has just become a picture.</summary>
    public IcrInfo? newInfo
    {
        get
        {
            data?.RenewInfo();
            return _info = data?.info as IcrInfo;
        }
    }

    public int GetTotalCnt() => pixelInfo.Count;

    public int GetLeftCnt() => pixelInfo.Count(cell => cell is (int)CRPixelState.ERR or (int)CRPixelState.CLEAR);

    public int GetErrCnt() => pixelInfo.Count(cell => cell == (int)CRPixelState.ERR);

    public bool IsColored(int pixelIdx) =>
        pixelIdx >= 0 && pixelIdx < pixelInfo.Count && pixelInfo[pixelIdx] == (int)CRPixelState.OK;

    /// <summary>Gives the record one cell for each of the design's: zeros for a new one, a damaged one padded or cut.</summary>
    public void FitCells(int count)
    {
        if (pixelInfo.Count == count)
            return;
        if (pixelInfo.Count > 0)
            Log.Error($"The record {uid} held {pixelInfo.Count} cells of {count}.");
        if (pixelInfo.Count > count)
            pixelInfo.RemoveRange(count, pixelInfo.Count - count);
        else
            pixelInfo.AddRange(Enumerable.Repeat(0, count - pixelInfo.Count));
    }

    public void StartColoring() => state = CRState.PROCESSING;

    public void Complete() => state = CRState.DONE;

    public bool IsDone() => state == CRState.DONE;

    public bool IsProcessing() => state == CRState.PROCESSING;

    /// <summary>Whether every cell of that colour is coloured; false for a colour that the design lacks.</summary>
    public bool HasColor(Color color)
    {
        if (info?.GetMap() is not { } map)
            return false;
        var found = false;
        for (var y = 0; y < map.Height; y++)
        {
            for (var x = 0; x < map.Width; x++)
            {
                if (map[x, y] != color)
                    continue;
                if (!IsColored(x + y * map.Width))
                    return false;
                found = true;
            }
        }

        return found;
    }

    /// <summary>What has been coloured so far; <paramref name="preview"/> shows the whole design instead.</summary>
    public Texture? GetMinimap(bool preview)
    {
        if (info is not { } design)
            return null;
        if (design.GetCRType() == CRType.CUSTOM)
        {
            Log.Info("Create custom Minimap");
            return CRTextures.Paint(CanvasOf(design), pixelInfo);
        }

        var map = design.GetMap();
        minimap ??= new Texture(map.Width, map.Height);
        for (var y = 0; y < map.Height; y++)
        {
            for (var x = 0; x < map.Width; x++)
                minimap[x, y] = map[x, y] with { A = (byte)(preview || IsColored(x + y * map.Width) ? 255 : 0) };
        }

        return minimap;
    }

    private static Texture CanvasOf(IcrInfo design) =>
        (design as CRInfo_custom ?? ItemManager.Instance.GetInfo(design.GetId()) as CRInfo_custom)?.mapTx
        ?? throw new InvalidOperationException($"The painting {design.GetId()} has no canvas.");
}
