using YamlDotNet.Serialization;

namespace Nubi.Game;

/// <summary>
/// The definition of one kind of item, read from its file in "content/items". Each app has copies of its own, since the price
/// is read once and the last shop is remembered.
/// </summary>
public partial class ItemInfo : IItem
{
    public required int id;

    /// <summary>The drawing in "content/art", such as "Icons/coin"; empty for none.</summary>
    public string icon = "";

    public bool isNotForSale;
    public ItemStackType stackType;
    public ShopCostType costType;

    [YamlIgnore]
    public IShop? shop;

    [YamlIgnore]
    public int p = -1;

    public int GetId() => id;

    public virtual string GetName() => GetLocalizedName();

    public virtual string GetDesc() => GetLocalizedDesc();

    public virtual Sprite? GetIcon() => icon == "" ? null : App.Current.Assets.FindSprite(icon);

    public string GetLocalizedName() => ItemTerms.Name(id);

    public string GetLocalizedDesc() => ItemTerms.Desc(id);

    public virtual ItemData? AddToInventory(InventoryNames target) =>
        AddToInventory(InventoryManager.Instance.GetInventory(target));

    public ItemData? AddToInventory(Inventory target) => target.Add(this);

    public bool CannotDuplicate(InventoryNames target) =>
        stackType == ItemStackType.CAN_NOT_DUPLICATE && InventoryManager.Instance.GetInventory(target).HasItem(id);

    // In single precision, prices above 16,777,216 would show other digits.
    public virtual string GetPriceStr() => helper.ToBigNumber((double)price).TrimEnd('원');

    /// <summary>Read after the price text, which sets the currency.</summary>
    public Sprite GetCurrencyIconSpr() => ShopManager.Instance.GetCurrencySprite(costType);

    public void Buy(IShop shop)
    {
        this.shop = shop;
        if (IsRefused(shop))
            Log.Info("구입 불가!");
        else if (CanBuy() && Pay())
            AfterBuy();
        else
            Log.Info("구입 실패!");
    }

    public bool Pay() => ShopManager.Pay(price, costType);

    public virtual bool CanBuy() => true;

    // Nothing may be paid for an item that cannot be had, or whose price could not be read.
    private bool IsRefused(IShop shop) => price < 0 || CannotDuplicate(shop.GetInventoryName());

    public virtual void AfterBuy()
    {
        var shop = this.shop ?? throw new InvalidOperationException("Bought without a shop.");
        AddToInventory(shop.GetInventoryName());
        if (this is not EventItem)
            shop.Show_BuySuccess();
    }

    /// <summary>A copy for one app, sharing what the file describes.</summary>
    internal ItemInfo Copy() => (ItemInfo)MemberwiseClone();
}
