/*
 * Plays the power outage chapter: the devil's talk puts the lights out, the candle design is
 * painted at the computer, and a talk with Nubi brings the light back and takes the devil away.
 * The tests follow the darkness by the room's objects and by the colour of the dialogue sheet,
 * black during the outage and the initial colour otherwise. The first plays the whole chapter, the
 * second starts in the outage and looks at a restart and at the open computer.
 */
namespace Nubi.Game.Tests;

public sealed class FireChapterTests
{
    private static Color Sheet(TestGame game) => game.Manager<DialogueManager>().sheet.Color;

    [Fact]
    public void The_lights_go_out_the_candle_is_painted_in_the_dark_and_lighting_it_takes_the_devil_away()
    {
        using var game = TestGame.AtHome(MomChapterTests.At(QuestList.FIRE));
        var quest = (Quest_fire)MomChapterTests.Quest(game, QuestList.FIRE);
        var normal = game.Manager<DialogueManager>().initSheetClr;
        game.Tap(MomChapterTests.Devil);
        Assert.Contains(game.ReadOn(), line => line.Contains("감사"));
        // Shows a line of the next talk without reading on, so the sheet's colour can be checked
        // while the talk is up.
        game.ShowLine();
        Assert.Equal(Color.Black, Sheet(game));
        Assert.Contains(game.ReadOn(), line => line.Contains("촛불"));
        Assert.True(quest.IsNowPowerOutage());
        Assert.True(game.Shows("World/Main/Eyes") && !game.Shows(MomChapterTests.Devil));

        // In the dark the door does not open, and she can only tell herself what to do; the computer still works.
        game.WaitFor<GetSketchWin>();
        game.Wait(0.5);
        game.Tap("GetSketchWin/Win/Buttons/Later");
        game.WaitForNo<GetSketchWin>();
        // The tap on the door gives a talk instead of the room map, so both the line and the
        // missing map are checked.
        game.Tap(Chapter.Door);
        Assert.Contains(game.ReadOn(), line => line.Contains("문이"));
        Assert.Null(game.Shown<RoomSelectUI>());
        game.Tap(Chapter.Nubi);
        Assert.Contains(game.ReadOn(), line => line.Contains("촛불"));
        Painting.PaintFromTheDesk(game, 2009);
        // The painted candle adds step 1, but the room stays dark: the outage ends in the talk
        // with Nubi that follows.
        Assert.Equal([0, 1], quest.data.processList);
        Assert.True(game.Shows("World/Main/PowerOutageSheet") && game.Shows(Chapter.NubiBadge));

        game.Tap(Chapter.Nubi);
        Assert.Contains(game.ReadOn(), line => line.Contains("0건"));
        game.ShowLine();
        Assert.Equal(normal, Sheet(game));
        Assert.Equal("조용하고 좋네.", game.ReadOn()[^1]);
        // Joined with or inside one False, so a single object left showing is enough to fail.
        Assert.False(game.Shows("World/Main/PowerOutageSheet") || game.Shows("World/Main/Eyes") || game.Shows(MomChapterTests.Devil));
        Assert.Contains(EventList.END_POWER_OUTAGE, game.Data.events);
        Assert.Equal(QuestList.WEBTOON_WORK_9, game.Manager<QuestManager>().GetCurrentQuest()!.id);
    }

    [Fact]
    public void The_outage_outlives_a_restart_and_the_computer_talks_on_the_ordinary_sheet_while_it_is_open()
    {
        using var game = TestGame.AtHome(MomChapterTests.At(QuestList.FIRE, 0));
        // The outage is an event of its own beside step 0. With it added and the game restarted,
        // the dark room has to come from the saved data and not from the talk that first put out
        // the lights.
        game.Data.events.Add(EventList.START_POWER_OUTAGE);
        game.Restart().EnterHome();
        Assert.True(game.Shows("World/Main/PowerOutageSheet") && game.Shows("World/Main/Eyes"));
        game.Tap(Chapter.Nubi);
        game.ShowLine();
        Assert.Equal(Color.Black, Sheet(game));
        Assert.Contains(game.ReadOn(), line => line.Contains("컴퓨터"));

        var com = UIManager.Instance.comUI!;
        game.Tap(Chapter.Desk);
        game.WaitUntil(() => com.contents.Active);
        // No talk is running here, so the check reads sheetClr, the colour held by the dialogue
        // manager, and not the sheet itself. It is the initial colour while the computer is open
        // and black again once the window is gone.
        Assert.Equal(game.Manager<DialogueManager>().initSheetClr, game.Manager<DialogueManager>().sheetClr);
        game.Tap(com.quitIcon);
        game.WaitUntil(() => !com.Node.Active);
        Assert.Equal(Color.Black, game.Manager<DialogueManager>().sheetClr);
    }
}
