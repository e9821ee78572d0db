namespace Nubi.Game;

/// <summary>One owned market skin in the dressing window; a press puts it on, or takes it off when it is worn.</summary>
public sealed class MarketSkinSlotUI : InventorySlotUI
{
    public new MarketSkinWin? ui;
    public MarketSkin? skin;

    public override void Init(ItemData record)
    {
        data = record;
        info = record.info;
        skin = MarketSkin.Of(record.info as SkinInfo);
        ui = Node.GetAbove<MarketSkinWin>();
        UpdateUI();

        // Seen here, it is no longer news, as in the bag.
        record.isNew = false;
    }

    public MarketSkin? GetSkin() => skin;

    public override void OnClick()
    {
        SelectItem();
        ui?.RefreshSlots();
        ui?.OnSelectSlot(this);
    }
}
