namespace Nubi.Game;

/// <summary>One entry of a list window.</summary>
public abstract class SlotUI : Component
{
    public virtual void Init(ItemData data) { }

    // TODO: item catalogue: add Init(ItemInfo) and GetInventory().
    public virtual void Init(IItem item) { }

    public virtual void SetFilter(bool show)
    {
        Node.Active = show;
        if (show)
            UpdateUI();
    }

    public abstract IItem? GetInfo();

    public abstract ItemData? GetData();

    public abstract void UpdateUI();
}
