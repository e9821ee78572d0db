/*
 * Follows a gift from the sender's side, from the checks on note and choice to the request, the
 * payment and the log entry. Open shows the window for a bought design, Write and Choose fill it
 * in, and Message reads and closes a refusal. The price is tested both when the gift is chosen and
 * when it is sent, and the balance drops only after the service has accepted the gift.
 */
namespace Nubi.Game.Tests;

/// <summary>Composing a gift for the designer of a bought design: the note, the choice, and the price at both ends.</summary>
public sealed class SendGiftTests
{
    private readonly Postman postman = new();

    [Fact]
    public void A_gift_needs_a_note_first_and_then_a_choice()
    {
        using var game = postman.Start(save => save.gold = 9000);
        var window = Open(game);
        game.Tap("SendGiftUI/Win/SendBtn");
        Assert.Equal(SendGiftUI.NoMessage, Message(game));

        // With a gift chosen but no note the refusal is still about the note, which shows that the
        // note is checked first.
        Choose(game, "Coin");
        game.Tap("SendGiftUI/Win/SendBtn");
        Assert.Equal(SendGiftUI.NoMessage, Message(game));

        // Closing the window drops the choice made above, so the reopened one has a note and no
        // gift.
        window.Close(noAnimation: true);
        Open(game);
        Write(game, "고마워요");
        game.Tap("SendGiftUI/Win/SendBtn");
        Assert.Equal(SendGiftUI.NoGift, Message(game));
        Assert.Empty(postman.To("sendGift.php"));
    }

    /// <summary>
    /// The price is 5000 gold or 1 cash, and a balance equal to it is enough: 5000 passes and 4999
    /// does not. The last case shows that gold does not make up for missing cash.
    /// </summary>
    [Theory]
    [InlineData("Coin", 5000, 0, true)]
    [InlineData("Coin", 4999, 0, false)]
    [InlineData("Cash", 0, 1, true)]
    [InlineData("Cash", 5000, 0, false)]
    public void The_whole_balance_may_be_given_and_no_more(string choice, double gold, int cash, bool sends)
    {
        using var game = postman.Start(save => (save.gold, save.cash, save.nubi.kind) = (gold, cash, 0));
        var window = Open(game);
        Write(game, "잘 칠했어요");
        Choose(game, choice);
        if (!sends)
        {
            // The refusal comes on choosing, before the send button is touched, and the gift is
            // not put into the window.
            Assert.NotNull(choice == "Coin" ? game.WaitFor<NotEnoughGoldWin>() : game.WaitFor<NotEnoughCashWin>());
            Assert.False(window.giftView.Active);
            return;
        }

        game.Tap("SendGiftUI/Win/SendBtn");
        game.WaitFor<KindRewardUI>();
        using var sent = System.Text.Json.JsonDocument.Parse(Assert.Single(postman.To("sendGift.php")).Body!);
        string[] members = ["toid", "designid", "item", "amount"];
        // The values travel as JSON strings, with -1 for coin and -2 for cash as the item.
        Assert.Equal(["author", "7", choice == "Coin" ? "-1" : "-2", choice == "Coin" ? "5000" : "1"],
            members.Select(member => sent.RootElement.GetProperty(member).GetString()));
        Assert.Equal((0d, 0, 10), (game.Data.gold, game.Data.cash, game.Data.nubi.kind));
        var log = Assert.Single(game.Data.giftLogs);
        // The log entry keeps the design's server id in id and leaves designid at 0; the postbox
        // tests build their sent gifts the same way.
        Assert.Equal((7, 0, "", "문어작가", "잘 칠했어요"), (log.id, log.designid, log.fromid, log.nickname, log.msg));
    }

    [Fact]
    public void The_price_is_asked_again_when_sending_and_a_failed_send_costs_nothing()
    {
        using var game = postman.Start(save => save.gold = 5000);
        Open(game);
        Write(game, "잘 칠했어요");
        Choose(game, "Coin");
        // Lowers the balance after the choice was accepted, so only a second check at sending can
        // stop the gift.
        game.Data.gold = 4000;
        game.Tap("SendGiftUI/Win/SendBtn");
        game.WaitFor<NotEnoughGoldWin>();
        Assert.Empty(postman.To("sendGift.php"));

        game.Data.gold = 5000;
        postman.down.Add("sendGift.php");
        game.Press(Key.Back);
        game.WaitForNo<NotEnoughGoldWin>();
        // The note and the choice survive the refusal, so sending can be tried again without
        // filling them in.
        game.Tap("SendGiftUI/Win/SendBtn");
        game.WaitFor<MessageWin>();
        game.WaitForNo<SendGiftUI>();
        Assert.Equal(5000, game.Data.gold);
        Assert.Empty(game.Data.giftLogs);
    }

    private static SendGiftUI Open(TestGame game)
    {
        // Reuses the design from the save when there is one, so opening the window twice in a test
        // does not add a second purchase. The game must already be running.
        var design = game.Data.download_list.FirstOrDefault() ?? Design();
        var window = SendGiftUI.SHOW(design)!;
        game.WaitUntil(() => window.to.Active);
        return window;
    }

    private static DownloadData Design()
    {
        var item = Studio.Bought("문어 선생님");
        // The server id and author are set by hand to match the values expected in the request.
        var record = CRManager.Instance.GetDownloadData(item)!;
        (record.serverId, record.userid) = (7, "author");
        return record;
    }

    private static void Write(TestGame game, string note)
    {
        game.Tap("SendGiftUI/Win/MsgArea/Msg");
        game.Type(note);
        game.Press(Key.Enter);
    }

    private static void Choose(TestGame game, string choice)
    {
        game.Tap("SendGiftUI/Win/SelectGiftBtn");
        game.Tap($"SendGiftUI/SelectGiftUI/Choices/Options/{choice}");
    }

    private static string Message(TestGame game)
    {
        var message = game.WaitFor<MessageWin>();
        var text = message.msgTx!.Text;
        // The message is closed before returning; left open, it would be mistaken for the answer
        // to the next tap.
        game.Tap("MessageWin/Win/Close");
        game.WaitForNo<MessageWin>();
        return text;
    }
}
