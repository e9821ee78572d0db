namespace Nubi.Game;

/// <summary>One thing for sale, on a card with its price at its foot; sold out once the bag has the only one there may be.</summary>
public sealed class ShopSlot : SlotUI
{
    public required Card card;
    public required Label lvLimit_tx;
    public ItemInfo? info;
    public ShopUI? shopUI;

    public override void Init(ItemInfo definition)
    {
        info = definition;
        shopUI = Node.GetAbove<ShopUI>();
        UpdateUI();
    }

    public override IItem? GetInfo() => info;

    // A shop slot shows definitions only.
    public override ItemData? GetData() => null;

    public override void UpdateUI()
    {
        if (info == null)
            return;
        card.Show(info);

        // The price is read first, since reading it settles the currency.
        if (info.price < 0)
            card.ShowFoot(ShopDetailUI.NoPrice);
        else
            card.ShowFoot(info.GetPriceStr(), info.GetCurrencyIconSpr());
        if (GetLvLimitStr() is { Length: > 0 } limit)
            lvLimit_tx.Text = limit;
        lvLimit_tx.Node.Active = GetLvLimitStr() != "";
        if (shopUI != null)
            card.IsSoldOut = info.CannotDuplicate(shopUI.GetInventoryName());
    }

    public string GetLvLimitStr() => info is ILvLimit limited && limited.IsLimited() ? limited.GetLimitStr_short() : "";

    public void OnClick()
    {
        SoundManager.Instance.SoundPlay(SoundInfo.CLICK);
        UIAction.Click(card, () =>
        {
            if (info == null || shopUI == null)
                return;
            shopUI.Select(this);
            shopUI.shopDetailUI.Init(info);
        });
    }
}
