/*
 * Follows the webtoon deadline quest in a full game, once with three episodes left to draw and
 * once with none. Each test prepares the save before the game starts, and HoldAllEpisodesBut then
 * marks the other episodes as drawn. Tapping the bulb leads either to a new sketch, which is
 * painted and brought home to count towards the quest, or to a message that passes the deadline
 * over.
 */
namespace Nubi.Game.Tests;

public sealed class DeadlineChapterTests
{
    private const string Bulb = "IdeaBtn/Idea/FullState/Full";

    [Fact]
    public void The_editor_writes_once_nags_on_every_visit_and_three_episodes_painted_by_taps_meet_the_deadline()
    {
        using var game = TestGame.AtHome(save =>
        {
            Requests.At(QuestList.WEBTOON_WORK)(save);
            save.nubi.idea = 100;
        });
        EndingVideo.Install(game);
        // Leaves exactly as many episodes as the quest needs, so a round that failed to use one up
        // or count it would show.
        HoldAllEpisodesBut(game, 3);
        var quest = (Quest_webtoonWork)game.Manager<QuestManager>().GetInfo(QuestList.WEBTOON_WORK)!;
        Assert.Contains(game.ReadOn(), line => line.Contains("담당자님"));
        Assert.Contains(EventList.FIRST_WEBTOON_WORK, game.Data.events);
        var bar = game.WaitFor<EmergencyBar>();
        Assert.Contains(bar.msg, quest.emergencyMsgs);

        // Her own talk keeps to the deadline, and counts nothing.
        game.Tap(Chapter.Nubi);
        Assert.Contains(game.ReadOn(), line => line.Contains("마감") || line.Contains("칠하고 쉬자"));
        Assert.Equal(0, quest.GetProcessCnt());

        for (var episode = 1; episode <= 3; episode++)
        {
            // Refilled for each round, since the bulb being tapped is the one under FullState.
            game.Data.nubi.idea = 100;
            game.Tap(Bulb);
            game.WaitFor<GetSketchWin>();
            game.Wait(0.5);
            game.Tap("GetSketchWin/Win/Buttons/GoColoring");
            var board = Requests.Paint(game);
            game.Tap(board.menuPanel.complete_btn);
            Requests.ComeHome(game);
            Assert.Equal(episode, quest.GetProcessCnt());
            // The first two rounds close the reward and message windows, so that the bulb can be
            // tapped again. After the third the quest's state is checked instead.
            if (episode < 3)
            {
                game.ReadOn();
                game.Tap("WebtoonRewardWin/Win/AdChance");
                game.WaitForNo<WebtoonRewardWin>();
                game.Tap(game.WaitFor<MessageWin>().Node.Child("Win").Child("Close"));
                Assert.False(game.IsTalking());
            }
        }

        Assert.Equal(QuestState.DONE, quest.GetState());
        Assert.Equal(QuestList.FREE_SKETCH, game.Manager<QuestManager>().GetCurrentQuest()!.id);
    }

    [Theory]
    [InlineData(QuestList.WEBTOON_WORK_5, QuestList.MOM_2)]
    [InlineData(QuestList.WEBTOON_WORK_11, QuestList.ENDING)]
    public void With_every_episode_drawn_a_deadline_is_passed_over_so_the_story_goes_on(int deadline, int next)
    {
        using var game = TestGame.AtHome(save =>
        {
            Requests.At(deadline)(save);
            // The first test finds this event recorded after the opening talk; having it in the
            // save marks that talk as already held.
            save.events.Add(EventList.FIRST_WEBTOON_WORK);
            save.nubi.idea = 100;
        });
        HoldAllEpisodesBut(game, 0);
        game.Tap(Bulb);
        var message = game.WaitFor<MessageWin>(patience: 5);
        // The message says that no sketches are left, so the webtoon event is passed over
        // automatically.
        Assert.Equal("남은 스케치가 없어서 웹툰 이벤트는 자동으로 넘어갑니다.", message.msgTx!.Text);
        Assert.Equal(QuestState.DONE, game.Manager<QuestManager>().GetInfo(deadline)!.GetState());
        Assert.Equal(next, game.Manager<QuestManager>().GetCurrentQuest()!.id);
    }

    // Only the first episodes, the small ones, are left to draw.
    private static void HoldAllEpisodesBut(TestGame game, int left)
    {
        // ItemManager.Instance and Studio are reached statically, so this game has to be the
        // current one before they are used.
        game.App.MakeCurrent();
        // Skips the episodes to be left: 3 keeps the first three undrawn, 0 marks the whole list
        // as done.
        foreach (var episode in ItemManager.Instance.webtoonCR.Skip(left))
            Studio.Own(episode.id, CRState.DONE);
    }
}
