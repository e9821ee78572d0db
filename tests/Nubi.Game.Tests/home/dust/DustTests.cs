/*
 * Follows the dust of the home from its first appearance through cleaning, payment and return, and
 * on to the levels set at the fairy's window. A spot has two sides that must agree: a CleaningData
 * record in the save with its level, hp and state, and an object in CleaningManager's obj_list
 * that shows it. Some tests hit the records directly and others tap the objects, whose coins
 * arrive a while after the last hit. Taps on dust go through Drum, which does not wait between
 * clicks, so a number of taps is a number of hits.
 */
namespace Nubi.Game.Tests;

public sealed class DustTests
{
    private const int Fairy = 120;

    [Fact]
    public void The_tutorial_pops_the_dust_in_one_by_one_while_input_is_blocked_and_leaves_six_in_the_room()
    {
        using var game = TestGame.AtHome(Story.At(QuestList.DUST));
        var dust = game.Dust();
        // Time alone must bring no dust; it waits for the tutorial to be started.
        game.Wait(1.5);
        Assert.Empty(game.Data.cleaning);

        dust.StartTutorialEvent();
        Assert.NotEmpty(game.ReadOn());
        var blocker = game.Manager<DialogueManager>().noClick;
        List<double> gaps = [];
        for (var count = 1; count <= 6; count++)
        {
            // WaitUntil returns the time it took, which gives the gap between one dust and the
            // next. Each count is awaited exactly, so two dusts arriving in one step would be
            // missed.
            gaps.Add(game.WaitUntil(() => dust.obj_list.Count == count));
            Assert.True(blocker.Active);
            Assert.True(game.Manager<UIManager>().isHideUI);
        }

        // The first gap is left out, as it runs from the end of the talk and not from an earlier
        // dust.
        Assert.All(gaps.Skip(1), gap => Assert.InRange(gap, 0.45, 0.55));
        Assert.NotEmpty(game.ReadOn());
        Assert.False(blocker.Active);
        Assert.False(game.Manager<UIManager>().isHideUI);
        Assert.All(game.Data.cleaning, record => Assert.Equal((0, CleanState.SHOW, 10), (record.lv, record.state, record.hp)));
        Assert.All(dust.obj_list, obj =>
        {
            Assert.True(obj.Node.IsShown);
            // The lower bound on the distance keeps the middle of the room free, one unit to
            // either side.
            Assert.InRange(MathF.Abs(obj.Node.X), Room.Unit, 3.5f * Room.Unit);
            Assert.InRange(obj.Node.Y, -Room.Unit, 0.5f * Room.Unit);
        });
    }

    [Fact]
    public void A_dust_takes_ten_taps_pays_ten_coins_once_and_comes_back_after_its_respawn_time()
    {
        using var game = Dusty.Home(save => save.cleaningLv.speed = 1);
        var dust = game.Dust();
        var first = dust.obj_list[0];
        var record = first.GetData();
        var gold = game.Data.gold;

        game.Drum(first.img, 9);
        Assert.Equal((1, CleanState.SHOW), (record.hp, record.state));
        Assert.True(first.bar.Node.Active);
        // The first of these three taps is the tenth hit; the other two fall on a dust already
        // cleaned and must neither hurt it nor pay. The hp is back at 10 while the dust is still
        // hidden, and the gold has not come yet.
        game.Drum(first.img, 3);
        Assert.Equal((10, CleanState.HIDE), (record.hp, record.state));
        Assert.Equal(gold, game.Data.gold);

        game.WaitUntil(() => !first.IsAlive);
        Assert.Equal(gold + 10, game.Data.gold);
        Assert.Equal(5, dust.obj_list.Count);
        // At speed 1 the respawn time is 10 s, counted from the cleaning. Part of it went by while
        // the finish played, so less than 10 s is left here.
        Assert.InRange(game.WaitUntil(() => dust.obj_list.Count == 6, 15), 7.5, 10);
        Assert.Equal(gold + 10, game.Data.gold);
    }

    /// <summary>
    /// A row gives the speed level, its respawn time in seconds, the power level and how many dust
    /// levels that power allows: power 1 allows 3, so a dust may come back at level 0, 1 or 2.
    /// </summary>
    [Theory]
    [InlineData(0, 3600, 0, 1)]
    [InlineData(1, 10, 1, 3)]
    [InlineData(2, 1, 2, 5)]
    public void A_cleaned_dust_stays_away_for_its_respawn_time_and_comes_back_no_stronger_than_the_power_level(
        int speed, int seconds, int power, int levels)
    {
        using var game = Dusty.Home(save => (save.cleaningLv.speed, save.cleaningLv.max_power) = (speed, power));
        var records = game.Data.cleaning;
        // Select is lazy: the records are cleaned when Assert.All walks the result below, which
        // must therefore come before the clock is moved. Walking it a second time would clean them
        // again.
        var hits = records.Select(record =>
        {
            var taken = 1;
            // Cleaning returns true on the hit that finishes the dust. The loop does not count
            // that hit, so the count starts at 1.
            while (!record.Cleaning(1))
                taken++;
            return taken;
        });
        Assert.All(hits, taken => Assert.Equal(10, taken));

        // The clock stops half a second short of the return, and the check is made by hand at that
        // moment; the wait of 1.6 s further down then crosses the end.
        game.Device.Calendar.Advance(TimeSpan.FromSeconds(seconds - 0.5));
        records.ForEach(record => record.ChkRespawn());
        Assert.All(records, record => Assert.False(record.IsShow()));
        game.Wait(1.6);
        Assert.All(records, record =>
        {
            Assert.True(record.IsShow());
            Assert.InRange(record.lv, 0, levels - 1);
            Assert.Equal(record.GetHpMax(), record.hp);
        });
    }

