/*
 * Follows the cleaning robot from its place in a room to the dust and back, and checks its
 * clothes. The robot's state, its animator and the position of its body are read together while
 * the dust's record shows whether the work is done. Body.Position is measured from the robot's own
 * place, so zero means home wherever it was put. Dusty.Home starts the games in which dust lies
 * ready, and the skin test starts in two stages so that its item is known before the room is
 * built.
 */
namespace Nubi.Game.Tests;

public sealed class RobotTests
{
    private const int Robot = 121;

    // The dust lies 1 to 3.5 units beside the middle, so a robot at either side always has it on the other side.
    [Theory]
    [InlineData(-450, 1)]
    [InlineData(450, -1)]
    public void The_robot_rolls_to_the_dust_facing_it_cleans_it_and_rolls_home_to_charge_and_sleep(float x, int way)
    {
        using var game = Dusty.Home(save =>
        {
            save.Place(Robot, new Vector2(x, -250));
            // One fresh record and five that are away leave a single dust, so there is no doubt
            // which one the robot goes for.
            save.cleaning = [new CleaningData(), .. Enumerable.Range(0, 5).Select(_ => Dusty.Away())];
        });
        var dust = Assert.Single(game.Dust().obj_list);
        var robot = game.Shown<CleanningMachine>()!;
        var body = robot.body;
        var animator = body.Require<Animator>();
        var gold = game.Data.gold;
        // The robot stops half a unit short of the dust, on the side it comes from: left of it
        // when way is 1, right of it when way is -1.
        var goal = dust.Node.WorldPosition - new Vector2(0.5f * Room.Unit * way, 0);
        // It rolls one unit a second, so the distance in units is also the time in seconds; a goal
        // three units off takes three.
        var seconds = Vector2.Distance(goal, new Vector2(x, -250)) / Room.Unit;

        // The clock for the next check must start when the robot sets off, so any time spent at
        // home beforehand is waited out here.
        game.WaitUntil(() => animator.State.Name == "walk");
        Assert.InRange(game.WaitUntil(() => robot.State == CleaningState.CLEANING, 10), seconds - 0.1, seconds + 0.1);
        AssertBeside();

        // Hiding the room stops it and puts it home; showing it again starts it over, still facing the right way.
        var rooms = game.Manager<RoomsManager>();
        rooms.ChangeRoom(RoomName.GARRET);
        Assert.Equal(Vector2.Zero, body.Position);
        rooms.ChangeRoom(RoomName.MAIN);
        game.WaitUntil(() => robot.State == CleaningState.CLEANING, 10);
        AssertBeside();
        Assert.Equal("attack", animator.State.Name);

        game.WaitUntil(() => !dust.GetData().IsShow(), 3);
        Assert.Equal(CleaningState.GO_HOME, robot.State);
        game.WaitUntil(() => robot.State == CleaningState.READY, 10);
        Assert.Equal(Vector2.Zero, body.Position);
        Assert.Equal("charge", animator.State.Name);
        // It charges for about six seconds after coming home: still charging at 5.9, switched off
        // by 6.1.
        game.Wait(5.9);
        Assert.Equal("charge", animator.State.Name);
        game.Wait(0.2);
        Assert.Equal("off", animator.State.Name);
        Assert.False(dust.IsAlive);
        Assert.Equal(gold + 10, game.Data.gold);

        void AssertBeside()
        {
            // The same half unit and the same sign as in goal, compared in world coordinates,
            // since the dust and the robot's body have different parents.
            Assert.Equal(dust.Node.WorldPosition.X - 0.5f * Room.Unit * way, body.WorldPosition.X, 1);
            Assert.Equal(dust.Node.WorldPosition.Y, body.WorldPosition.Y, 1);
            Assert.Equal(way, body.Scale.X);
        }
    }

