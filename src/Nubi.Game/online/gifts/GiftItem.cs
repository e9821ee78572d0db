namespace Nubi.Game;

/// <summary>An item that is opened from the bag; what opening it grants is each kind's own.</summary>
public abstract class GiftItem : ItemInfo, IUsable
{
    public const string OpenQuestion = "열어볼까요?";

    /// <summary>The inventory that holds the item.</summary>
    public InventoryNames targetInventory = InventoryNames.MAIN;

    public bool isReusable;

    public virtual void Use(ItemData data) => ConfirmWin.Show(OpenQuestion, yes =>
    {
        if (!yes)
            return;
        OnUse();
        ChkRemoveItem();
        Messages.instance.Node.Find(InventoryUI.ObjectName)?.Get<InventoryUI>()?.OnClickClose();
    });

    public abstract void OnUse();

    public void ChkRemoveItem()
    {
        if (!isReusable)
            InventoryManager.Instance.GetInventory(targetInventory).Remove(id);
    }
}
