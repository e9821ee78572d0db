/*
 * Shows one saved item as a card in the bag. Init ties the slot to its record and looks for the
 * window among the nodes above it, so the slot must already hang in the window's tree. UpdateUI
 * then draws the card from the record. A tap selects the card and hands the slot to the window,
 * which unselects the one chosen before.
 */
using System.Globalization;

namespace Nubi.Game;

/// <summary>One owned item in the bag, on a card: new, selected, worn or placed, and how many.</summary>
public class InventorySlotUI : SlotUI
{
    public IItem? info;
    public ItemData? data;
    public InventoryUI? ui;
    public required Card card;
    public required Node equipMark;

    public override void Init(ItemData record)
    {
        data = record;
        info = record.info;
        ui = Node.GetAbove<InventoryUI>();
        UpdateUI();
    }

    public override IItem? GetInfo() => info;

    public override ItemData? GetData() => data;

    public override void UpdateUI()
    {
        if (data == null)
            return;
        if (info != null)
            card.Show(info);
        card.IsNew = data.isNew;
        card.IsSelected = false;

        equipMark.Active = InventoryDetailUI.EquppableOf(data)?.IsEquipped() == true;
        card.ShowFoot(data.stackCnt >= 2 ? data.stackCnt.ToString(CultureInfo.InvariantCulture) : "");
    }

    /// <summary>A slot that is seen is no longer news.</summary>
    public override void SetFilter(bool show)
    {
        base.SetFilter(show);
        // Only the record changes here: card.IsNew was copied from it in UpdateUI and is next set
        // there.
        if (show && data != null)
            data.isNew = false;
    }

    public virtual void OnClick()
    {
        SelectItem();
        ui?.ShowDetailUI(this);
    }

    public void SelectItem() => card.IsSelected = true;

    public void UnSelectItem() => card.IsSelected = false;

    public bool IsEquipped() => equipMark.Active;
}
