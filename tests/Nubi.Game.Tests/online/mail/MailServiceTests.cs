/*
 * Plays against the service that TestMarket provides, from a save that has DEVIL_MINI. The first
 * letter must open by itself, pay its coins and stay claimed after a restart. Expected text, coins
 * and id are read from the letter received, so no letter content is fixed here, but that letter
 * must carry coins.
 */
namespace Nubi.Game.Tests;

/// <summary>The letters that the real service posts, claimed once across a restart.</summary>
public sealed class MailServiceTests
{
    [Fact]
    public void The_newest_letter_opens_a_second_after_start_and_pays_once_even_across_a_restart()
    {
        using var market = new TestMarket();
        using var game = new TestGame { Web = market.Connect() };
        game.WriteSave(save => save.events.Add(EventList.DEVIL_MINI));
        game.Launch();
        Assert.Null(game.Shown<MailLetterUI>());
        var letter = game.WaitFor<MailLetterUI>();
        var mail = letter.mail!;
        Assert.Equal(mail.message.TrimEnd(), letter.msg_tx.Text);
        var coins = MailManager.Rewards(mail.gift).Where(reward => reward.type == RewardType.COIN).Sum(reward => reward.amount);
        Assert.True(coins > 0);

        var gold = game.Data.gold;
        game.Tap("MailLetterUI/Win/Buttons/Yes");
        game.Tap("RewardWin/Win/GetReward");
        game.WaitForNo<RewardWin>();
        Assert.Equal(gold + coins, game.Data.gold);

        game.Restart();
        game.WaitUntil(() => game.Manager<MailManager>().mailList != null);
        game.Wait(0.5);
        Assert.Null(game.Shown<MailLetterUI>());
        var letters = game.Manager<MailManager>().mailList!.list;
        Assert.Equal(mail.id, letters[0].id);
        // Claiming takes exactly one letter off the count: with five listed, four stay new.
        Assert.Equal(letters.Count - 1, game.Manager<MailManager>().GetNewCnt());

        // Asking for the claimed letter by id still opens it, but yes must then close it without a
        // reward window.
        game.Manager<MailManager>().ReadMail(mail.id);
        game.Tap("MailLetterUI/Win/Buttons/Yes");
        game.WaitForNo<MailLetterUI>();
        game.Wait(0.5);
        Assert.Null(game.Shown<RewardWin>());
        Assert.Equal(gold + coins, game.Data.gold);
    }
}
