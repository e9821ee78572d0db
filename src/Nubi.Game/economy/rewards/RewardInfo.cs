using YamlDotNet.Serialization;

namespace Nubi.Game;

/// <summary>
/// One prize. In a file it reads <c>{ type: ITEM, amount: 2, item: 803 }</c>, or <c>{ isRandomCoin: true }</c>; a list read
/// from a file is a pattern, and <see cref="Made(IEnumerable{RewardInfo})"/> turns it into rewards when somebody takes it.
/// </summary>
public sealed class RewardInfo
{
    public RewardType type;
    public float amount;

    [YamlIgnore]
    public ItemInfo? item;

    public bool isRandomCoin;

    /// <summary>The item's id as a file writes it; -1 for none.</summary>
    [YamlMember(Alias = "item")]
    public int itemId = -1;

    public RewardInfo() { }

    public RewardInfo(RewardType type, float amount, ItemInfo? item)
    {
        this.item = item;
        this.type = type;
        this.amount = amount;
        itemId = item?.id ?? -1;
    }

    public static RewardInfo GET_COIN(float coins) => new(RewardType.COIN, coins, null);

    public static RewardInfo GET_ITEM(ItemInfo item) => new(RewardType.ITEM, 1, item);

    public static RewardInfo GET_RANDOM_COIN() => GET_COIN(GetRandomCoin_());

    /// <summary>Fresh rewards from a list that a file describes: the items looked up, and random coins drawn now.</summary>
    public static List<RewardInfo> Made(IEnumerable<RewardInfo> pattern) => [.. pattern.Select(reward => reward.Made())];

    public RewardInfo Made() => isRandomCoin
        ? new RewardInfo(RewardType.COIN, GetRandomCoin_(), null) { isRandomCoin = true }
        : new RewardInfo(type, amount, item ?? (itemId < 0 ? null : ItemManager.Instance.GetInfo(itemId)));

    public void SetReward()
    {
        var record = GameManager.Instance.GameData;
        switch (type)
        {
            case RewardType.COIN:
                record.gold += amount;
                MMLvEvent.Trigger("AddExp", amount);
                break;
            case RewardType.CASH:
                record.cash += (int)amount;
                break;
            case RewardType.ITEM:
                for (var unit = 0; unit < (int)amount && item != null; unit++)
                    item.AddToInventory(InventoryNames.MAIN);
                break;
        }
    }

    public Sprite? GetIcon() => type switch
    {
        RewardType.COIN => ShopManager.Instance.coin_spr,
        RewardType.CASH => ShopManager.Instance.cash_spr,
        RewardType.ITEM => item?.GetIcon(),
        _ => null,
    };

    private static float GetRandomCoin_() =>
        (float)(GameManager.Instance.GameData.gold * App.Current.Random.Range(0.005f, 0.01f) + 100);
}