    [Fact]
    public void Taps_on_a_dust_that_the_robot_is_beating_count_as_well()
    {
        using var game = Dusty.Home(save =>
        {
            save.Place(Robot, new Vector2(-450, -250));
            // Level 4 with 50 hp keeps the dust alive through ten taps, so the hits of both sides
            // can be seen before it is gone.
            save.cleaning = [new CleaningData { lv = 4, hp = 50 }, .. Enumerable.Range(0, 5).Select(_ => Dusty.Away())];
        });
        var dust = Assert.Single(game.Dust().obj_list);
        var robot = game.Shown<CleanningMachine>()!;
        game.WaitUntil(() => robot.State == CleaningState.CLEANING, 10);
        var before = dust.GetData().hp;
        game.Drum(dust.img, 10);
        // At least 11 hp must be missing after ten taps. If a tap takes one, the taps explain only
        // ten and the robot must have hit as well. The lower bound of 1 shows that the dust is not
        // finished yet.
        Assert.InRange(dust.GetData().hp, 1, before - 11);
        game.WaitUntil(() => robot.State == CleaningState.GO_HOME, 5);
        Assert.False(dust.GetData().IsShow());
    }

    [Fact]
    public void The_robot_waits_at_home_for_dust_to_come_back_and_never_moves_before_the_dust_has_eyes()
    {
        using var game = TestGame.AtHome(save =>
        {
            save.Place(Robot, new Vector2(-450, -250));
            save.cleaning = [new CleaningData()];
        });
        var robot = game.Shown<CleanningMachine>()!;
        game.Wait(8);
        Assert.Equal(Vector2.Zero, robot.body.Position);
        // It still charges after eight seconds, so time at home alone does not switch it off here,
        // unlike after a cleaning trip.
        Assert.Equal("charge", robot.body.Require<Animator>().State.Name);
        Assert.Empty(game.Dust().obj_list);
    }

    [Fact]
    public void A_robot_in_another_room_leaves_the_dust_of_the_heroines_room_alone()
    {
        using var game = Dusty.Home(save => save.Place(Robot, new Vector2(0, -250), RoomName.LIVING_ROOM));
        var rooms = game.Manager<RoomsManager>();
        rooms.ChangeRoom(RoomName.LIVING_ROOM);
        var robot = game.Shown<CleanningMachine>()!;
        game.Wait(8);
        Assert.Equal(Vector2.Zero, robot.body.Position);
        Assert.All(game.Data.cleaning, record => Assert.True(record.IsShow()));
    }

    [Fact]
    public void The_robot_wears_its_clothes_from_the_start_puts_them_on_and_off_and_says_so_of_one_it_does_not_wear()
    {
        var bow = new SkinInfo { id = 499, icon = "Icons/heart", source = "Icons/heart", target = SkinTarget.CLEANING_MACHINE };
        // The callback below fills this in while the save is made, so it is set before the record
        // is looked up.
        ItemData owned = null!;
        using var game = TestGame.Start(save =>
        {
            save.Place(Robot, new Vector2(-450, -250));
            owned = Goods.Owned(bow.id);
            save.inventory[(int)InventoryNames.MAIN].items.Add(owned);
            save.skins.Add(new SkinData(SkinTarget.CLEANING_MACHINE, owned.uid) { equipped = true });
        });
        // The item has to be listed before EnterHome, because the robot is dressed from the save
        // as the room is built. Its id, 499, is also the name of the node looked for on the body.
        game.Manager<ItemManager>().normal.Add(bow);
        game.EnterHome();
        var robot = game.Shown<CleanningMachine>()!;
        var skins = game.Manager<SkinManager>();
        Assert.Same(robot, skins.cleaning_machine);
        Assert.NotNull(robot.body.Find("499"));

        var record = skins.GetData(owned);
        record.UnEquip();
        game.Step();
        Assert.Null(robot.body.Find("499"));
        // Taking off what is not worn only logs an error, and the record can still be put on
        // afterwards.
        record.UnEquip();
        Assert.Contains("no such Skin!", game.Device.Errors);
        record.Equip();
        // Putting it on twice must leave one node on the body, not two.
        record.Equip();
        game.Step();
        Assert.Single(robot.body.Children, child => child.Name == "499");

        // The robot is the only piece in interiors. Once it is put away, the skin manager must let
        // go of its reference to it.
        game.Data.interiors.Single().UnEquip();
        game.Step();
        Assert.Null(skins.cleaning_machine);
    }
}
