/*
 * Lets the player choose what to send and writes the choice into the gift of the send window. Both
 * payable choices go through Choose, which turns away what the player cannot afford, and otherwise
 * sets the gift, has the window draw it and hides the panel. Nothing is paid here; SendGiftUI does
 * that once the gift has gone out.
 */
namespace Nubi.Game;

/// <summary>The send window's choice of gift: 5,000 coins or one 더덕, whichever the player can afford.</summary>
public sealed class SelectGiftUI : Component
{
    public const string UnderConstructionPath = "ETC/UnderConstructionWin";
    public const int COIN_AMOUNT = 5000;
    public const int CASH_AMOUNT = 1;

    public SendGiftUI? sendGiftUI;

    /// <summary>
    /// Whatever is not CASH is reported as a lack of gold. SendGiftUI calls this too, when the
    /// balance falls short on sending.
    /// </summary>
    public static void ShowNotEnough(int giftid)
    {
        if (giftid == GiftManager.CASH)
            NotEnoughCashWin.Show();
        else
            NotEnoughGoldWin.Show();
    }

    public void Show()
    {
        Node.Active = true;
        Node.ScaleTo(0.8f, 0.25f).From().Eased(Ease.OutBack);
    }

    public void Hide() => Node.Active = false;

    public void OnClickCoin() => Choose(GiftManager.COIN, COIN_AMOUNT);

    public void OnClickCash() => Choose(GiftManager.CASH, CASH_AMOUNT);

    public void OnClickItem()
    {
        SoundManager.PLAY_CLICK();
        ConfirmWin.Show_path(UnderConstructionPath, null);
    }

    protected override void OnCreated() => sendGiftUI = Node.GetAbove<SendGiftUI>();

    private void Choose(int giftid, int amount)
    {
        if (!GiftManager.CanPay(giftid, amount))
        {
            ShowNotEnough(giftid);
            return;
        }

        SoundManager.PLAY_CLICK();
        if (sendGiftUI is not { } window)
            return;
        (window.gift.giftid, window.gift.amount) = (giftid, amount);
        // Draws from the gift's kind and amount, so both have to be set first.
        window.SetGiftView();
        Hide();
    }
}
