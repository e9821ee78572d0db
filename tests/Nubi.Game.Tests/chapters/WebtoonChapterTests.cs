/*
 * Covers the webtoon chapter from the first walk to the first pay, with saves that start it at a
 * chosen step. One test plays it without a break; the others restart the game between an action
 * and the end of its talk, then check that the step list kept the action and that the talk or the
 * pay comes back. Gold is compared as a difference, so the tests do not depend on what the save
 * starts with.
 */
namespace Nubi.Game.Tests;

public sealed class WebtoonChapterTests
{
    private const string Bulb = "IdeaBtn/Idea/FullState/Full";

    /// <summary>
    /// Returns an edit to run on a save. Story.At goes first, then the step list is replaced, so
    /// AtTheChapter(0, 1, 2) leaves exactly [0, 1, 2] and a call without arguments leaves it empty.
    /// </summary>
    private static Action<GameData> AtTheChapter(params int[] steps) => save =>
    {
        Story.At(QuestList.WEBTOON)(save);
        save.quest[QuestList.WEBTOON].processList = [.. steps];
        save.events.AddRange([EventList.SHOW_DEVIL, EventList.DEVIL_MINI, EventList.HAPPY_DOG]);
    };

    [Fact]
    public void A_walk_for_ideas_makes_the_first_sketch_episode_one_and_her_first_pay()
    {
        using var game = TestGame.AtHome(AtTheChapter());
        var chapter = (Quest_webtoon)game.Manager<QuestManager>().GetInfo(QuestList.WEBTOON)!;
        Assert.Contains(game.ReadOn(), line => line.Contains("김철수"));
        Assert.True(game.Shows(Chapter.DoorBadge));

        game.Tap(Chapter.Door);
        var map = game.WaitFor<RoomSelectUI>();
        Assert.Contains(game.ReadOn(), line => line.Contains("산책이다"));
        game.Tap("ExploreBtn/Container");
        var walk = game.WaitFor<ExploreUI>();
        game.Proceed(() => walk.rewardBoard.Active);
        game.Tap("RewardBoard/Take");
        // Taking the reward is followed by more talk, which Proceed carries on until the map
        // blocks everything but its way out; step 1 is done by then.
        game.Proceed(() => map.tutorialBlocker_close.Active);
        Assert.True(chapter.IsDoneProcess(1));
        Assert.False(game.Shows(Chapter.DoorBadge));

        game.Tap("RoomSelectUI/Win/Close");
        Assert.Contains(game.ReadOn(), line => line.Contains("전구"));
        Assert.True(game.Shows("IdeaBtn/Idea/TutorialArea"));
        game.Tap(Bulb);
        game.Tap(game.WaitFor<GetSketchWin>(patience: 5).closeBtn!);
        Assert.Contains(game.ReadOn(), line => line.Contains("별일 없음"));
        Assert.True(chapter.IsDoneProcess(2));
        Assert.True(chapter.targetCR.IsInInventory());
        Assert.False(game.Shows("IdeaBtn/Idea/TutorialArea"));

        // Once she has walked, a tap on her is the chapter's, and says nothing.
        game.Tap(Chapter.Nubi);
        // The pause gives a talk time to start, so that the check for silence does not pass merely
        // by being too early.
        game.Wait(0.5);
        Assert.False(game.IsTalking());

        var gold = game.Data.gold;
        Painting.FromTheDesk(game, 1001);
        Assert.Contains(game.ReadOn(), line => line.Contains("불맛666"));
        game.Choose("참는다");
        Assert.Contains(game.ReadOn(), line => line.Contains("원고료"));
        game.Tap(game.WaitFor<WebtoonRewardWin>().adChanceBtn);
        game.WaitForNo<WebtoonRewardWin>(patience: 15);
        // The button tapped is the ad one, which pays twice the base reward.
        Assert.Equal(gold + 2 * WebtoonRewardWin.BASE_REWARD, game.Data.gold);
        Assert.Equal(QuestState.DONE, chapter.GetState());
        Assert.Equal(QuestList.JOE_1, game.Manager<QuestManager>().GetCurrentQuest()!.id);
    }

    [Fact]
    public void Episode_one_finished_before_a_restart_or_left_unpaid_by_one_is_talked_over_and_paid_once_on_coming_home()
    {
        // The game is started but not yet at home, so the finished episode can be put in the
        // inventory before the chapter looks for it.
        using var game = TestGame.Start(AtTheChapter(0, 1, 2));
        Studio.Own(1001, CRState.DONE);
        game.EnterHome();
        game.ReadOn();
        game.Choose("한마디 한다");
        game.ReadOn();
        game.WaitFor<WebtoonRewardWin>();
        // The restart comes with the reward window open and nothing taken. Step 3 is saved all the
        // same, yet the talk, its choice and the window must return.
        game.Restart().EnterHome();

        var gold = game.Data.gold;
        Assert.Equal([0, 1, 2, 3], game.Data.quest[QuestList.WEBTOON].processList);
        game.ReadOn();
        game.Choose("참는다");
        game.ReadOn();
        game.Tap(game.WaitFor<WebtoonRewardWin>().adChanceBtn);
        game.WaitForNo<WebtoonRewardWin>(patience: 15);
        // Two more seconds leave room for a second reward window, which must not appear; the exact
        // gold sum then proves a single payment.
        game.Wait(2);
        Assert.Null(game.Shown<WebtoonRewardWin>());
        Assert.Equal(gold + 2 * WebtoonRewardWin.BASE_REWARD, game.Data.gold);
        Assert.Equal(QuestList.JOE_1, game.Manager<QuestManager>().GetCurrentQuest()!.id);
    }

    [Fact]
    public void Quitting_during_the_talk_after_the_first_walk_or_the_first_sketch_costs_neither_again()
    {
        using var game = TestGame.AtHome(AtTheChapter(0));
        game.Tap(Chapter.Door);
        game.ReadOn();
        game.Tap("ExploreBtn/Container");
        var walk = game.WaitFor<ExploreUI>();
        game.Proceed(() => walk.rewardBoard.Active);
        game.Tap("RewardBoard/Take");
        game.ShowLine();
        game.Restart().EnterHome();

        Assert.Contains(game.ReadOn(), line => line.Contains("전구"));
        // Step 1 outlived the restart, so she goes straight on to the bulb without a second walk.
        Assert.Equal([0, 1], game.Data.quest[QuestList.WEBTOON].processList);
        game.Tap(Bulb);
        game.Tap(game.WaitFor<GetSketchWin>(patience: 5).closeBtn!);
        game.ShowLine();
        game.Restart().EnterHome();

        Assert.Contains(game.ReadOn(), line => line.Contains("별일 없음"));
        Assert.Equal([0, 1, 2], game.Data.quest[QuestList.WEBTOON].processList);
    }
}
