namespace Nubi.Game;

/// <summary>An owned sticker in the picker, drawn as in the bag.</summary>
public sealed class StickerSlotUI : InventorySlotUI
{
    public new SelectStickerUI? ui;

    public override void Init(ItemData record)
    {
        data = record;
        info = record.info;
        ui = Node.GetAbove<SelectStickerUI>();
        UpdateUI();

        // Seen here, it is no longer news, as in the bag.
        record.isNew = false;
    }

    public override void UpdateUI()
    {
        base.UpdateUI();
        card.ShowFoot("붙이기");
    }

    public override void OnClick()
    {
        SelectItem();
        ui?.OnSelectSticker(this);
    }
}