    [Theory]
    [InlineData(0, 10, 10)]
    [InlineData(4, 50, 46)]
    public void A_stronger_dust_takes_more_hits_and_pays_more(int level, int hits, int coins)
    {
        // The other five spots are away without a countdown, so the strong dust is alone in the
        // list.
        using var game = Dusty.Home(save =>
            save.cleaning = [new CleaningData { lv = level, hp = 10 * (level + 1) }, .. Enumerable.Range(0, 5).Select(_ => Dusty.Away())]);
        var dust = Assert.Single(game.Dust().obj_list);
        var gold = game.Data.gold;
        // The scale is 0.7 at level 0 and 4 × 0.3 + 0.7 = 1.9 at level 4.
        Assert.Equal(new Vector2(level * 0.3f + 0.7f), dust.look.Scale);
        game.Drum(dust.img, hits - 1);
        Assert.True(dust.GetData().IsShow());
        game.Drum(dust.img, 1);
        game.WaitUntil(() => !dust.IsAlive);
        Assert.Equal(gold + coins, game.Data.gold);
    }

    // A dust's finish takes 1.5 s, and its coins come half a second in: a room hidden before or after them pays once.
    [Theory]
    [InlineData(0.2)]
    [InlineData(0.8)]
    [InlineData(-1)]
    public void A_dust_cleaned_as_its_room_is_hidden_pays_its_coins_once_and_is_gone(double hiddenAfter)
    {
        using var game = Dusty.Home();
        var dust = game.Dust();
        var rooms = game.Manager<RoomsManager>();
        var first = dust.obj_list[0];
        var gold = game.Data.gold;
        // A negative time stands for a room hidden before the dust is cleaned.
        if (hiddenAfter < 0)
        {
            // As a robot in another room would find it.
            rooms.ChangeRoom(RoomName.GARRET);
            // Ten is the dust's whole hp, so one call finishes it, and the second must be refused
            // or it could pay again.
            Assert.True(first.Cleaning(10));
            Assert.False(first.Cleaning(10));
        }
        else
        {
            game.Drum(first.img, 10);
            game.Wait(hiddenAfter);
            rooms.ChangeRoom(RoomName.GARRET);
        }

        // Both waits outlast the finish of 1.5 s, so a payment arriving late, either in the other
        // room or after the return, would show in the gold.
        game.Wait(2);
        rooms.ChangeRoom(RoomName.MAIN);
        game.Wait(2);
        Assert.Equal(gold + 10, game.Data.gold);
        Assert.False(first.IsAlive);
        Assert.Equal(5, dust.obj_list.Count);
        // The container is counted as well as the list, since an object dropped from the list
        // could still stand in the room.
        Assert.Equal(5, dust.objContainer.Children.Count);
        Assert.DoesNotContain(dust.objContainer.Children, child => child.Find("AddGoldMsg")!.Active);
    }

    [Fact]
    public void The_fairys_levels_bring_the_dust_back_and_to_its_number_taking_surplus_objects_away_with_their_records()
    {
        ItemData fairy = null!;
        using var game = Dusty.Home(save =>
        {
            // The piece exists once Home has run this action; the test needs it afterwards to find
            // the fairy in the room.
            fairy = save.Place(Fairy, new Vector2(-420, -220));
            save.cleaningLv.max_count = 1;
            save.cleaning = [.. Enumerable.Range(0, 10).Select(_ => Dusty.Away())];
        });
        var dust = game.Dust();
        var gold = game.Data.gold;
        Assert.Empty(dust.obj_list);
        game.Tap(game.Piece(fairy).GetBelow<Selectable>()!.Node);
        var window = game.WaitFor<CleaningLvWin>();
        Assert.Equal((0, 0, 1), (window.dropdown_pwr.Value, window.dropdown_spd.Value, window.dropdown_cnt.Value));

        Choose(game, "Speed", 2);
        // The ten records have no countdown, so it is the change of level that brings them back.
        Assert.Equal(10, dust.obj_list.Count);
        Assert.Equal(1, game.Data.cleaningLv.GetRespawnTime());

        // Going from 10 to 6 drops the first four records and keeps the last six. ToList takes a
        // copy, which the change to the save's own list cannot touch.
        var kept = game.Data.cleaning.Skip(4).ToList();
        Choose(game, "Count", 0);
        Assert.Equal(kept, game.Data.cleaning);
        Assert.Equal(kept, dust.obj_list.Select(obj => obj.GetData()));
        // Surplus objects may stay in the container, marked as doomed, until the next step.
        Assert.Equal(6, dust.objContainer.Children.Count(child => !child.IsDoomed));

        Choose(game, "Count", 2);
        Assert.Equal(20, dust.obj_list.Count);
        Choose(game, "Count", 3);
        Assert.Empty(game.Data.cleaning);
        Assert.Empty(dust.obj_list);
        game.Step();
        Assert.Empty(dust.objContainer.Children);

        Choose(game, "Power", 2);
        Assert.Equal((2, 2, 3), (game.Data.cleaningLv.max_power, game.Data.cleaningLv.speed, game.Data.cleaningLv.max_count));
        Assert.Equal(gold, game.Data.gold);
    }

    /// <summary>
    /// The option is tapped under the list's own popup, which does not lie on the window's path, so
    /// the list has to be opened first.
    /// </summary>
    private static void Choose(TestGame game, string list, int option)
    {
        game.Tap($"CleaningLvWin/Win/Rows/{list}Row/{list}");
        game.Tap($"{list}/Popup/List/Option{option}");
    }
}
