/*
 * Plays the ending: two talks after a tap on Nubi, a third one in the dark, then the credits scene
 * and a medal in the main inventory. The first test goes all the way and returns home, the second
 * arrives home with the story already finished, and the third holds the medal before the ending
 * starts. All of them build on the Ending save and watch the medal count, which has to be one
 * however the player got there.
 */
namespace Nubi.Game.Tests;

public sealed class EndingChapterTests
{
    private const int Medal = 140;

    /// <summary>
    /// Returns a save writer, so a test can hand it straight to the game or run it first inside a
    /// larger one. The given steps go to the ending quest; unicorn and heaven have their steps
    /// appended to what Saves.At left.
    /// </summary>
    private static Action<GameData> Ending(params int[] steps) => save =>
    {
        Saves.At(QuestList.ENDING, Saves.DevilBack, steps)(save);
        save.quest[QuestList.UNICORN].processList.AddRange([0, 1, 2, 3, 4]);
        save.quest[QuestList.HEAVEN].processList.AddRange([0, 1, 2, 3, 4, 5]);
    };

    private static Inventory Main => InventoryManager.Instance.GetInventory(InventoryNames.MAIN);

    [Fact]
    public void He_comes_back_to_collect_the_lights_go_out_on_the_last_talk_and_the_credits_roll_once_with_one_medal()
    {
        using var game = TestGame.AtHome(Ending());
        var room = Saves.MainRoom(game);
        Assert.False(room.devil.Active);
        game.Tap(Chapter.Nubi);
        Assert.Contains("\"재미없다. 문 열어라.\"", game.ReadOn());
        Assert.Contains(game.ReadOn(), line => line.Contains("이 집 식구 전부, 악마 포함"));

        var talks = game.Manager<DialogueManager>();
        // The third talk has to be on screen before the colours are read: the black sheet and fog
        // belong to it, and by the credits sheetClr is back to its initial value.
        game.WaitUntil(game.IsTalking);
        Assert.Equal(Color.Black, talks.sheet.Color);
        Assert.Equal(Color.Black, room.fog.Get<Image>()!.Color);
        Assert.Equal(["인간, 자느냐.", "사실 재밌었다. 1화부터.", "알아.", "다음 화 언제 나오냐."], game.ReadOn());

        game.WaitForScene(SceneNames.CREDITS);
        Assert.Equal(talks.initSheetClr, talks.sheetClr);
        Assert.Single(Main.GetDataAll(Medal));
        Assert.Equal(QuestState.DONE, Saves.Quest(game, QuestList.ENDING).GetState());

        // Coming home after the credits must neither roll them again nor add a second medal, so
        // the test gives a repeat time to show itself.
        game.Go(SceneNames.MAIN);
        game.Wait(2);
        Assert.Equal(SceneNames.MAIN, game.Scene);
        Assert.Single(Main.GetDataAll(Medal));
        Assert.Equal("누비는 인기짱!", game.Shown<QuestHeaderUI>()!.msg.Text);
        Assert.False(Saves.MainRoom(game).fog.Active);
        Assert.True(Saves.MainRoom(game).devil.Active);
    }

    [Fact]
    public void A_finished_story_keeps_one_medal_of_several_and_rolls_no_more_credits()
    {
        using var game = TestGame.Start(save =>
        {
            Ending(0)(save);
            save.quest[QuestList.ENDING].state = QuestState.DONE;
        });
        var medal = game.Manager<ItemManager>().GetInfo(Medal)!;
        // Two more medals are forced in after this one, so the arrival home starts with several
        // and has to leave just the first.
        var first = Main.Add(medal)!;
        Main.Add_FORCE(Medal);
        Main.Add_FORCE(Medal);

        // Every arrival at home finishes the finished story again.
        game.EnterHome();
        game.Wait(1);
        Assert.Equal("누비는 인기짱!", game.Shown<QuestHeaderUI>()!.msg.Text);
        Assert.Equal([first], Main.GetDataAll(Medal));
        // Finishing the quest by hand once more must still report true, yet move neither the scene
        // nor the medals.
        Assert.True(Saves.Quest(game, QuestList.ENDING).OnQuestOver());
        game.Wait(1);
        Assert.Equal(SceneNames.MAIN, game.Scene);
        Assert.Equal([first], Main.GetDataAll(Medal));
    }

    [Fact]
    public void With_the_medal_held_already_the_ending_leaves_the_room_lit_and_the_interface_back()
    {
        using var game = TestGame.Start(Ending());
        // The medal goes in before the arrival home, so the ending finds it held. The game then
        // stays in the main scene and has to undo the darkness there.
        Main.Add(game.Manager<ItemManager>().GetInfo(Medal)!);
        game.EnterHome();
        game.Tap(Chapter.Nubi);
        for (var talk = 0; talk < 3; talk++)
            game.ReadOn();

        // Nothing signals that no credits are coming, so time has to pass before the scene is
        // checked.
        game.Wait(4);
        var room = Saves.MainRoom(game);
        Assert.Equal(SceneNames.MAIN, game.Scene);
        Assert.False(room.fog.Active);
        Assert.True(game.Manager<UIManager>().hUD!.Node.IsShown);
        Assert.Single(Main.GetDataAll(Medal));
        Assert.Equal(QuestState.DONE, Saves.Quest(game, QuestList.ENDING).GetState());
        game.Tap(Chapter.Nubi);
        Assert.Equal(game.Manager<DialogueManager>().initSheetClr, game.Manager<DialogueManager>().sheet.Color);
    }
}
