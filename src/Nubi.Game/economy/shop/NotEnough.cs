namespace Nubi.Game;

// What the not-enough windows share.
internal static class NotEnough
{
    public static void Init(Node frame)
    {
        SoundManager.Instance.SoundPlay(SoundInfo.SHOP_NOT_ENOUGH);
        if (ShopManager.Instance.cashShopUI == null)
            frame.Child("Buttons/GoShop").Active = false;
    }

    public static void GoCashShop()
    {
        Messages.instance.CloseAllWin();
        ShopManager.Instance.OpenUI_cash();
    }
}
