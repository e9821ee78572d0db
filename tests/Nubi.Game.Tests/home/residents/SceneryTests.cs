/*
 * Watches the moving and changing decorations: the toy car, the bone, the garret bird, the arctic
 * snow and the sea's waves and cloud. Furniture is seeded with Own and found in the main room,
 * while fixed scenery is reached by changing rooms. Movement is checked by sampling positions or
 * alphas at known times, so the waits and the expected numbers belong together. Where the game
 * picks a look or a visit's outcome, the tests accept any allowed result.
 */
namespace Nubi.Game.Tests;

public sealed class SceneryTests
{
    [Fact]
    public void Moms_toy_car_patrols_a_unit_each_way_facing_where_it_drives_and_keeps_its_size()
    {
        using var game = TestGame.AtHome(save => Own(save, 130, new Vector2(300, -200), scale: 1.5f));
        var car = game.Manager<RoomsManager>().currentRoom!.obj_target.Children.Single();
        Assert.NotNull(car.Get<Doll_mom>());

        // Where it is, and which way it faces, a moment into each move: left, right twice as far, and left home.
        (double Time, float X, float Facing)[] drive = [(0.5, 250, 1.5f), (2, 300, -1.5f), (3.5, 350, 1.5f), (4.5, 250, 1.5f)];
        // The table holds times since the start, so each wait is only the difference: 0.5 seconds,
        // then 1.5, 1.5 and 1.
        var clock = 0.0;
        foreach (var (time, x, facing) in drive)
        {
            // From 300 the car reaches 200 after one second, 400 after three and 300 after four.
            // At 2 seconds it is halfway right, at 300 again, and at 4.5 it is 50 into the next
            // round, at 250.
            game.Wait(time - clock);
            clock = time;
            Assert.InRange(car.X, x - 5, x + 5);
            // The sign of the scale gives the direction and its size must stay 1.5, so turning
            // round may not reset the saved scale.
            Assert.Equal(facing, car.Scale.X, 3);
        }

        // Put away halfway through a move, it finishes that move and sets off afresh from there when shown again.
        var rooms = game.Manager<RoomsManager>();
        rooms.HideAllRooms();
        // The car was at 250 on its way to 200, and this second lets it arrive while hidden. The
        // new patrol then counts from 200, which puts it at 100 one second after it is shown.
        game.Wait(1);
        rooms.ShowCurrentRooms();
        Assert.InRange(car.X, 195, 205);
        game.Wait(1);
        Assert.InRange(car.X, 95, 105);
    }

    [Fact]
    public void The_bone_turns_up_as_one_of_its_three_looks()
    {
        using var game = TestGame.AtHome(save => Own(save, 131, new Vector2(0, -200)));
        var bone = game.Manager<RoomsManager>().currentRoom!.obj_target.Children.Single().GetBelow<Image>()!;
        Assert.Contains(bone.Sprite, Enumerable.Range(0, 3).Select(look => (Sprite)Pictures.Load($"Furniture/bone_{look}")));
    }

    [Fact]
    public void The_garret_bird_perches_on_some_visits_and_flutters_up_when_tapped()
    {
        using var game = TestGame.AtHome();
        var rooms = game.Manager<RoomsManager>();
        var seen = new List<bool>();
        for (var visit = 0; visit < 12; visit++)
        {
            // Going to the room that is already current still counts as a visit and settles the
            // bird's presence anew.
            rooms.ChangeRoom(RoomName.GARRET);
            seen.Add(Bird().birdObj.Active);
        }

        Assert.Contains(true, seen);
        Assert.Contains(false, seen);
        // The last of the twelve visits may have left the perch empty, so visits go on until there
        // is a bird to tap.
        while (!Bird().birdObj.Active)
            rooms.ChangeRoom(RoomName.GARRET);
        var bird = Bird();
        game.Tap(bird.birdObj);
        Assert.True(bird.bird_fly.Active);
        Assert.False(bird.birdObj.Active);
        game.WaitUntil(() => bird.birdObj.Active, patience: 0.5);
        Assert.False(bird.bird_fly.Active);

        GarretBird Bird() => rooms.rooms[(int)RoomName.GARRET].Node.GetBelow<GarretBird>()!;
    }

    [Fact]
    public void Snow_falls_in_the_arctic_from_one_emitter_at_a_time_and_the_seas_waves_roll_in_turn()
    {
        using var game = TestGame.AtHome();
        var rooms = game.Manager<RoomsManager>();
        rooms.ChangeRoom(RoomName.ARCTIC);
        var snow = rooms.currentRoom!.Node.GetBelow<SnowGenerator>()!;
        var falling = Assert.Single(snow.generators, emitter => emitter.Node.Active);
        // Summing the heights of all flakes avoids following a single one; a smaller sum means
        // that they moved down.
        var before = falling.Node.Children.Sum(flake => flake.Y);
        game.Wait(0.5);
        Assert.True(falling.Node.Children.Sum(flake => flake.Y) < before);

        rooms.ChangeRoom(RoomName.SEA);
        var waves = rooms.currentRoom!.Node.GetBelow<Wave>()!.waves;
        var cloud = rooms.currentRoom.Node.GetBelow<Cloud>()!.Node;
        var start = cloud.X;
        // Each wave takes about a second to replace the one before, so the samples fall near the
        // end of a change, where one is almost opaque and the other almost gone. After the last
        // wait the third wave must stand alone exactly.
        game.Wait(0.97);
        Assert.True(waves[1].Alpha > 0.95f && waves[0].Alpha < 0.05f);
        game.Wait(1);
        Assert.True(waves[2].Alpha > 0.95f && waves[1].Alpha < 0.05f);
        game.Wait(2.5);
        Assert.Equal([0, 0, 1], waves.Select(wave => wave.Alpha));
        Assert.True(cloud.X > start);
    }

    /// <summary>
    /// The record always names the main room, where the game starts, so the piece is there without
    /// a room change. Item and record are tied by the uid.
    /// </summary>
    private static void Own(GameData save, int id, Vector2 pos, float scale = 1)
    {
        var item = Goods.Owned(id);
        if (save.inventory.Count == 0)
            save.inventory.Add(new());
        save.inventory[(int)InventoryNames.MAIN].items.Add(item);
        save.interiors.Add(new InteriorData(RoomName.MAIN, item.uid) { equipped = true, pos = pos, scale = scale });
    }
}
