/*
 * Shows the chosen item's name, price and level limit, and buys it on confirmation.
 * ShopSlot.OnClick selects the slot and then calls Init, which fills the panel; OnClickOK either
 * explains a refusal or hands over to the item's Buy. Closing by any path clears the shop's
 * selection.
 */
namespace Nubi.Game;

/// <summary>The panel under the host that asks whether to buy the chosen thing, and buys it.</summary>
public sealed class ShopDetailUI : UI
{
    public const string NoPrice = "가격표 없음";
    public const string SoldOutMsg = "허허, 그건 이미 자네 가방에 있네. 하나면 충분하지!";
    public const string NoPriceMsg = "이런, 가격표가 어디 갔나? 이 햄부상의 명예를 걸고 찾아 놓겠네.";

    public required Image item_icon;
    public required Image priceIcon;
    public required Label title_tx;
    public required Label desc_tx;
    public required Label price_tx;
    public required Label lvLimit_tx;
    public required Node detailBtn;
    public ShopUI? ui;
    public ItemInfo? info;

    public void Init(ItemInfo definition)
    {
        Show();
        ui = Node.GetAbove<ShopUI>();
        info = definition;
        item_icon.Sprite = definition.GetIcon();
        title_tx.Text = definition.GetName();
        desc_tx.Text = definition.GetDesc();
        // Zero counts as a price; only a negative one shows NoPrice and hides the icon. The price
        // text is read before the currency icon because reading the price settles the currency.
        var priced = definition.price >= 0;
        price_tx.Text = priced ? definition.GetPriceStr() : NoPrice;
        priceIcon.Sprite = priced ? definition.GetCurrencyIconSpr() : null;
        priceIcon.Node.Active = priced;
        lvLimit_tx.Text = definition is ILvLimit limited && limited.IsLimited() ? limited.GetLimitStr_full() : "";
        detailBtn.Active = definition is IShopDetail;
    }

    public void OnClickOK()
    {
        if (info == null || ui == null || IsClosing)
            return;
        // A level limit returns early and leaves the panel open, while the outcomes further down
        // all reach OnClickClose.
        if (info is ILvLimit limited && limited.IsLimited())
        {
            MessageWin.Show_BAD(limited.GetLimitStr_full());
            return;
        }

        // The purchase itself refuses these before paying; here the host says why.
        if (info.CannotDuplicate(ui.GetInventoryName()))
            MessageWin.Show_BAD(SoldOutMsg);
        else if (info.price < 0)
            MessageWin.Show_BAD(NoPriceMsg);
        else
            info.Buy(ui);
        OnClickClose();
    }

    public void OnClickNo() => OnClickClose();

    /// <summary>
    /// Does nothing for an item without IShopDetail, for which Init also hides the button.
    /// </summary>
    public void OnClickDetailBtn() => (info as IShopDetail)?.ShowDetail();

    protected override void OnBeforeClose() => ui?.Select(null);
}
