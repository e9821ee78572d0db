/*
 * Plays the hell chapter: pudding brings the devil back, three designs are painted for him in any
 * order, he takes the report, and a hearing at the market follows. The first test paints the
 * designs out of order and goes on to the next quest; the second restarts during the hearing and
 * checks that it is held again. Progress is read from the quest's step list, which keeps the order
 * in which things were done.
 */
namespace Nubi.Game.Tests;

public sealed class HellChapterTests : IDisposable
{
    private const int Clock = 2010, Mosquito = 2011, Cloud = 2012;

    private readonly TestMarket market = new();

    public void Dispose() => market.Dispose();

    [Fact]
    public void The_pudding_brings_him_back_three_misdeeds_in_any_order_go_right_and_the_hearing_sacks_him()
    {
        using var game = Saves.Home(market, Saves.At(QuestList.GO_HELL, Saves.DevilSacked));
        var hell = (Quest_hell)Saves.Quest(game, QuestList.GO_HELL);
        // A function and not a variable, because painting and the market lead away from the main
        // room and the devil has to be looked up in the room of the moment.
        Node Devil() => Saves.MainRoom(game).devil;
        Assert.False(Devil().Active);
        Assert.True(game.Shows(Chapter.NubiBadge));

        game.Tap(Chapter.Nubi);
        Assert.Contains(game.ReadOn(), line => line.Contains("푸딩"));
        Assert.Contains(EventList.DEVIL_BACK, game.Data.events);
        Assert.True(Devil().Active);

        game.Tap(Devil());
        Assert.Contains(game.ReadOn(), line => line.Contains("해고"));
        game.Choose("푸딩값을 받고 나쁜 사람이 된다");
        Assert.Contains(game.ReadOn(), line => line.Contains("외상"));
        Assert.All(new[] { Clock, Mosquito, Cloud }, id => Assert.True(game.Manager<InventoryManager>().GetInventory(InventoryNames.COLORING).HasItem(id)));
        Assert.Equal(3, game.App.Root.GetAllBelow<GetSketchWin>().Count());
        // The last window in the tree is the one on top, so the clock is the first sketch the
        // player sees.
        Assert.Equal(Clock, game.App.Root.GetAllBelow<GetSketchWin>().Last().item!.id);
        Easel.CloseSketches(game);

        Easel.Paint(game, Cloud);
        Easel.Paint(game, Clock);
        // The two talks gave 0 and 1, then the cloud gave 4 and the clock 2. Step 3 is left for
        // the mosquito.
        Assert.Equal([0, 1, 4, 2], hell.data.processList);
        Assert.False(Devil().Find("Badge")!.Active, "the report waits for the third misdeed");
        // He can be tapped and talks before the third design is done, but that talk must not add a
        // step.
        game.Tap(Devil());
        Assert.Equal([0, 1, 4, 2], hell.data.processList);
        game.ReadOn();

        Easel.Paint(game, Mosquito);
        game.Tap(Devil());
        Assert.Contains(game.ReadOn(), line => line.Contains("지옥 시장"));
        Assert.True(game.Shows(Chapter.DoorBadge));

        Saves.ToMarket(game);
        var hearing = game.ReadOn();
        Assert.Contains(hearing, line => line.Contains("곰탕"));
        Assert.Contains(hearing, line => line.Contains("해고"));
        // Reading the hearing to its end records the seventh step, while she is still at the
        // market.
        Assert.Equal(7, hell.GetProcessCnt());

        Saves.LeaveMarket(game);
        game.Tap(Devil());
        Assert.Equal(["건드리지 마라. 이 몸은 지금 바닥과 친해지는 중이다."], game.ReadOn());
        Assert.Equal(QuestState.DONE, hell.GetState());
        Assert.Equal(QuestList.WEBTOON_WORK_10, game.Manager<QuestManager>().GetCurrentQuest()!.id);
    }

    [Fact]
    public void A_hearing_cut_short_by_a_restart_is_held_again_on_the_next_visit()
    {
        using var game = Saves.Home(market, Saves.At(QuestList.GO_HELL, Saves.DevilBack, 0, 1, 2, 3, 4, 5));
        Assert.True(game.Shows(Chapter.DoorBadge));
        Saves.ToMarket(game);
        // One line is read and the next put on screen, so the restart comes in the middle of the
        // hearing.
        game.ReadLine();
        game.ShowLine();
        game.Restart().EnterHome();

        var hell = Saves.Quest(game, QuestList.GO_HELL);
        // Still the six steps the save began with: the broken hearing left none.
        Assert.Equal(6, hell.GetProcessCnt());
        Saves.ToMarket(game);
        Assert.Contains(game.ReadOn(), line => line.Contains("선행상"));
        Assert.Equal(7, hell.GetProcessCnt());
    }
}
