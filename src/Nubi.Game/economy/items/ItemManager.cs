namespace Nubi.Game;

/// <summary>The item catalogue, which answers a definition by the range of its id.</summary>
public sealed class ItemManager : PersistentSingleton<ItemManager>
{
    public const int DownloadStart = 10000;

    public List<ItemInfo> normal = [];
    public List<ItemInfo> events = [];
    public List<CRInfo> webtoonCR = [];
    public List<CRInfo> devilCR = [];
    public List<CRInfo> specialCR = [];
    public List<CRInfo_custom> customCR = [];

    public ItemInfo? GetInfo(int id)
    {
        IEnumerable<ItemInfo> list = id switch
        {
            < 900 => normal,
            < 1000 => customCR,
            1000 => specialCR,
            < 2000 => webtoonCR,
            < 3000 => devilCR,
            >= DownloadStart => [],
            >= 4000 => events,
            _ => specialCR,
        };
        if (id >= DownloadStart)
            Log.Error("다운로드 도안은 info가 없습니다!");
        return list.FirstOrDefault(info => info.id == id);
    }

    /// <summary>What an owned item shows: a canvas the picture painted on it once there is one, a bought design its record.</summary>
    public IItem? GetInfo(ItemData data) => data.info_id switch
    {
        >= 900 and <= 999 => (IItem?)CRManager.Instance.GetCustomData(data) ?? GetInfo(data.info_id),
        >= DownloadStart => CRManager.Instance.GetDownloadData(data),
        _ => GetInfo(data.info_id),
    };

    /// <summary>For the gallery: design 1000, then the devil's, then the webtoon's.</summary>
    public List<IItem> GetAllNormalCR() => [.. specialCR.Where(info => info.id == 1000), .. devilCR, .. webtoonCR];

    public int GetAllNormalCR_count() => devilCR.Count + webtoonCR.Count + 1;

    protected override void OnCreated()
    {
        base.OnCreated();
        (normal, events, webtoonCR, devilCR, specialCR, customCR) = ItemCatalog.Create(App.Assets);
    }
}
