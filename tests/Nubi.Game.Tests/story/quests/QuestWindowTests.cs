/*
 * Checks what the quest header, the description window and the quest list show as the story moves
 * on. Each test starts from a prepared save, swaps in a ScriptedQuest before entering the home
 * where it must control the steps, then taps through the windows and compares their texts.
 */
namespace Nubi.Game.Tests;

public sealed class QuestWindowTests
{
    [Fact]
    public void The_header_and_the_description_follow_the_steps_and_the_language()
    {
        using var game = TestGame.Start(Story.At(QuestList.ROOM));
        var quest = ScriptedQuest.Replace(game, QuestList.ROOM, steps: 5);
        var (before, after) = (quest.descIdx[0], QuestManager.Instance.infos[QuestList.ENDING].descIdx[0]);
        // Two different entries make the change visible: the first is expected with no step done,
        // the second after one.
        quest.descIdx = [before, after];
        game.EnterHome();
        Assert.Equal($"{QuestTerms.Name(before)}(0/5)", game.TextOf("QuestHeader/Msg"));

        quest.DoProcess(3);
        var korean = game.TextOf("QuestHeader/Msg");
        // The count is of steps done, not the step's number: finishing step 3 alone gives 1/5.
        Assert.Equal($"{QuestTerms.Name(after)}(1/5)", korean);

        game.App.Localization.Language = "en";
        Assert.NotEqual(korean, game.TextOf("QuestHeader/Msg"));
        game.Tap("QuestHeader");
        Assert.Equal(QuestTerms.Desc(after), game.TextOf("QuestDescWin/Win/Msg"));
    }

    [Fact]
    public void After_the_story_the_header_names_the_last_quest_without_a_count()
    {
        using var game = TestGame.Start(Story.At(QuestList.ENDING));
        var ending = ScriptedQuest.Replace(game, QuestList.ENDING);
        ending.DoProcess(0);
        game.EnterHome();
        Assert.Equal(ending.GetName(), game.TextOf("QuestHeader/Msg"));
    }

    [Fact]
    public void The_list_leads_to_the_chestnut_hill_once_its_ending_is_cleared()
    {
        using var game = TestGame.AtHome(Story.Quiet);
        game.Tap("QuestHeader");
        game.Tap("QuestDescWin/Win/More");
        game.Tap("SideStories");
        Assert.Equal("아직 준비중이에요!", game.TextOf("MessageWin/Win/Msg"));
        // Asks the tree directly, since Find would wait for the node and then throw.
        Assert.Empty(game.App.Root.FindShown("ChestnutHill"));
        game.Tap("MessageWin/Win/Close");
        game.Tap("QuestListUI/Win/Close");
        game.WaitForNo<QuestListUI>();

        // Set while the game runs, so the list opened next must pick it up.
        game.Data.bamData.ending_clear = true;
        game.Tap("QuestDescWin/Win/More");
        game.Tap("ChestnutHill");
        game.WaitForScene(SceneNames.BAM_DONGSAN);
    }
}
