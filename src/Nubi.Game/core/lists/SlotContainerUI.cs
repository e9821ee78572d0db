/*
 * Every list overload of Init goes through Fill, which destroys the old slots, creates one per
 * entry and passes the entry to the matching SlotUI.Init. RefreshSlots redraws the existing slots
 * without rebuilding them.
 */
namespace Nubi.Game;

/// <summary>A window that shows one slot for each entry, in the order given.</summary>
public class SlotContainerUI : UI
{
    public required Func<SlotUI> slot_prefab;
    public required Node slot_target;
    public bool can_not_select;
    public List<SlotUI> list = [];
    public SlotUI? slectedSlot;

    public virtual void Init(List<ItemData> entries) => Fill(entries, (slot, entry) => slot.Init(entry));

    public virtual void Init(List<ItemInfo> entries) => Fill(entries, (slot, entry) => slot.Init(entry));

    public virtual void Init(List<IItem> entries) => Fill(entries, (slot, entry) => slot.Init(entry));

    /// <summary>
    /// Calls the inherited Init without arguments, not one of the list overloads above.
    /// </summary>
    public virtual void Reload() => Init();

    public virtual void OnSelect(SlotUI slot) => slectedSlot = slot;

    public void RefreshSlots() => list.ForEach(slot => slot.UpdateUI());

    private void Fill<T>(List<T> entries, Action<SlotUI, T> init)
    {
        // A new list, so code still walking the old one is not disturbed.
        list = [];
        slot_target.DestroyChildren();
        foreach (var entry in entries)
        {
            var slot = Utility.CreateInstance(slot_prefab, slot_target);
            list.Add(slot);
            init(slot, entry);
        }
    }
}
