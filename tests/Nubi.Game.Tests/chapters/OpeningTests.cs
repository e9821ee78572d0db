/*
 * Checks when the opening plays and what it leaves in the save. A first run shows the wish over
 * the room and goes on to the title, by which time EventList.INTRO is stored. With that flag in
 * the save the launch goes to the title without a talk, and a game closed before it is stored
 * plays the wish again.
 */
namespace Nubi.Game.Tests;

public sealed class OpeningTests
{
    [Fact]
    public void A_first_run_plays_the_wish_over_her_room_at_night_and_opens_the_title_by_the_iris()
    {
        using var game = TestGame.New();
        var intro = game.Shown<Intro>()!;
        Assert.False(intro.mainRoom.Active);

        game.WaitUntil(game.IsTalking);
        Assert.True(intro.mainRoom.Active);
        Assert.Equal(0, intro.sheet.Alpha, 3);
        Assert.Equal("Music/sad", game.Manager<SoundManager>().musicAudio.Clip!.Name);
        var lines = game.ReadOn();
        Assert.Contains(lines, line => line.Contains("재미없다. 다음 화 언제 나오냐."));
        Assert.Contains(lines, line => line.Contains("영혼"));
        Assert.Contains(lines, line => line.Contains("딸깍"));

        // Must be checked before waiting for the title: the iris is already active while the intro
        // scene is still the current one.
        Assert.Equal(SceneNames.INTRO, game.Scene);
        Assert.True(game.Manager<SceneController>().round.Node.Active);
        game.WaitForScene(SceneNames.TITLE);
        Assert.Contains(EventList.INTRO, game.Data.events);
        Assert.Equal(QuestState.DONE, game.Data.quest[QuestList.INTRO].state);
        Assert.Equal(QuestList.ROOM, game.Manager<QuestManager>().GetCurrentQuest()!.id);

        // The restart shows that the move to the ROOM quest was saved, not just held in memory.
        game.Restart();
        Assert.Equal(QuestList.ROOM, game.Manager<QuestManager>().GetCurrentQuest()!.id);
    }

    [Fact]
    public void A_save_that_has_seen_the_opening_reaches_the_title_after_a_fifth_of_a_second_without_it()
    {
        using var game = new TestGame();
        game.WriteSave(save => save.events.Add(EventList.INTRO));
        game.Launch();
        Assert.InRange(game.App.Clock.Time, 0.2, 0.25);
        Assert.False(game.IsTalking());
        // Passes both when the save has no record of the intro quest and when the record is still
        // at NotStart.
        Assert.DoesNotContain(game.Data.quest, quest => quest.id == QuestList.INTRO && quest.state != QuestState.NotStart);
    }

    [Fact]
    public void Closing_the_game_in_the_middle_of_the_wish_plays_it_again_next_time()
    {
        using var game = TestGame.New();
        // ShowLine brings a line up and ReadLine passes it, so the loop stops with the matching
        // line still on the screen.
        while (!game.ShowLine().Contains("영혼"))
            game.ReadLine();
        game.Reopen();

        Assert.DoesNotContain(EventList.INTRO, game.Data.events);
        Assert.Contains(game.ReadOn(), line => line.Contains("조회수"));
        game.WaitForScene(SceneNames.TITLE);
        Assert.Contains(EventList.INTRO, game.Data.events);
    }
}
