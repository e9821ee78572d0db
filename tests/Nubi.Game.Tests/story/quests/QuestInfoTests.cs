/*
 * Checks how a quest counts its steps and when it completes, on a ScriptedQuest of three steps
 * that stands in for the ROOM quest and notes each hook called in Heard. The game is started but
 * not taken home, so the quest header exists only in tests that enter the home scene themselves.
 */
namespace Nubi.Game.Tests;

public sealed class QuestInfoTests : IDisposable
{
    private readonly TestGame game = TestGame.Start(Story.At(QuestList.ROOM));
    private readonly ScriptedQuest quest;

    public QuestInfoTests() => quest = ScriptedQuest.Replace(game, QuestList.ROOM, steps: 3);

    public void Dispose() => game.Dispose();

    [Fact]
    public void Steps_count_once_in_any_order()
    {
        quest.DoProcess(2);
        quest.DoProcess(0);
        quest.DoProcess(2);
        Assert.Equal([2, 0], quest.data.processList);
        Assert.Equal((QuestState.Start, "(2/3)"), (quest.GetState(), quest.GetLeftCnt_str()));
        Assert.True(quest.IsCurrentProcess(2));
        // Three calls but two alerts: the repeated step 2 changes nothing and is not announced.
        Assert.Equal(["ChkAlert", "ChkAlert"], quest.Heard);

        quest.DoProcess(1);
        Assert.Equal(QuestState.DONE, quest.GetState());
    }

    [Fact]
    public void The_next_step_is_the_count_even_when_that_index_is_done()
    {
        quest.DoProcess(0);
        quest.DoProcess(2);
        // Two steps are done, so the next index is 2, though 2 is already in the list and 1 is
        // not. The third entry makes the quest DONE, since entries are counted and not told apart.
        quest.GoNextProcess();
        Assert.Equal([0, 2, 2], quest.data.processList);
        Assert.Equal(QuestState.DONE, quest.GetState());
    }

    [Theory]
    [InlineData("none", "DoProcess", 1)]
    [InlineData("none", "GoNextProcess", 1)]
    [InlineData("shown", "DoProcess", 2)]
    [InlineData("shown", "DoProcessAll", 2)]
    [InlineData("gone", "DoProcess", 1)]
    [InlineData("gone", "GoNextProcess", 2)]
    [InlineData("gone", "DoProcessAll", 2)]
    public void The_header_completes_the_quest_once_more(string header, string lastStep, int completions)
    {
        var next = ScriptedQuest.Replace(game, QuestList.MEET_DEVIL);
        quest.On["OnQuestOver"] = next.StartQuest;
        // Two of three steps are done, so each way of finishing has only step 2 left.
        quest.data.processList = [1, 0];
        if (header != "none")
            game.EnterHome();
        if (header == "gone")
            game.Go(SceneNames.COLORING);

        if (lastStep == "DoProcess")
            quest.DoProcess(2);
        else if (lastStep == "GoNextProcess")
            quest.GoNextProcess();
        else
            quest.DoProcessAll();

        Assert.Equal([0, 1, 2], quest.data.processList.Order());
        // Once without a header. With the header shown the quest completes twice; after leaving
        // its scene DoProcess completes it once, but GoNextProcess and DoProcessAll still do so
        // twice. The next quest is started each time.
        Assert.Equal((completions, completions), (quest.Times("OnQuestOver"), next.Times("OnStartState")));
        Assert.Same(next, QuestManager.Instance.GetCurrentQuest());
    }

    [Fact]
    public void Starting_a_finished_quest_only_completes_it_again()
    {
        quest.DoProcessAll();
        quest.StartQuest();
        // The first OnQuestOver comes from finishing, the second from StartQuest, which neither
        // resets the steps nor calls OnStartState.
        Assert.Equal(["OnQuestOver", "OnQuestOver"], quest.Heard);
        Assert.Equal(QuestState.DONE, quest.GetState());
    }

    [Fact]
    public void The_end_is_reported_with_the_quests_id()
    {
        quest.QuestOverEvent();
        var line = File.ReadLines(Path.Combine(game.Settings.DataDir, LocalAnalytics.FileName)).Last();
        Assert.EndsWith("""name":"QuestOver","parameters":{"value":1}}""", line);
    }

    [Fact]
    public void The_texts_follow_the_steps_and_stay_at_the_last()
    {
        quest.descIdx = [10, 11];
        Assert.Equal(10, quest.GetDescIdx());
        quest.data.processList = [0, 1, 2];
        // Three steps are done but there are only two texts, so the index stops at the last, 11.
        // With no texts the result is -1 and an error is logged.
        Assert.Equal(11, quest.GetDescIdx());

        quest.descIdx = [];
        Assert.Equal(-1, quest.GetDescIdx());
        Assert.Equal(["No Quest desc!"], game.Device.Errors);
    }
}
