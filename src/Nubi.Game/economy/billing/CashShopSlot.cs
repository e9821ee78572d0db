/*
 * Finds its parts by node path when created, then redraws on every enabling: pictures by
 * rewardType, the price from CashShopUI and the sold-out mark. A press hands idx to
 * CashShopUI.Buy. Parts the template lacks are skipped, while soldOut_mark is required.
 */
namespace Nubi.Game;

/// <summary>One offer of the cash shop; its designer-set index says what a press does.</summary>
public sealed class CashShopSlot : SlotUI
{
    public required Node soldOut_mark;
    public ItemInfo? info;
    public ItemData? data;
    public CashShopUI? cashShopUI;
    public Image? bg;
    public Image? currntIcon;
    public Image? buyCurrentIcon;
    public Label? rewardCnt_tx;
    public Label? price_tx;
    public ShopCostType rewardType;
    public bool alwaysChkSoldOut;
    public int idx;

    /// <summary>
    /// The price written in the template, shown while the shop gives none.
    /// </summary>
    private string templatePrice = "";

    public override IItem? GetInfo() => info;

    public override ItemData? GetData() => data;

    public void OnClick() => cashShopUI?.Buy(idx);

    public override void UpdateUI()
    {
        var shop = ShopManager.Instance;
        currntIcon?.Sprite = rewardType == ShopCostType.CASH ? shop.cash_spr : shop.coin_spr;
        if (buyCurrentIcon != null)
        {
            buyCurrentIcon.Sprite = shop.cash_spr;
            // Only an offer of coins shows the cash picture beside its price; an offer of cash
            // hides it.
            buyCurrentIcon.Node.Active = rewardType == ShopCostType.COIN;
        }

        var price = cashShopUI?.GetPrice(idx) ?? "";
        price_tx?.Text = price == "" ? templatePrice : price;
        ChkSoldOut();
    }

    protected override void OnCreated()
    {
        bg = Node.Find("Bg")?.Get<Image>();
        currntIcon = Node.Find("Bg/Desc/Image")?.Get<Image>();
        buyCurrentIcon = Node.Find("Bg/BtnIcon/Image")?.Get<Image>();
        rewardCnt_tx = Node.Find("Bg/Desc/Txt")?.Get<Label>();
        price_tx = Node.Find("Bg/BtnIcon/Price")?.Get<Label>();
        cashShopUI = Node.GetAbove<CashShopUI>();
        // Read before UpdateUI first writes to the label, or the fallback would be lost.
        templatePrice = price_tx?.Text ?? "";
    }

    // Every opening shows the store's latest prices; a watching slot sees a pack granted while the shop is open.
    protected override void OnEnabled()
    {
        UpdateUI();
        // Other slots learn of a sold-out pack only at the next UpdateUI.
        if (alwaysChkSoldOut)
            Run(Watch());
    }

    private IEnumerable<Wait> Watch()
    {
        while (true)
        {
            yield return Wait.Seconds(0.2f);
            ChkSoldOut();
        }
    }

    private void ChkSoldOut() => soldOut_mark.Active = CashShopUI.IsSoldOut(idx);
}
