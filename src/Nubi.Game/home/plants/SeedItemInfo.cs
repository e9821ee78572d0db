using YamlDotNet.Serialization;

namespace Nubi.Game;

/// <summary>A seed: how long it grows, what the grown plant looks like, and what it may give, row by row.</summary>
public sealed class SeedItemInfo : ItemInfo
{
    public int growingSec;

    /// <summary>What the pot shows once the plant is grown: a template, or a drawing standing on the pot's origin.</summary>
    public string grownupObj = "";

    /// <summary>The items' ids, as the file writes them; each row has its chance and its least and most units.</summary>
    [YamlMember(Alias = "reward")]
    public List<int> rewardIds = [];

    public List<float> appearRate = [];
    public List<int> min = [];
    public List<int> max = [];

    private Func<Node>? grownTemplate;

    [YamlIgnore]
    public ItemInfo?[] reward => [.. rewardIds.Select(ItemManager.Instance.GetInfo)];

    /// <summary>The same builder every time, so that the pool knows the plants that it has taken back.</summary>
    public Func<Node> GetGrownupTemplate() =>
        grownTemplate ??= App.Current.Assets.Templates.Find(grownupObj) ?? (() => Pictures.Drawing(grownupObj).Node);

    /// <summary>A fresh draw of the harvest; it may come out empty.</summary>
    public List<ItemData> GetRewards()
    {
        var random = App.Current.Random;
        List<ItemData> harvest = [];
        for (var i = 0; i < rewardIds.Count; i++)
        {
            // A chance of 1 always gives, though a draw may come out at exactly 1.
            if (random.Value >= appearRate[i] && appearRate[i] < 1)
                continue;
            harvest.Add(new ItemData(rewardIds[i]) { stackCnt = random.Range(min[i], max[i] + 1) });
        }

        return harvest;
    }
}
