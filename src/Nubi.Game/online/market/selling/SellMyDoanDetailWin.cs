using System.Globalization;

namespace Nubi.Game;

/// <summary>The form that puts one of the player's pictures on the market, at a price of their choosing.</summary>
public sealed class SellMyDoanDetailWin : UI
{
    public const string Path = "Market/SellMyDoanDetailWin";
    public const int TextLength = 13;
    public const string PriceFailed = "올바른 가격을 적어주세요";

    public required Image icon;
    public required Label title;
    public required Label desc;
    public required TextField input;
    public required Node loading;
    public int price = -9999;
    public ItemData? item;
    public IItem? info;
    public CustomData? crData;

    public static void SHOW(ItemData item) => LOAD<SellMyDoanDetailWin>(Path).Init(item);

    public void Init(ItemData data)
    {
        item = data;
        info = data.info;
        crData = CRManager.Instance.GetCustomData(data);
        icon.Sprite = crData?.GetIcon();
        PlayerText.Show(title, Utility.GetTrimed(crData?.title ?? "", TextLength));
        PlayerText.Show(desc, Utility.GetTrimed(crData?.desc ?? "", TextLength));
    }

    public void OnClickYes()
    {
        // One upload at a time: a second press while the first is on its way would sell the picture twice.
        if (loading.Active || IsClosing)
            return;
        if (!ChkPrice())
        {
            ShowPriceFailed();
            return;
        }

        Send();
    }

    /// <summary>Whether the input is a whole number of at least zero, which is then the price.</summary>
    public bool ChkPrice()
    {
        if (!int.TryParse(input.Value.Trim(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var typed) || typed < 0)
            return false;
        price = typed;
        return true;
    }

    public void ShowPriceFailed() => MessageWin.Show(PriceFailed);

    public void Send()
    {
        if (crData == null || item == null)
            return;
        loading.Active = true;
        MarketManager.Instance.server.SendPic(crData.title, crData.desc, price, crData.GetPic_full(item), OnCompleteSend);
    }

    public void OnCompleteSend(bool result)
    {
        loading.Active = false;
        if (result)
        {
            AchManager.Instance.SendEvent(AchCondition.SKETCH_UPLOAD);
            crData?.uploaded = true;
            DialogueManager.Instance.Begin("market_upload_ok");
            // Not through its close button, whose press feedback may be refused while another one plays.
            Messages.instance.Node.Children.Select(child => child.Get<SellMyDoanWin>()).OfType<SellMyDoanWin>().FirstOrDefault()
                ?.Close(noAnimation: false);
            MarketManager.Instance.ReloadHellMarket();
        }
        else
            DialogueManager.Instance.Begin("market_upload_failed");

        if (Node.IsAlive)
            Node.Destroy();
    }
}
