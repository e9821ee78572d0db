/*
 * Plays one long session in a furnished home, where each stage builds on the state left by the one
 * before: dust, rooms, furniture, picture, clothes, plant. Actions go through taps, presses and
 * drags, and the managers and save data are read only to wait and to compare. Totals are taken
 * just before the restart, and the reloaded game is checked against them and against the item
 * uids. Moving a stage means checking what later stages expect to be owned, placed or open.
 */
namespace Nubi.Game.Tests;

/// <summary>A player makes a home of it, by taps alone, and finds it as she left it after a restart.</summary>
public sealed class HomeStoryTests
{
    private const string Editor = Furnished.Editor;
    private const string Door = "Menu/RoomBtns/RoomChangeBtn", Back = "Menu/RoomBtns/VurevurBtn";
    private const string Equip = "InventoryUI/Win/Detail/View/Buttons/EquipBtn";
    /// <summary>
    /// Item numbers used both to stock the save and to find the pieces later. Pot, Robot and
    /// Vurevur are given positions and so start out placed; the others begin in the bag.
    /// </summary>
    private const int Glasses = 301, MintCheck = 2, Pot = 110, Sunflower = 600, Robot = 121, Vurevur = 151;

    [Fact]
    public void Seven_rooms_walked_a_piece_bought_placed_and_changed_a_picture_hung_clothes_worn_a_plant_grown_dust_beaten()
    {
        using var game = Furnished.Home(
            save =>
            {
                save.gold = 20000;
                save.events.AddRange([EventList.DUST_START, EventList.VUREVUR_FIRST, EventList.VUREVUR_TOPMENU_FIRST]);
            },
            owned: [(Furnished.Certificate, null), (Furnished.Frame, null), (Glasses, null), (MintCheck, null), (Sunflower, null),
                (Pot, new Vector2(-180, -290)), (Robot, new Vector2(-420, -300)), (Vurevur, new Vector2(200, -200))]);
        var rooms = game.Manager<RoomsManager>();
        // The episode has to be complete before the frame is placed, since it is the picture
        // chosen there.
        var (webtoon, done) = game.Own(1001);
        done.Complete();

        // One dust beaten by hand, and the robot at the other.
        var gold = game.Data.gold;
        // Picks the rightmost dust, far from the robot standing at x = -420, so that the hand gets
        // to it before the robot does. Ten beats finish it, and it pays 10 gold.
        game.Drum(game.Dust().obj_list.MaxBy(spot => spot.Node.WorldPosition.X)!.img, 10);
        game.WaitUntil(() => game.Data.gold >= gold + 10, patience: 5);
        game.WaitUntil(() => game.Data.cleaning.All(spot => spot.state == CleanState.HIDE), patience: 60);
        game.Wait(1.5);
        // Each spot pays 10 whether hand or robot cleared it: with three spots the gold would rise
        // by 30.
        Assert.Equal(gold + 10 * game.Data.cleaning.Count, game.Data.gold);

        // Through the door and the map to the house's rooms and the corner shop, then by the hoop to the far places.
        foreach (var room in new[] { RoomName.LIVING_ROOM, RoomName.GARRET, RoomName.BASEMENT, RoomName.MAIN, RoomName.MANG })
        {
            game.Tap(Door);
            game.WaitFor<RoomSelectUI>();
            // The shop's room sits under another branch of the map than the four rooms of the
            // house, so the path depends on the room.
            game.Tap($"RoomSelectUI/Win/{(room == RoomName.MANG ? "Shop" : "House")}/{room}");
            game.WaitForNo<RoomSelectUI>();
            Assert.Equal(room, rooms.currentRoom!.roomName);
        }

        // 망's room is someone else's: the way out is the top menu's way back.
        game.Tap(Back);
        game.Tap("PortalBackWin/Win/Back");
        // Being the current room is not enough to go on: its node must be active too before the
        // next tap can land in it.
        game.WaitUntil(() => rooms.currentRoom!.roomName == RoomName.MAIN && rooms.currentRoom.Node.Active);
        game.Wait(1);

        foreach (var far in new[] { RoomName.SEA, RoomName.ARCTIC })
        {
            game.Tap(game.Placed(game.Record(Vurevur)).GetBelow<Selectable>()!);
            game.Tap($"PortalSelectorWin/Win/Buttons/{far}");
            game.WaitUntil(() => rooms.currentRoom!.roomName == far && rooms.currentRoom.Node.Active);
            game.Wait(1);
            game.Tap(Back);
            game.Tap("PortalBackWin/Win/Back");
            game.WaitUntil(() => rooms.currentRoom!.roomName == RoomName.MAIN && rooms.currentRoom.Node.Active);
            game.Wait(1);
        }

        // A lamp from the shop, carried, mirrored, grown, turned and brought forward.
        game.BuyFurniture(Furnished.Lamp);
        game.Choose(Furnished.Lamp, sub: 2);
        game.Tap(Equip);
        game.WaitFor<InteriorModUI>();
        // The grip's position on the screen is worked out first because the drag is given as two
        // points, the second being the first moved by 300 left and 150 down.
        var grip = game.Reach(Furnished.Grip(game.Dragger().draggingObj!));
        game.Drag(grip, grip + new Vector2(-300, -150));
        game.Tap($"{Editor}/Flip");
        game.Press("Resize", "Up", times: 2);
        game.Press("Rotate", "Up");
        game.Press("Order", "Up", times: 3);
        game.Tap($"{Editor}/OK");
        game.WaitForNo<InteriorModUI>();
        var lamp = game.Record(Furnished.Lamp);
        // Two Resize presses end at 1.2, one Rotate press at 20 and three Order presses at 3. The
        // scale is rounded because repeated float steps need not give exactly 1.2.
        Assert.Equal((true, 1.2f, 20, 3), (lamp.flipped, MathF.Round(lamp.scale, 2), lamp.rotate, lamp.order));

        // The frame, placed, asks for a picture, and the finished episode goes up on the wall.
        game.Choose(Furnished.Frame, sub: 2);
        game.Tap(Equip);
        game.WaitFor<InteriorModUI>();
        game.Tap($"{Editor}/OK");
        // For a frame, OK leads on to the picture chooser, so the test waits for that window and
        // not for the editor to go.
        var chooser = game.WaitFor<PicFrameWin>();
        game.Tap(chooser.list.Single(slot => slot.GetData() == webtoon).Node);
        game.Tap("PicFrameWin/Win/OK");
        game.WaitForNo<PicFrameWin>();

        // Round glasses, and mint gingham on the wall.
        game.Tap(Furnished.Bag);
        var bag = game.WaitFor<InventoryUI>();
        game.Tap("InventoryUI/Win/Tabs/Tab1");
        // A slot may hold no item, hence the null-conditional read.
        game.Tap(bag.list.Single(slot => slot.GetData()?.info_id == Glasses).Node);
        game.Tap(Equip);
        game.Tap("InventoryUI/Win/Close");
        game.WaitForNo<InventoryUI>();
        game.Choose(MintCheck, sub: 0);
        game.Tap(Equip);
        game.Tap("InventoryUI/Win/Close");
        game.WaitForNo<InventoryUI>();

        // A sunflower planted, grown in a minute, and harvested.
        var pot = game.Placed(game.Record(Pot));
        game.Tap(pot.Child("Touch"));
        var seeds = game.WaitFor<SetSeedsWin>();
        game.Tap(Assert.Single(seeds.list).Node);
        game.Tap(seeds.ok_btn);
        game.WaitForNo<SetSeedsWin>();
        game.Wait(62);
        // Counts pieces and not entries, because harvested goods may join a stack that is already
        // in the bag.
        var before = game.Bag().GetDatas().Sum(item => item.stackCnt);
        game.Tap(pot.Child("Touch"));
        var plant = game.WaitFor<PlantWin>();
        // The expected harvest is read while the plant still stands, before the tap on the reward
        // takes it.
        var harvest = game.Data.plants[0].result.Sum(item => item.stackCnt);
        game.Tap(plant.reward_btn);
        game.WaitForNo<PlantWin>();
        Assert.Equal(before + harvest, game.Bag().GetDatas().Sum(item => item.stackCnt));

        // Take the lamp out again.
        game.Hold(Furnished.Grip(game.Placed(lamp)));
        game.WaitFor<InteriorModUI>();
        game.Tap($"{Editor}/UnEquip");
        game.WaitForNo<InteriorModUI>();
        // Taken after the lamp is back in the bag, so that the comparison after the restart covers
        // the returned lamp as well.
        var (owned, coins) = (game.Bag().GetDatas().Sum(item => item.stackCnt), game.Data.gold);

        game.Restart().EnterHome();
        // The manager is asked for again, since the one fetched at the start belongs to the
        // session before the restart. From the old records only uids are used below.
        rooms = game.Manager<RoomsManager>();
        // The lamp is still owned, so the check goes through the placed records and looks up which
        // item each one stands for.
        Assert.DoesNotContain(game.Data.interiors, record => game.Bag().GetData(record.uid)?.info_id == Furnished.Lamp);
        Assert.Equal(webtoon.uid, Assert.Single(game.Data.picFrames).uid_cr);
        Assert.True(game.Manager<SkinManager>().GetData(game.Bag().GetData(Glasses)!).equipped);
        Assert.NotNull(game.Find("World/Main/Nubi/Figure").Find($"{Glasses}"));
        Assert.True(game.Record(MintCheck).equipped);
        Assert.NotNull(rooms.currentRoom!.wall_target.Find(game.Record(MintCheck).uid));
        // The harvest leaves the plant in place, and it must come back from the save as Ready.
        Assert.Equal(PlantState.Ready, Assert.Single(game.Data.plants).state);
        Assert.Equal((owned, coins), (game.Bag().GetDatas().Sum(item => item.stackCnt), game.Data.gold));
        Assert.NotNull(rooms.currentRoom.obj_target.Find(game.Record(Furnished.Frame).uid));
    }
}
