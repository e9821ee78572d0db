/*
 * Tries the tools that act on a running game: the quest tester component, the developers' quest
 * list and the ask form. Each test starts a game, works one tool, and checks the records or
 * answers it leaves behind.
 */
namespace Nubi.Game.Tests;

public sealed class TesterTests
{
    [Fact]
    public void The_quest_tester_rewrites_the_records_without_running_hooks()
    {
        using var game = TestGame.Start(Story.At(QuestList.MEET_DEVIL));
        game.Step();
        var room = ScriptedQuest.Replace(game, QuestList.ROOM, steps: 7);
        // A step on the later quest shows that only its state is reset: it goes from Start to
        // NotStart, yet keeps [4].
        game.Data.quest[QuestList.MEET_DEVIL].processList = [4];
        // With doneProcess at 2, steps 0 and 1 of the seven are expected as done.
        game.Add(new QuestTester { nowQuest = QuestList.ROOM, doneProcess = 2, testGo = true }.On("Tester"));
        game.Wait(1.1);

        Assert.Equal([QuestState.DONE, QuestState.Start, QuestState.NotStart], game.Data.quest.Select(data => data.state));
        Assert.Equal([[], [0, 1], [4]], game.Data.quest.Select(data => data.processList));
        Assert.Empty(room.Heard);
    }

    [Fact]
    public void The_developers_list_starts_quests_and_hands_out_rewards()
    {
        using var game = TestGame.Start(Story.At(QuestList.ROOM));
        var room = ScriptedQuest.Replace(game, QuestList.ROOM);
        var next = ScriptedQuest.Replace(game, QuestList.MEET_DEVIL);
        game.EnterHome();
        room.Rewards = true;
        room.DoProcess(0);
        DebugManager.Show();
        game.Tap("Quests");
        var slots = game.WaitFor<QuestUI>().Node.GetAllBelow<QuestSlotUI>();

        game.Tap(slots[next.id].forceStart_btn);
        Assert.Equal(("Start", false), (slots[next.id].state_tx.Text, slots[next.id].forceStart_btn.Node.Active));
        Assert.Equal(next.GetName(), game.TextOf("QuestHeader/Msg"));

        game.Tap(slots[room.id].reward_btn);
        Assert.Equal($"{room.GetName()} -> 보상 줬다!", game.TextOf("MessageWin/Win/Msg"));
        // The tap on the reward button leaves the state as it was; the quest is done only after
        // the message is closed, hence the wait.
        Assert.Equal(QuestState.ReadyToReward, room.GetState());
        game.Tap("MessageWin/Win/Close");
        game.WaitUntil(room.data.IsDone);
    }

    [Fact]
    public void The_ask_form_wants_an_answer_and_reads_no_tags_in_it()
    {
        using var game = TestGame.Start();
        var form = GameManager.Instance.ObjMgr.ShowWindow<Tutorial_AskForm>(Tutorial_AskForm.Path);
        var answers = new List<string>();
        form.Show("이름이 뭐예요?", () => answers.Add(form.GetAnswer()));
        Assert.True(form.inputField.IsEditing);
        game.Tap("AskForm/Win/OK");
        Assert.Empty(answers);

        // Type throws when no field has the focus, so the field is tapped again after OK.
        game.Tap(form.inputField);
        game.Type("</b>누비");
        game.Tap("AskForm/Win/OK");
        // The typed closing tag must come back escaped, or it would end the bold that the form
        // wraps around the answer.
        Assert.Equal([$"[<b><color=red>{RichText.Escape("</b>누비")}</color></b>]"], answers);
        Assert.False(form.Node.Active);
    }
}
