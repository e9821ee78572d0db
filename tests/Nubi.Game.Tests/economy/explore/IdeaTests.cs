/*
 * Checks the idea button of the home screen and the window that sells ideas for cash. Both tests
 * start with 40 ideas and compare the save with what the screen shows. A store is 100 ideas, which
 * is also what one sketch costs.
 */
namespace Nubi.Game.Tests;

public sealed class IdeaTests : IDisposable
{
    private readonly TestGame game = TestGame.AtHome(save =>
    {
        Story.At(QuestList.JOE_1)(save);
        save.nubi.idea = 40;
    });

    public void Dispose() => game.Dispose();

    private NubiData Nubi => game.Data.nubi;

    [Fact]
    public void The_button_shows_the_ideas_and_offers_a_sketch_once_a_store_is_full()
    {
        Assert.Equal("40/100", game.TextOf("IdeaBtn/Idea/Count/Text"));
        Assert.True(game.Find("IdeaBtn/Idea/NotFull").Active);

        // 12345 ideas hold 123 full stores, and the tap on the badge spends one of them, leaving
        // 12245.
        Nubi.idea = 12345;
        game.Wait(0.6);
        Assert.Equal(("12345/100", "123"), (game.TextOf("IdeaBtn/Idea/Count/Text"), game.TextOf("IdeaBtn/Idea/FullState/Full/Badge/Text")));
        game.Tap("IdeaBtn/Idea/FullState/Full");
        game.WaitFor<NubiWorkWin>();
        Assert.Equal(12245, Nubi.idea);

        // One idea short of a store must take the offer away.
        Nubi.idea = 99;
        game.Wait(0.6);
        Assert.False(game.Manager<UIManager>().hUD!.Node.GetBelow<IdeaBtn>()!.fullState.Active);
    }

    /// <summary>
    /// The price is 120, so 119 is the largest amount that must be refused.
    /// </summary>
    [Theory]
    [InlineData(120, true)]
    [InlineData(119, false)]
    public void The_thunder_takes_its_price_only_when_the_ideas_come(int cash, bool sells)
    {
        game.Data.cash = cash;
        game.Tap("IdeaBtn/Idea/Plus");
        var thunder = game.WaitFor<GetIdeaThunerWin>();
        Assert.Equal("120", thunder.cost_tx.Text);
        game.Tap("GetIdeaThunerWin/Win/Yes");
        if (!sells)
        {
            game.WaitFor<NotEnoughCashWin>();
            Assert.Equal((119, 40), (game.Data.cash, Nubi.idea));
            return;
        }

        // A second press after the first must not charge again: the end shows 120 cash spent once
        // for 1000 ideas.
        thunder.OnClickYes();
        game.Tap("GetIdeaThunerWin/Process/BeforeT/Start");
        game.Wait(5);
        // Nothing has moved after five seconds; cash and ideas then change together within the
        // next 0.6.
        Assert.Equal((120, 40), (game.Data.cash, Nubi.idea));
        game.Wait(0.6);
        Assert.Equal((0, 1040), (game.Data.cash, Nubi.idea));
        game.Tap("GetIdeaThunerWin/Process/EndT/Done");
        game.WaitForNo<GetIdeaThunerWin>();
        Assert.Equal((0, 1040), (game.Data.cash, Nubi.idea));
    }
}
