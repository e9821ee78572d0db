/*
 * Plays the dust chapter through the running game: a tap on the devil starts the talks, six pieces
 * of dust then lie in the room, and cleaning them away pays gold and ends the quest. Both tests
 * start from a save that MomChapterTests sets at the chapter and share CleanAll for the tapping.
 * The second closes the game between the last tap and the end of the closing talk.
 */
namespace Nubi.Game.Tests;

public sealed class DustChapterTests
{
    [Fact]
    public void The_devil_gives_the_dust_eyes_and_cleaning_it_all_away_pays_and_ends_the_chapter()
    {
        using var game = TestGame.AtHome(MomChapterTests.At(QuestList.DUST));
        var quest = (Quest_dust)MomChapterTests.Quest(game, QuestList.DUST);
        Assert.True(game.Shows(MomChapterTests.DevilBadge));
        game.Tap(MomChapterTests.Devil);
        Assert.Contains(game.ReadOn(), line => line.Contains("생명"));
        Assert.Contains(game.ReadOn(), line => line.Contains("톡톡"));
        Assert.Equal([0], quest.data.processList);
        Assert.Contains(EventList.DUST_START, game.Data.events);
        Assert.Equal(6, game.Dust().obj_list.Count);

        // Read before the cleaning, so the check below covers what the chapter pays without fixing
        // the sum.
        var gold = game.Data.gold;
        CleanAll(game);
        Assert.Contains(game.ReadOn(), line => line.Contains("용돈"));
        Assert.True(game.Data.gold > gold);
        Assert.Equal(QuestState.DONE, quest.GetState());
        Assert.Equal(QuestList.WEBTOON_WORK_5, game.Manager<QuestManager>().GetCurrentQuest()!.id);
    }

    [Fact]
    public void A_room_cleaned_just_before_the_game_closed_ends_the_chapter_on_coming_home_without_waiting_for_new_dust()
    {
        using var game = TestGame.AtHome(MomChapterTests.At(QuestList.DUST));
        game.Tap(MomChapterTests.Devil);
        game.ReadOn();
        game.ReadOn();
        CleanAll(game);
        // The closing talk is on screen but not read to its end, so the restart falls after the
        // last dust and before the chapter is over.
        game.ShowLine();
        game.Restart().EnterHome();

        var quest = MomChapterTests.Quest(game, QuestList.DUST);
        Assert.Equal([0], quest.data.processList);
        Assert.Contains(game.ReadOn(), line => line.Contains("용돈"));
        Assert.Equal(QuestState.DONE, quest.GetState());
    }

    private static void CleanAll(TestGame game)
    {
        // One tap at a time, where the shaken dust is now: a tap beside it would open the desk behind.
        foreach (var dust in game.Dust().obj_list.ToList())
        {
            // One piece may take several taps, so its own data decides when to stop. The outer
            // loop walks a copy, so obj_list may change while the dust is cleaned.
            while (dust.GetData().IsShow())
                game.Tap(dust.img);
        }
    }
}
