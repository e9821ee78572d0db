namespace Nubi.Game;

/// <summary>A piece of furniture standing in a room. A tap chirps and squeezes it; a long touch opens its editor.</summary>
public class InteriorObj : PlacedObj
{
    protected InteriorData? interiorData;

    public InteriorData? Record => interiorData;

    // The copy that the editor carries is held by the same finger; it must not open a second editor.
    public override void OnLongTouch()
    {
        if (interiorData == null || InteriorDragger.IsCarriedCopy(Node)
            || InventoryManager.Instance.GetInventory(InventoryNames.MAIN).GetData(interiorData.uid) is not { } item)
            return;
        InteriorManager.Instance.interiorModUI?.Show(item, null);
    }

    public override void OnClick() => Squeeze();

    public virtual void Init(InteriorData record)
    {
        interiorData = record;
        BindTouch();
    }
}
