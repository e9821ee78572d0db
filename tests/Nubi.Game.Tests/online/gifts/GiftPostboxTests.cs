/*
 * Checks the receiving side of gifts by feeding chosen takeNew.php contents through Postman and
 * walking the player to the postbox. The first test follows one gift through failed confirmations
 * and a restart, the second follows the news that a sent gift was opened. The others cover a save
 * without the market event and reopening logged gifts. Postman's box does not change when a gift
 * is taken, so a gift listed there is delivered again after a restart and the game itself has to
 * remember what it granted.
 */
namespace Nubi.Game.Tests;

/// <summary>The postbox against a scripted service: granting once, the news of one's own gifts, and a market not yet open.</summary>
public sealed class GiftPostboxTests
{
    private readonly Postman postman = new();

    [Fact]
    public void A_gift_whose_taking_the_service_did_not_hear_is_granted_once_and_only_confirmed_again()
    {
        postman.box.list = [Postman.Gift(41)];
        // With the confirmation page down, the gift is granted locally while the service never
        // acknowledges it.
        postman.down.Add("acceptGift.php");
        using var game = postman.Start(save => save.gold = 100);
        game.WaitUntil(() => game.Toasts().Contains(GiftManager.NewGiftNoti));
        Assert.True(game.Shows("Left/NewGiftBtn"));

        var postbox = game.WalkToPostbox();
        Assert.Equal("1", postbox.talkBox_tx.Text);
        game.Take(game.OpenGift(postbox));
        game.Tap("RewardWin/Win/GetReward");
        game.WaitForNo<RewardWin>();
        game.WaitUntil(() => postman.To("acceptGift.php").Count == 1);
        // The 100 in the save plus the gift's 5000; this sum must stay the same through the second
        // taking and the restart.
        Assert.Equal(5100, game.Data.gold);

        // The gift stays first in the postbox; taking it again grants nothing.
        game.Wait(0.5);
        game.Take(game.OpenGift(postbox));
        game.WaitUntil(() => postman.To("acceptGift.php").Count == 2);
        Assert.Null(game.Shown<RewardWin>());
        Assert.Equal(5100, game.Data.gold);

        postman.down.Clear();
        game.Restart().EnterHome();
        // The third confirmation goes out without a tap: after the restart the service still lists
        // gift 41, and the game only confirms it again, with no toast and nothing counted as new.
        game.WaitUntil(() => postman.To("acceptGift.php").Count == 3);
        game.Wait(0.5);
        Assert.DoesNotContain(GiftManager.NewGiftNoti, game.Toasts());
        Assert.Equal(0, game.Manager<GiftManager>().GetGiftCount());
        Assert.Equal(5100, game.Data.gold);
        Assert.Equal(41, Assert.Single(game.Manager<GiftManager>().GetGifts_takes()).id);
    }

    /// <summary>
    /// An accepted value of 1 shows Confirm on the first opening of the log and Confirmed on the
    /// next. A value of -1 shows no mark either time and sets isReported on the log entry.
    /// </summary>
    [Theory]
    [InlineData(1, "Confirm", "Confirmed")]
    [InlineData(-1, "", "")]
    public void News_of_an_opening_marks_every_gift_sent_for_that_design_and_thanks_the_sender_once(int accepted, string first, string later)
    {
        // News is matched to log entries by design, so this single item for design 7 must mark the
        // first and third entries and leave the one for design 8 at NotYet.
        postman.box.taker = [new GiftDO { id = 51, designid = 7, accepted = accepted }];
        using var game = postman.Start(save =>
        {
            save.giftLogs.AddRange([Sent(7), Sent(8), Sent(7)]);
            save.nubi.kind = 5;
        });
        game.WaitUntil(() => game.Toasts().Contains("1" + GiftManager.TakesNoti));

        var postbox = game.WalkToPostbox();
        Assert.Equal("1", postbox.talkBox_tx.Text);
        game.Tap(postbox.body);
        var log = game.WaitFor<GiftLogUI>();
        // The thanks add 10 to the 5 in the save on the first opening; the check at the end shows
        // that a second opening adds nothing.
        Assert.Equal(15, game.Data.nubi.kind);
        game.WaitUntil(() => postman.To("reactionGift.php").Count == 1);
        Assert.Contains("\"ids\":\"51\"", postman.To("reactionGift.php")[0].Body);
        game.Tap("Messages/KindRewardUI/Win/Close");
        game.WaitForNo<KindRewardUI>();
        game.Tap("GiftLogUI/Win/TabBtnContainer/Tab1");
        Assert.Equal([first, "NotYet", first], log.ranking.Slots().Select(slot => slot.Mark()));
        Assert.Equal(accepted < 0, game.Data.giftLogs[2].isReported);

        game.Tap("GiftLogUI/Win/Close");
        game.WaitForNo<GiftLogUI>();
        game.Wait(0.6);
        Assert.False(postbox.talkBox.Active);
        game.Tap(postbox.body);
        log = game.WaitFor<GiftLogUI>();
        game.Tap("GiftLogUI/Win/TabBtnContainer/Tab1");
        Assert.Equal([later, "NotYet", later], log.ranking.Slots().Select(slot => slot.Mark()));
        Assert.Equal(15, game.Data.nubi.kind);
    }

