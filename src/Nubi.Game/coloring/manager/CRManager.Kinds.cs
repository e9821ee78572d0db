namespace Nubi.Game;

// What kind a design is, and which designs are finished. None stands for the design being painted.
public sealed partial class CRManager
{
    public bool IsWebtoonCR(IcrInfo? info = null) => IsIn(ItemManager.Instance.webtoonCR, info);

    public bool IsDevilCR(IcrInfo? info = null) => IsIn(ItemManager.Instance.devilCR, info);

    /// <summary>A blank canvas, or a picture painted on one.</summary>
    public bool IsCustomCR(IcrInfo? info = null) => IsIn(ItemManager.Instance.customCR, info);

    public bool IsCustomCR(ItemData data) => data.info is CustomData;

    public bool IsDownloadedCR(ItemData data) => data.info is DownloadData;

    /// <summary>What the pay and the appraisal are multiplied by.</summary>
    public int GetSize(IcrInfo info) => info.GetWidth() switch
    {
        30 => 2,
        50 => 3,
        80 => 4,
        _ => 1,
    };

    public bool HasNoReward() => currentCRData?.info is CRInfo { noReward: true };

    public List<ItemData> GetDoneItems_normal() => Designs.GetDatas(item => item.info is CRInfo && GetData(item).IsDone());

    /// <summary>Every own picture, also one that is being repainted.</summary>
    public List<ItemData> GetDoneItems_custom() => Designs.GetDatas(item => item.info is CustomData);

    public List<ItemData> GetDoneItems_download() =>
        Designs.GetDatas(item => item.info is DownloadData && GetData(item).IsDone());

    private bool IsIn<T>(List<T> designs, IcrInfo? info) where T : CRInfo =>
        (info ?? currentCRData?.info) is { } design && designs.Exists(other => other.id == design.GetId());
}
