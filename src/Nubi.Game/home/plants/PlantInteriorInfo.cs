namespace Nubi.Game;

/// <summary>The flower pot. Nobody may own more than five.</summary>
public sealed class PlantInteriorInfo : InteriorInfo
{
    public const int MaxPots = 5;

    public override bool CanBuy()
    {
        var count = InventoryManager.Instance.GetInventory(InventoryNames.MAIN).GetItemCount(id);
        Log.Info($"cnt = {count}");
        if (count < MaxPots)
            return true;
        DialogueManager.Instance.Begin("max_plant");
        return false;
    }
}
