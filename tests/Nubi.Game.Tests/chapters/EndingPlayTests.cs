/*
 * Lets a StoryPlayer play the ending from its start to the credits scene, quitting and returning
 * on the way, and checks that one medal, item 140, is held at the end.
 */
namespace Nubi.Game.Tests;

public sealed class EndingPlayTests
{
    [Fact]
    public void A_player_who_goes_by_the_marks_and_quits_in_the_middle_of_the_scene_still_reaches_the_credits_with_one_medal()
    {
        using var game = TestGame.AtHome(save =>
        {
            Saves.At(QuestList.ENDING, Saves.DevilBack)(save);
            save.quest[QuestList.UNICORN].processList.AddRange([0, 1, 2, 3, 4]);
            save.quest[QuestList.HEAVEN].processList.AddRange([0, 1, 2, 3, 4, 5]);
        });
        var player = new StoryPlayer(game, comesBack: true);
        player.PlayOnUntil(() => game.Scene == SceneNames.CREDITS);
        // Without at least one restart the run would say nothing about quitting in the middle.
        Assert.True(player.Restarts > 0);
        Assert.Single(game.Manager<InventoryManager>().GetInventory(InventoryNames.MAIN).GetDataAll(140));
    }
}
