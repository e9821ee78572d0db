/*
 * Checks the manager that finds the current quest, keeps the quest records and passes game events
 * on to the quests. Each test starts a game of its own, because the saved progress it begins from
 * is what matters. Most replace quests by ScriptedQuest doubles or edit the records directly, then
 * read the answers back through the manager.
 */
namespace Nubi.Game.Tests;

public sealed class QuestManagerTests
{
    [Fact]
    public void A_new_game_is_at_the_opening_and_progress_outlives_a_restart()
    {
        using var game = TestGame.New();
        game.WaitUntil(game.IsTalking);
        var intro = QuestManager.Instance.GetCurrentQuest()!;
        Assert.Equal((QuestList.INTRO, QuestState.Start), (intro.id, intro.GetState()));

        game.ReadOn();
        game.WaitForScene(SceneNames.TITLE);
        // Asking for the data creates the missing record, which is why a third state, NotStart, is
        // found after the restart.
        QuestManager.Instance.GetData(QuestList.MEET_DEVIL);
        game.Restart();

        var quests = game.Manager<QuestManager>();
        Assert.Equal([QuestState.DONE, QuestState.Start, QuestState.NotStart], game.Data.quest.Select(data => data.state));
        Assert.Equal((true, false), (quests.IsDoneQuest(QuestList.INTRO), quests.IsDoneQuest(QuestList.ROOM)));
        Assert.NotSame(intro, quests.GetInfo(QuestList.INTRO));
    }

    [Fact]
    public void Without_records_all_are_made_and_the_last_is_current()
    {
        using var game = new TestGame();
        // The save has an event but no quest records. All thirty are then made with ids 0 to 29,
        // and with none started the last one counts as current.
        game.WriteSave(save => save.events.Add(EventList.INTRO));
        game.Launch();
        Assert.Equal(QuestList.ENDING, QuestManager.Instance.GetCurrentQuest()!.id);
        Assert.Equal(Enumerable.Range(0, 30), game.Data.quest.Select(data => data.id));
        Assert.All(game.Data.quest, data => Assert.Equal(QuestState.NotStart, data.state));
    }

    [Fact]
    public void An_event_reaches_every_quest_that_was_in_progress()
    {
        using var game = TestGame.Start(Story.At(QuestList.ROOM));
        var quests = QuestManager.Instance;
        var (done, first) = (ScriptedQuest.Replace(game, 0), ScriptedQuest.Replace(game, 1));
        var (second, late) = (ScriptedQuest.Replace(game, 2), ScriptedQuest.Replace(game, 3));
        // The game is at quest 1, so first and second are now in progress, done is finished and
        // late has not begun.
        second.data.state = QuestState.Start;
        Assert.False(quests.OnRoomEvent());

        first.Takes = true;
        // Starts late while the event is being passed round. It must not hear that event, so the
        // receivers have to be settled before the first is called. That first takes the event does
        // not keep it from second.
        first.On["AfterCREvent"] = () => late.data.state = QuestState.Start;
        Assert.True(quests.OnCompleteCR());
        Assert.True(quests.AfterCREvent());
        Assert.Equal(["OnRoom", "OnCompleteCR", "AfterCREvent"], second.Heard);
        Assert.Empty(done.Heard.Concat(late.Heard));
    }

    [Theory]
    [InlineData(SceneNames.TITLE, "callback OnScene")]
    // In MAIN the bag, the door, the desk and the heroine, story objects, ask for alerts as they are shown, before the header restarts the quest.
    [InlineData(SceneNames.MAIN, "ChkAlert ChkAlert ChkAlert ChkAlert OnStartState ChkAlert callback OnScene")]
    // On the hill the tree, a story object, asks likewise as it is shown.
    [InlineData(SceneNames.BAM_DONGSAN, "ChkAlert callback OnScene")]
    [InlineData(SceneNames.BAM_GAME, "callback")]
    public void A_scenes_start_is_reported_after_its_callback(SceneNames scene, string heard)
    {
        using var game = TestGame.Start(Story.At(QuestList.ROOM));
        game.Step();
        var quest = ScriptedQuest.Replace(game, QuestList.ROOM);
        // The callback writes into the same list as the quest's hooks, which makes their order
        // visible. BAM_GAME reports no OnScene.
        SceneController.LOAD_SCENE(scene, () => quest.Heard.Add("callback"), SceneTransEffect.NONE);
        game.Wait(1);
        Assert.Equal(heard, string.Join(' ', quest.Heard));
    }

    [Theory]
    [InlineData(QuestList.GO_HELL, 5, false)]
    [InlineData(QuestList.GO_HELL, 6, true)]
    [InlineData(QuestList.WEBTOON_WORK_10, 0, true)]
    [InlineData(QuestList.UNICORN, 1, true)]
    [InlineData(QuestList.UNICORN, 0, false)]
    [InlineData(QuestList.HEAVEN, 6, false)]
    public void The_devil_sulks_from_hell_until_the_unicorn(int current, int doneStep, bool depressed)
    {
        using var game = TestGame.Start(Story.At(current));
        // Step 6 of GO_HELL begins the sulking and step 0 of UNICORN ends it; quests between them
        // sulk whatever step is done. HEAVEN with step 6 shows that the step counts only together
        // with its quest.
        game.Data.quest[current].processList = [doneStep];
        Assert.Equal(depressed, QuestManager.Instance.IsDepressedDevil());
    }

    [Fact]
    public void A_save_with_an_unknown_quest_still_plays()
    {
        // Quest 99 is in progress but has no definition: the header shows "-" and still opens its
        // window, while starting it by id throws.
        using var game = TestGame.AtHome(save => save.quest.Add(new QuestData(99) { state = QuestState.Start }));
        Assert.Equal("-", game.TextOf("QuestHeader/Msg"));
        game.Tap("QuestHeader");
        game.WaitFor<QuestDescWin>();
        Assert.Throws<ArgumentOutOfRangeException>(() => QuestManager.Instance.StartQuest(99));
    }
}
