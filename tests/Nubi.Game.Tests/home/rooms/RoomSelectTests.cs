/*
 * Drives the home scene's room map through taps and simulated time. Three of the tests share the
 * fixture's game: xUnit builds the class anew for each test case, so a save or clock changed by
 * one case does not reach the next, and Dispose ends that game. The test that needs a later point
 * in the story builds a second game of its own.
 */
namespace Nubi.Game.Tests;

public sealed class RoomSelectTests : IDisposable
{
    private readonly TestGame game = TestGame.AtHome(Story.At(QuestList.JOE_1));

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_map_opens_behind_the_wipe_and_closing_it_tells_the_quests_once()
    {
        var quest = ScriptedQuest.Replace(game, QuestList.JOE_1);
        game.Manager<UIManager>().hUD!.GoMap();
        game.Wait(Fader_cut.DURATION / 2);
        Assert.Null(game.Shown<RoomSelectUI>());
        var map = game.WaitFor<RoomSelectUI>();
        // The baselines below are read only after this pause, so that whatever the opening itself
        // reports or plays is not counted as an effect of closing.
        game.Wait(0.5);
        var heard = quest.Times(nameof(QuestInfo.OnRoom));
        var tunes = game.Sounds.Count;

        game.Tap("RoomSelectUI/Win/Close");
        // Closes a second time while the tap's closing is under way; the count of OnRoom may still
        // rise by only one.
        map.OnClickClose();
        game.WaitForNo<RoomSelectUI>();
        game.Wait(0.5);
        Assert.Equal(heard + 1, quest.Times(nameof(QuestInfo.OnRoom)));
        Assert.Contains("Music/main_bg", game.Sounds.Skip(tunes));
        Assert.True(map.IsAlive);
        Map.Open(game);
    }

    [Fact]
    public void The_home_display_leads_to_the_map_once_the_pudding_has_been_taught()
    {
        using var later = TestGame.AtHome(save =>
        {
            Story.At(QuestList.WEBTOON_WORK)(save);
            save.events.Add(EventList.FIRST_EXPLORE_COOLTIME);
        });
        later.Tap("HUD/Right/ExploreBtn");
        later.WaitFor<RoomSelectUI>();
        later.Tap("ExploreBtn/Container");
        later.WaitFor<ExploreUI>();
    }

    [Fact]
    public void After_the_first_exploration_only_the_close_control_can_be_reached()
    {
        var map = Map.Open(game);
        map.tutorialBlocker_close.Active = true;
        Assert.Throws<HarnessException>(() => game.Tap("ExploreBtn/Container"));
        game.Tap("RoomSelectUI/Win/Close");
        game.WaitForNo<RoomSelectUI>();
    }

    /// <summary>
    /// Day includes 7:00 and excludes 20:00. The clock is set in UTC, so 6:59 in Seoul is 21:59 of
    /// the evening before.
    /// </summary>
    [Theory]
    [InlineData(6, 59, false)]
    [InlineData(7, 0, true)]
    [InlineData(19, 59, true)]
    [InlineData(20, 0, false)]
    public void The_sky_follows_the_device_clock(int hour, int minute, bool day)
    {
        // Seoul is nine hours ahead.
        game.Device.Calendar.SetUtcNow(new DateTimeOffset(2026, 3, 15, hour, minute, 0, TimeSpan.Zero).AddHours(-9));
        Map.Open(game);
        Assert.Equal((day, !day), (game.Find("Sky").Child("Day").Active, game.Find("Sky").Child("Night").Active));
    }
}