    [Fact]
    public void Before_the_market_opens_nothing_is_fetched_and_the_postbox_opens_an_empty_log()
    {
        using var game = postman.Start(market: false);
        // Leaves time for a fetch to happen, so that the empty request list means it was held back
        // and not merely late.
        game.Wait(2);
        Assert.Empty(postman.To("takeNew.php"));
        var postbox = game.WalkToPostbox();
        Assert.False(postbox.talkBox.Active);
        game.Tap(postbox.body);
        var log = game.WaitFor<GiftLogUI>();
        Assert.True(log.my.empty.Active);
        Assert.False(game.Shows("Left/NewGiftBtn"));
    }

    /// <summary>
    /// Rows 0 and 1 are the sent gifts for designs 7 and 8, of which only 7 is among the downloads,
    /// so row 1 does not open. Row 2 is the received gift, which opens regardless and brings the
    /// DesignGone toast, although a download with server id 7 exists.
    /// </summary>
    [Theory]
    [InlineData(0, "To.", true)]
    [InlineData(1, "To.", false)]
    [InlineData(2, "From.", true)]
    public void A_logged_gift_opens_as_it_was_sent_unless_its_design_is_gone_from_the_bag(int row, string title, bool opens)
    {
        using var game = postman.Start(save =>
        {
            save.giftLogs.AddRange([Sent(7), Sent(8), new GiftLog(Postman.Gift(41))]);
            save.download_list.Add(new DownloadData { uid = "bought", serverId = 7, userid = "author", size = 15 });
        });
        game.Tap(game.WalkToPostbox().body);
        var log = game.WaitFor<GiftLogUI>();
        var tab = row < 2 ? log.ranking : log.my;
        if (row < 2)
            game.Tap("GiftLogUI/Win/TabBtnContainer/Tab1");
        // Maps the case to a slot in its own tab: 0 and 1 stay as they are on the sent tab, and 2
        // becomes slot 0 on the received tab.
        game.Tap(tab.Slots()[row % 2].Node);
        game.Wait(0.5);
        var shown = game.Shown<SendGiftUI>();
        Assert.Equal(opens, shown != null);
        if (shown == null)
            return;
        game.WaitUntil(() => shown.to.Active);
        // The name comes from the profile that Postman answers with, so the received gift shows it
        // too, although that gift's own nickname differs.
        Assert.Equal((title, "문어작가", false), (shown.toTitle.Text, shown.toName.Text, shown.sendBtn.Node.Active));
        Assert.Equal(row == 2 ? "잘 칠했어요!" : "고마워요", shown.msgInput.Value);
        if (row == 2)
            game.WaitUntil(() => game.Toasts().Contains(SendGiftUI.DesignGone));
    }

    /// <summary>
    /// The design goes into id, not designid, because that is how a sent gift's log entry is kept.
    /// </summary>
    private static GiftLog Sent(int design) =>
        new(new GiftDO { id = design, toid = "author", nickname = "문어작가", msg = "고마워요", giftid = GiftManager.COIN, amount = 5000 });

}
