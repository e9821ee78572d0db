using YamlDotNet.Serialization;

namespace Nubi.Game;

/// <summary>A bundle: several of another item for one price.</summary>
public sealed class Sales_buyItem : SalesItemInfo
{
    /// <summary>The bundled item's id, as the file writes it.</summary>
    [YamlMember(Alias = "targetItemInfo")]
    public int targetId = -1;

    public int addCnt;

    [YamlIgnore]
    public ItemInfo? targetItemInfo => ItemManager.Instance.GetInfo(targetId);

    // A bundle of nothing, or of something that cannot be had twice, must not take the money.
    public override bool CanBuy()
    {
        if (targetItemInfo is not { } target)
        {
            Log.Error($"the bundle {id} names no item {targetId}");
            return false;
        }

        return shop == null || !target.CannotDuplicate(shop.GetInventoryName());
    }

    /// <summary>Adds the bundled item plainly, without any action of its own kind, and answers the last record.</summary>
    public override ItemData? BuyAction(Inventory inventory)
    {
        ItemData? last = null;
        for (var unit = 0; unit < addCnt && targetItemInfo is { } target; unit++)
            last = target.AddToInventory(inventory);
        return last;
    }
}
