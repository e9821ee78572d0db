namespace Nubi.Game;

/// <summary>One picture of the player's own in the sale window, green once it is on the market.</summary>
public sealed class SellMyDoanSlot : SlotUI
{
    public const int TitleLength = 10;
    public const string ReuploadQuestion = "이미 올린 도안입니다! 1 더덕을 내고 다시 올릴까요?";

    public required Label title;
    public required Image icon;
    public required Image bg;
    public required Sprite normalBg;
    public required Sprite uploadedBg;
    public required Node uploadedMark;
    public ItemData? item;
    public CustomData? crData;

    public override void Init(ItemData data)
    {
        item = data;
        crData = CRManager.Instance.GetCustomData(data);
        Show();
    }

    public void OnClick()
    {
        if (item == null || CRManager.Instance.GetCustomData(item) is not { } picture)
            return;
        if (!picture.uploaded)
        {
            SellMyDoanDetailWin.SHOW(item);
            return;
        }

        // The fee is the player's to keep only until the form opens: closing the form or a failed upload does not return it.
        ConfirmWin.Show(ReuploadQuestion, yes =>
        {
            if (!yes || !ShopManager.Pay(1, ShopCostType.CASH))
                return;
            picture.uploaded = false;
            if (Node.IsAlive)
                Show();
            SellMyDoanDetailWin.SHOW(item);
        });
    }

    // The window asks a slot for none of these.
    public override IItem? GetInfo() => null;

    public override ItemData? GetData() => null;

    public override void UpdateUI() { }

    private void Show()
    {
        PlayerText.Show(title, Utility.GetTrimed(crData?.title ?? "", TitleLength));
        icon.Sprite = crData?.GetIcon();
        var uploaded = crData?.uploaded == true;
        bg.Sprite = uploaded ? uploadedBg : normalBg;
        uploadedMark.Active = uploaded;
    }
}
