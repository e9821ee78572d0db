using YamlDotNet.Serialization;

namespace Nubi.Game;

/// <summary>The Chuseok ending's gift, opened from the bag for one of each of its prizes.</summary>
public sealed class BamEndingRewardItem : GiftItem
{
    /// <summary>The prizes' ids, as the file writes them.</summary>
    [YamlMember(Alias = "rewardItems")]
    public List<int> rewardIds = [];

    [YamlIgnore]
    public List<ItemInfo> rewardItems => [.. rewardIds.Select(ItemManager.Instance.GetInfo).OfType<ItemInfo>()];

    public override void OnUse()
    {
        RewardWin.SHOW([.. rewardItems.Select(item => new RewardInfo(RewardType.ITEM, 1, item))]);
        DialogueManager.Instance.Begin("BamRewardMsg");
    }
}
