/*
 * Serves letters from a dictionary through a ScriptedService, so each test decides which letters
 * exist and what gifts they carry. A test fills the dictionary, starts the game with a prepared
 * save and follows the letters through MailManager, the letter window and the reward window.
 * DEVIL_MINI in the save is what lets letters be asked for at all, and the ids in the save's mails
 * mark the claimed ones. Requests logged by the service show when the game asked and when it did
 * not.
 */
using System.Web;

namespace Nubi.Game.Tests;

/// <summary>The developers' letters from a service of the test's own: the letter that opens by itself, the app and the pay.</summary>
public sealed class MailTests
{
    private readonly ScriptedService service = new();
    private readonly Dictionary<int, MailDO> letters = [];

    /// <summary>
    /// The last path segment chooses the answer. The dictionary is read at each request, so letters
    /// added after construction are served. The list goes out with the highest id first, which
    /// makes that letter the one that may open by itself, and an unknown id is answered with null.
    /// </summary>
    public MailTests() => service.Answer = request => request.Address.Segments[^1] switch
    {
        "loadMailList.php" => ScriptedService.Json(new MailListDO
        {
            list = [.. letters.Values.OrderByDescending(letter => letter.id).Select(letter => new MailListSlotDO { id = letter.id, title = $"공지 {letter.id}" })],
        }),
        "loadMail.php" => letters.TryGetValue(int.Parse(HttpUtility.ParseQueryString(request.Address.Query)["id"]!), out var letter)
            ? ScriptedService.Json(letter)
            : ScriptedService.Text("null"),
        _ => ScriptedService.Text("null"),
    };

    private static ComUI Com => UIManager.Instance.comUI!;

    /// <summary>
    /// A gift is a comma-separated list of type/amount, where -1 pays gold and -2 pays cash. In
    /// "-2/7,-1/abc,-1" only the first entry counts, giving 7 cash and one line; 3001/1 adds a line
    /// but changes neither balance. An empty gift still opens the reward window, with no lines.
    /// </summary>
    [Theory]
    [InlineData("-1/500,-2/10", 500, 10, 2)]
    [InlineData("-1/500,3001/1", 500, 0, 1)]
    [InlineData("-2/7,-1/abc,-1", 0, 7, 1)]
    [InlineData("", 0, 0, 0)]
    public void Yes_to_the_letter_that_opens_by_itself_pays_its_coins_and_cash_once(string gift, int coins, int cash, int lines)
    {
        letters[4] = new MailDO { id = 4, message = "새해 복 많이 받으세요!", gift = gift, expire = "2027-01-31" };
        using var game = Online.Start(service, save => save.events.Add(EventList.DEVIL_MINI));
        var (gold, deodeok) = (game.Data.gold, game.Data.cash);
        var letter = game.WaitFor<MailLetterUI>();
        Assert.Equal(("새해 복 많이 받으세요!", "기한 : 2027-01-31까지"), (letter.msg_tx.Text, letter.date_tx.Text));

        game.Tap("MailLetterUI/Win/Buttons/Yes");
        var reward = game.WaitFor<RewardWin>();
        Assert.Equal(lines, reward.targetArea.Children.Count);
        game.Tap("RewardWin/Win/GetReward");
        game.WaitForNo<RewardWin>();
        Assert.Equal((gold + coins, deodeok + cash), (game.Data.gold, game.Data.cash));
        // The claimed id is kept in the save, and the second reading below must neither pay nor
        // add it again.
        Assert.Equal([4], game.Data.mails.Select(mail => mail.id));

        game.Manager<MailManager>().ReadMail(4);
        game.Tap("MailLetterUI/Win/Buttons/Yes");
        game.WaitForNo<MailLetterUI>();
        game.Wait(0.5);
        Assert.Null(game.Shown<RewardWin>());
        Assert.Contains("이미 받음!", game.Logs);
        Assert.Single(game.Data.mails);
    }

    [Fact]
    public void Only_an_unclaimed_first_letter_opens_by_itself_and_the_app_counts_down_as_letters_are_claimed()
    {
        letters[3] = new MailDO { id = 3, message = "셋째", gift = "-1/100" };
        letters[2] = new MailDO { id = 2, message = "둘째", gift = "-2/1" };
        letters[1] = new MailDO { id = 1, message = "첫째", gift = "-1/10" };
        // Letter 3 heads the list and is already claimed, so nothing opens, although letters 2 and
        // 1 are still new.
        using var game = Online.Start(service, save => (save.events, save.mails) = ([EventList.INTRO, EventList.DEVIL_MINI], [new MailData { id = 3 }]));
        game.WaitUntil(() => game.Manager<MailManager>().mailList != null);
        game.Wait(0.5);
        Assert.Null(game.Shown<MailLetterUI>());
        Assert.Equal(2, game.Manager<MailManager>().GetNewCnt());

        game.EnterHome();
        game.Tap("Table/desk");
        game.WaitUntil(() => Com.contents.Active);
        Assert.Equal("2", Com.mailCnt.Text);
        game.Tap("Contents/Icons/Mail");
        var slots = game.WaitFor<MailUI>().list.Cast<MailSlot>().ToList();
        // The slots stand in the order 3, 2, 1, and the claimed letter is the dimmed one.
        Assert.Equal([0.7f, 1, 1], slots.Select(slot => slot.canvasGroup.Alpha));

        // Closed without a yes, the letter stays; read again, it comes from memory.
        game.Tap(slots[1].Node);
        Assert.Equal("둘째", game.WaitFor<MailLetterUI>().msg_tx.Text);
        game.Tap("MailLetterUI/Win/Buttons/Close");
        game.WaitForNo<MailLetterUI>();
        game.Wait(1.5);
        Assert.Equal("2", Com.mailCnt.Text);
        var asked = service.Requests.Count;
        game.Tap(slots[1].Node);
        game.Tap("MailLetterUI/Win/Buttons/Yes");
        game.Tap("RewardWin/Win/GetReward");
        Assert.Equal(asked, service.Requests.Count);
        game.Wait(1);
        Assert.Equal("1", Com.mailCnt.Text);
        Assert.Equal(0.7f, slots[1].canvasGroup.Alpha);
    }

    [Fact]
    public void Before_the_small_devil_no_letter_is_asked_for_in_the_whole_run()
    {
        letters[1] = new MailDO { id = 1, message = "첫째" };
        using var game = Online.Start(service).EnterHome();
        // The event is finished only after home was entered, so finishing it in the middle of a
        // run must not start the mail. The check on "Mail" covers both the list page and the
        // letter page.
        EventManager.Instance.DoneEvt(EventList.DEVIL_MINI);
        game.Wait(3);
        Assert.DoesNotContain(service.Requests, request => request.Address.AbsolutePath.Contains("Mail", StringComparison.Ordinal));
        Assert.Equal(0, game.Manager<MailManager>().GetNewCnt());
        Assert.Null(game.Shown<MailLetterUI>());
    }
}
