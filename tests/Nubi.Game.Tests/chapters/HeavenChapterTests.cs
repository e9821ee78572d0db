/*
 * Plays the heaven chapter in one run: a visit to the market, a letter painted for the complaint,
 * the archangel's coming, the painting of his door, and the farewell that empties the room. Talks
 * with Nubi move the story on, and each of the two designs is painted straight from the window
 * that hands it over. The test follows the step count and which figures stand in the main room, up
 * to the next quest.
 */
namespace Nubi.Game.Tests;

public sealed class HeavenChapterTests : IDisposable
{
    private const int Letter = 2014, Door = 2015;

    private readonly TestMarket market = new();

    public void Dispose() => market.Dispose();

    [Fact]
    public void The_complaint_brings_the_archangel_the_fourth_view_is_his_and_she_colours_his_door()
    {
        using var game = Saves.Home(market, save =>
        {
            Saves.At(QuestList.HEAVEN, Saves.DevilBack)(save);
            save.quest[QuestList.UNICORN].processList.AddRange([0, 1, 2, 3, 4]);
        });
        var heaven = (Quest_heaven)Saves.Quest(game, QuestList.HEAVEN);
        Assert.True(Saves.MainRoom(game).devil_debris.Active);

        Saves.ToMarket(game);
        Assert.Contains(game.ReadOn(), line => line.Contains("인사팀"));
        Saves.LeaveMarket(game);
        Assert.True(game.Shows(Chapter.NubiBadge));
        game.Tap(Chapter.Nubi);
        Assert.Contains(game.ReadOn(), line => line.Contains("책임자"));
        PaintTheSketch(game, Letter);
        // The market visit, the talk and the painted letter make three steps; the next talk and
        // the door bring the count to five.
        Assert.Equal(3, heaven.GetProcessCnt());

        game.Tap(Chapter.Nubi);
        Assert.Contains(game.ReadOn(), line => line.Contains("민원아"));
        Assert.Contains(game.ReadOn(), line => line.Contains("4억"));
        Assert.Contains(game.ReadOn(), line => line.Contains("졸았습니다"));
        Assert.True(Saves.MainRoom(game).great_angel.Active);
        var reading = game.ReadOn();
        Assert.Contains(reading, line => line.Contains("불맛666"));
        game.Choose("푸딩 무제한이냐고 묻는다");
        Assert.Contains(game.ReadOn(), line => line.Contains("문은 이 몸이"));
        // The room is asked for again after the talks, and all three figures must stand in it
        // together while the devil's debris is gone.
        var room = Saves.MainRoom(game);
        Assert.True(room.unicorn.Active && room.great_angel.Active && room.devil.Active && !room.devil_debris.Active);
        Assert.False(Room_main.IS_NO_DEVIL());
        PaintTheSketch(game, Door);
        Assert.Equal(5, heaven.GetProcessCnt());

        game.Tap(Chapter.Nubi);
        Assert.Contains("끝까지 그려라, 누비. 고맙다.", game.ReadOn());
        Assert.Equal("가지 말지.", game.ReadOn()[^1]);
        // Painting the door led through the coloring scene, so the room is fetched afresh and not
        // taken from the variable set before.
        room = Saves.MainRoom(game);
        Assert.False(room.unicorn.Active || room.great_angel.Active || room.devil.Active);
        // The fog goes some time after the last line, so it is waited for and not checked at once.
        game.WaitUntil(() => !room.fog.Active, what: "the fog to lift");
        Assert.Equal(QuestState.DONE, heaven.GetState());
        Assert.Equal(QuestList.WEBTOON_WORK_11, game.Manager<QuestManager>().GetCurrentQuest()!.id);
        Assert.True(Room_main.IS_NO_DEVIL());
    }

    // The design just handed over, painted straight from its window.
    private static void PaintTheSketch(TestGame game, int id)
    {
        // The id is checked before painting, so a wrong design fails here and not later as a wrong
        // step count.
        var sketch = game.WaitFor<GetSketchWin>();
        Assert.Equal(id, sketch.item!.id);
        game.Wait(0.5);
        game.Tap(sketch.btns.Find("GoColoring")!);
        Easel.PaintOpen(game);
    }
}
