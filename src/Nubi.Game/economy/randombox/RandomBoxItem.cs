using YamlDotNet.Serialization;

namespace Nubi.Game;

/// <summary>A box of one prize, drawn when it is opened from the bag.</summary>
public sealed class RandomBoxItem : ItemInfo, IShopDetail, IUsable
{
    /// <summary>The prizes' ids, as the file writes them, in the order of the window's chances.</summary>
    [YamlMember(Alias = "targetItemInfo")]
    public List<int> targetIds = [];

    /// <summary>The window that shows the prizes and opens the box.</summary>
    [YamlIgnore]
    public string randomBoxUI = RandomBoxUI.Path;

    [YamlIgnore]
    public ItemInfo?[] targetItemInfo => [.. targetIds.Select(ItemManager.Instance.GetInfo)];

    public void ShowDetail() => RandomBoxUI.SHOW(this);

    public void Use(ItemData data) => RandomBoxUI.ShowWithOpenBtn(this, data);
}
