/*
 * Draws an owned item in a picker and passes its taps to the SlotContainerUI above it. Init reads
 * that container's can_not_select once, so the slot must already hang below it, and a later change
 * there goes unnoticed until the next Init. Without a container, the slot can be chosen.
 */
namespace Nubi.Game;

/// <summary>An owned item in a picker window: its picture, name and count. A tap chooses it, unless the list forbids it.</summary>
public sealed class ItemSlot : SlotUI
{
    public required Node selected_mark;
    public required Node stackCnt;
    public required Image icon;
    public required Label title;
    public required Label stackCnt_txt;
    public IItem? info;
    public ItemData? data;
    public bool can_not_select;

    public override void Init(ItemData record)
    {
        data = record;
        info = record.info;
        can_not_select = Node.GetAbove<SlotContainerUI>()?.can_not_select ?? false;
        UpdateUI();
    }

    public override IItem? GetInfo() => info;

    public override ItemData? GetData() => data;

    public override void UpdateUI()
    {
        selected_mark.Active = false;
        title.Text = info?.GetName() ?? "";
        // A design with a record is pictured from that record; anything else shows its plain icon.
        icon.Sprite = info is CRInfo design && data != null ? design.GetPic_full(data) : info?.GetIcon();
        // Comparing a missing record's count gives false, which hides the pill, as does a single
        // item.
        stackCnt.Active = data?.stackCnt >= 2;
        stackCnt_txt.Text = $"{data?.stackCnt}";
    }

    public void OnClick()
    {
        if (can_not_select)
            return;
        Node.GetAbove<SlotContainerUI>()?.OnSelect(this);
        // Set after OnSelect, so a redraw of this slot during that call, which clears the mark,
        // does not undo it.
        selected_mark.Active = true;
    }

    public Sprite? GetIcon() => icon.Sprite;
}
