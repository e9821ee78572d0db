/*
 * SlotContainerUI creates these and calls the Init overload for its kind of entry. Each overload
 * does nothing by default, so a subclass overrides only those it needs.
 */
namespace Nubi.Game;

/// <summary>One entry of a list window.</summary>
public abstract class SlotUI : Component
{
    public virtual void Init(ItemData data) { }

    public virtual void Init(ItemInfo info) { }

    public virtual void Init(IItem item) { }

    public virtual void SetFilter(bool show)
    {
        Node.Active = show;
        // A slot being hidden skips the redraw.
        if (show)
            UpdateUI();
    }

    public abstract IItem? GetInfo();

    public abstract ItemData? GetData();

    public abstract void UpdateUI();

    public virtual Inventory GetInventory() => InventoryManager.Instance.GetInventory(InventoryNames.MAIN);
}
