/*
 * Fills the news window from GiftManager and handles its buttons. SHOW loads the window and calls
 * Init, which writes the counts, shows the rows that have something to tell, and shows the empty
 * note when there are none. Withdrawing is answered later by the market server, and the window may
 * be gone by then, so the answer touches its controls only while the node is alive.
 */
namespace Nubi.Game;

/// <summary>The home's news: sales of the player's designs, income waiting, new gifts, and gifts of theirs opened.</summary>
public sealed class NewGiftAlertUI : UI
{
    public const string Path = "Gift/NewGiftAlertUI";

    public required Node newBuy_slot;
    public required Node leftMoney_slot;
    public required Node newGift_slot;
    public required Node takeGift_slot;
    public required Node empty;
    public required Button withdraw_btn;
    public required Label newBuy_tx;
    public required Label leftMoney_tx;
    public required Label takeGift_tx;

    /// <summary>
    /// Keeps the label's pattern, because filling the label replaces {0} with a number and
    /// OnClickWithdraw needs the pattern again to write 0.
    /// </summary>
    private string? leftMoneyFormat;

    private static GiftManager gifts => GiftManager.Instance;

    public static NewGiftAlertUI SHOW()
    {
        var window = LOAD<NewGiftAlertUI>(Path);
        window.Init();
        return window;
    }

    public override void Init()
    {
        leftMoneyFormat ??= leftMoney_tx.Text;
        var news = gifts.newHells;
        newBuy_slot.Active = Fill(newBuy_tx, news.newbuy);
        leftMoney_slot.Active = news.leftmoney > 0;
        leftMoney_tx.Text = Format(leftMoneyFormat, news.leftmoney);
        newGift_slot.Active = gifts.GetGiftCount() > 0;
        takeGift_slot.Active = Fill(takeGift_tx, gifts.GetTakesCount());
        // Reads the Active values set just above, so it has to come after all four rows.
        empty.Active = !(newBuy_slot.Active || leftMoney_slot.Active || newGift_slot.Active || takeGift_slot.Active);
    }

    public void OnClickWithdraw()
    {
        if (!withdraw_btn.Interactable)
            return;
        // Stays off while the request runs, so a second tap cannot start another withdrawal. Only
        // a failure turns it on again, since a success leaves nothing to take.
        withdraw_btn.Interactable = false;
        var server = MarketManager.Instance.server;
        server.WithdrawAll(ok =>
        {
            // What the service paid out, never what was counted here: the profile may have taken it already, and then a
            // success pays nothing and the income simply shows as gone.
            if (ok)
            {
                // Cleared even when the window has closed, because Init reads this value the next
                // time the news is opened.
                gifts.newHells.leftmoney = 0;
                if (Node.IsAlive)
                    leftMoney_tx.Text = Format(leftMoneyFormat ?? "{0}", 0);
                if (server.withdrawn is double paid and > 0)
                    RewardWin.SHOW([RewardInfo.GET_COIN((float)paid)]);
                return;
            }

            MarketServer.SHOW_ERROR_MSG();
            if (Node.IsAlive)
                withdraw_btn.Interactable = true;
        });
    }

    public void OnClickGoPostbox()
    {
        Close(noAnimation: false);
        UIManager.Instance.hUD?.GoMap();
    }

    public void OnClickGoHellmarket() => SceneController.LOAD_SCENE(SceneNames.MARKET, SceneTransEffect.ROUND);

    /// <summary>
    /// Writes the count and reports whether the row is worth showing; at zero the text is still
    /// written, but Init hides the row.
    /// </summary>
    private static bool Fill(Label label, int count)
    {
        label.Text = Format(label.Text, count);
        return count > 0;
    }

    /// <summary>
    /// The number becomes text before it enters the pattern: 12000 in "{0}원" gives "12,000원". The
    /// invariant culture keeps the comma whatever the language of the device.
    /// </summary>
    private static string Format(string format, int value) =>
        string.Format(System.Globalization.CultureInfo.InvariantCulture, format, value.ToString("N0", System.Globalization.CultureInfo.InvariantCulture));
}
