namespace Nubi.Game;

// What the not-enough windows share.
internal static class NotEnough
{
    public static void Init(Node frame)
    {
        SoundManager.Instance.SoundPlay(SoundInfo.SHOP_NOT_ENOUGH);
        if (ShopManager.Instance.cashShopUI != null)
            return;

        // No shop to go to from here: say only what is short, without the offer.
        frame.Child("Buttons/GoShop").Active = false;
        frame.Child("Well/Offer").Active = false;
        frame.Child("Well/Msg").Y = 0;
    }

    public static void GoCashShop()
    {
        Messages.instance.CloseAllWin();
        ShopManager.Instance.OpenUI_cash();
    }
}
