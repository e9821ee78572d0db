/*
 * Plays the story from JOE_1 until MOM_1 is the current quest, with a StoryPlayer that finds its
 * moves on the screen and restarts as quest progress changes. The market is connected before
 * launch and lives in a field, so Dispose releases it after the game.
 */
namespace Nubi.Game.Tests;

public sealed class JoeToMomPlaythroughTests : IDisposable
{
    private readonly TestMarket market = new();

    public void Dispose() => market.Dispose();

    // From the cat's first request to Mom's, going only by what the screen shows, and quitting after every step.
    [Fact]
    public void A_player_goes_from_joes_first_request_to_moms_by_the_marks_and_the_quest_lines_alone()
    {
        using var game = new TestGame { Web = market.Connect() };
        game.WriteSave(save =>
        {
            // Sets NO_MOM but not COMEBACK_MOM, which the run itself has to add.
            Requests.At(QuestList.JOE_1)(save);
            save.events.AddRange([EventList.INTRO, EventList.FIRST_EXPLORE_COOLTIME]);
        });
        game.Launch().EnterHome();
        var player = new StoryPlayer(game, comesBack: true);
        player.PlayOnUntil(() => game.Manager<QuestManager>().GetCurrentQuest()?.id == QuestList.MOM_1);

        Assert.Contains("야옹.", player.Read);
        Assert.Equal("밤샘요정", game.Data.market.nick);
        Assert.Contains(EventList.COMEBACK_MOM, game.Data.events);
        Assert.True(player.Restarts > 10);
    }
}
