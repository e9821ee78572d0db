/*
 * Runs a StoryPlayer from the room tour to the start of the JOE_1 quest, once with comesBack off
 * and once with it on, then checks the events, item, line and gold gathered on the way.
 */
namespace Nubi.Game.Tests;

public sealed class FirstChaptersTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_player_gets_from_the_tour_to_the_cats_chapter_by_the_marks_and_the_quest_lines(bool comesBack)
    {
        using var game = TestGame.AtHome(Story.At(QuestList.ROOM));
        var player = new StoryPlayer(game, comesBack);
        // The condition may be asked while no quest is current; the null then simply counts as not
        // there yet.
        player.PlayOnUntil(() => game.Manager<QuestManager>().GetCurrentQuest()?.id == QuestList.JOE_1);

        Assert.Contains(EventList.DEVIL_MINI, game.Data.events);
        Assert.Contains(EventList.HAPPY_DOG, game.Data.events);
        Assert.True(game.Manager<InventoryManager>().GetInventory(InventoryNames.MAIN).HasItem(131));
        Assert.Contains(player.Read, line => line.Contains("재미없다. 다음 화 언제 나오냐."));
        Assert.True(game.Data.gold > 0);
    }
}
