/*
 * Covers how exploring and sketching behave while the webtoon chapter teaches them. The
 * constructor swaps the chapter's quest for a LessonQuest, and the tests move it on with
 * DoProcess, where step 0 has to be done before the walk and steps 0 and 1 before the sketch. The
 * game then has to report the next step as done by itself.
 */
namespace Nubi.Game.Tests;

public sealed class LessonTests : IDisposable
{
    private readonly TestGame game = TestGame.AtHome(save =>
    {
        Story.At(QuestList.WEBTOON)(save);
        save.nubi.idea = 40;
    });

    private readonly LessonQuest lesson;

    /// <summary>
    /// The swap needs the running game, which a field initialiser could not refer to, so it happens
    /// here.
    /// </summary>
    public LessonTests() => lesson = LessonQuest.Replace(game, game.Manager<ItemManager>().webtoonCR[4]);

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_way_out_waits_for_the_lesson_to_begin()
    {
        Map.Open(game);
        Assert.False(game.Button().container.Active);
    }

    [Fact]
    public void The_first_walk_goes_to_the_corner_shop_pays_a_hundred_and_then_only_the_way_home_is_open()
    {
        lesson.DoProcess(0);
        var map = Map.Open(game);
        game.Proceed(() => game.Button().tutorialBlocker.Active);
        game.Tap("ExploreBtn/Container");
        var explore = game.WaitFor<ExploreUI>();
        Assert.True(explore.isFirstExplore);
        game.Proceed(() => explore.rewardBoard.Active);

        Assert.Same(explore.places[0], explore.currentPlace);
        // The first walk pays a fixed 100 on top of the 40 saved ideas, and a meeting adds 50
        // more.
        Assert.Equal(explore.currentPlace!.meetEvt ? 190 : 140, game.Data.nubi.idea);
        Assert.DoesNotContain(game.Device.Errors, line => line.Contains("explore_nubi_") || line.Contains("explore_end"));

        game.Tap("RewardBoard/Take");
        game.Proceed(() => map.tutorialBlocker_close.Active);
        Assert.True(lesson.IsDoneProcess(1));
        // With the lesson's blocker up, the harness must be unable to tap the button.
        Assert.Throws<HarnessException>(() => game.Tap("ExploreBtn/Container"));
    }

    [Fact]
    public void The_first_sketch_is_the_lessons_own_design()
    {
        lesson.DoProcess(0);
        lesson.DoProcess(1);
        // Exactly the price of one sketch.
        game.Data.nubi.idea = 100;
        game.Data.nubi.AddNewWebtoonSketch();
        var sketch = game.WaitFor<GetSketchWin>(3);
        Assert.Same(lesson.targetCR, sketch.item);

        game.Tap("GetSketchWin/Win/Close");
        game.Proceed(() => lesson.IsDoneProcess(2));
        game.WaitForNo<GetSketchWin>();
    }
}
