/*
 * Checks which figures stand in the main room at given points of the story, what they say, and how
 * the power outage covers them. At builds a save from a quest, a set of event flags and a number
 * of finished steps, and Heroines then fetches the room to inspect. Most checks read the room as
 * it was loaded from that save; the outage test also plays the change live and reloads the room to
 * see that it lasts.
 */
namespace Nubi.Game.Tests;

public sealed class MainRoomPropsTests
{
    private static readonly int[] DevilHome = [EventList.SHOW_DEVIL, EventList.DEVIL_MINI];
    /// <summary>
    /// This spreads DevilHome, and static fields are initialised in the order they are written, so
    /// it must stay below that field or the spread would meet null.
    /// </summary>
    private static readonly int[] DevilFired = [.. DevilHome, EventList.START_POWER_OUTAGE, EventList.END_POWER_OUTAGE, EventList.DEVIL_BACK];

    [Fact]
    public void The_small_devil_is_at_one_of_his_looks_and_talks_of_his_own_accord()
    {
        using var game = At(QuestList.JOE_1, DevilHome);
        var devil = Heroines(game).devil.Require<DevilKun>();
        Assert.True(devil.Node.Active);
        Assert.False(Heroines(game).devil_big.Active);
        Assert.Equal(4, devil.totalDevil);
        // Whichever look was picked, exactly one may be active. The looks draw him here, so
        // devil_body has no sprite; once he is sacked it is the other way round.
        Assert.Single(devil.list, look => look.Active);
        Assert.Null(devil.devil_body.Sprite);

        game.Tap(devil.Node);
        var lines = game.ReadOn();
        Assert.DoesNotContain(lines, line => line.Contains("바닥과 친해지는"));
    }

    [Fact]
    public void After_hell_has_sacked_him_the_devil_lies_about_with_the_same_short_talk_every_time()
    {
        using var game = At(QuestList.WEBTOON_WORK_10, DevilFired);
        var devil = Heroines(game).devil.Require<DevilKun>();
        Assert.True(devil.Node.Active);
        Assert.Same(devil.depressed_sp, devil.devil_body.Sprite);
        Assert.DoesNotContain(devil.list, look => look.Active);
        // Two taps, each compared with the whole list of lines, show that the talk neither changes
        // nor runs out.
        for (var tap = 0; tap < 2; tap++)
        {
            game.Tap(devil.Node);
            Assert.Equal(["건드리지 마라. 이 몸은 지금 바닥과 친해지는 중이다."], game.ReadOn());
        }
    }

    [Theory]
    [InlineData("debris", "푸딩")]
    [InlineData("unicorn", "자기~")]
    [InlineData("angel", "그대에게")]
    public void What_the_unicorn_leaves_behind_and_the_angels_who_come_back_have_their_own_talks(string prop, string said)
    {
        using var game = At(prop == "debris" ? QuestList.UNICORN : QuestList.HEAVEN, DevilHome, prop == "debris" ? 1 : 4);
        var room = Heroines(game);
        var node = prop switch { "debris" => room.devil_debris, "unicorn" => room.unicorn, _ => room.great_angel };
        Assert.True(node.Active);
        // Both sides are compared as truth values: with the debris the devil must be gone, and
        // with the unicorn or the angel he must be there.
        Assert.Equal(prop == "debris", !room.devil.Active);
        game.Tap(node.GetBelow<Button>()!);
        Assert.Contains(game.ReadOn(), line => line.Contains(said));
    }

    [Fact]
    public void The_outage_darkens_the_room_over_everyone_but_the_monitor_and_the_eyes()
    {
        using var game = At(QuestList.FIRE, DevilHome);
        var room = Heroines(game);
        room.FirstPowerOutage();
        game.Wait(1.5);
        var dark = room.powerOutageSheet.GetBelow<Animator>()!;
        Assert.Equal("Dark", dark.State.Name);
        // Recording the event and loading the room again checks the darkness that is restored from
        // the save, not the one left over from the animation.
        EventManager.Instance.DoneEvt(EventList.START_POWER_OUTAGE);
        game.Manager<RoomsManager>().ChangeRoom(RoomName.MAIN);
        Assert.True(room.powerOutageSheet.Active && room.monitor.Active && room.eyes.Active);
        Assert.False(room.devil.Active);
        // Together these two comparisons fix the order from back to front: world layer 0, then the
        // dark sheet, then the monitor.
        Assert.True(room.powerOutageSheet.Sorting!.Value.CompareTo(Sorting.World(0)) > 0);
        Assert.True(room.monitor.Sorting!.Value.CompareTo(room.powerOutageSheet.Sorting.Value) > 0);

        dark.Play("Idle");
        game.Wait(1.6);
        Assert.Equal(0, dark.Node.Alpha, 0.01);
    }

    /// <summary>
    /// Story.At has to run first, because the steps go to the last quest in the list. With steps at
    /// 4 that quest gets 0, 1, 2 and 3; with 0 it gets nothing.
    /// </summary>
    private static TestGame At(int quest, int[] flags, int steps = 0) => TestGame.AtHome(save =>
    {
        Story.At(quest)(save);
        save.events.AddRange(flags);
        save.quest[^1].processList.AddRange(Enumerable.Range(0, steps));
    });

    private static Room_main Heroines(TestGame game) => (Room_main)game.Manager<RoomsManager>().rooms[(int)RoomName.MAIN];
}
