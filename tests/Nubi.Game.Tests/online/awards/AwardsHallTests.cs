/*
 * Covers what surrounds the show: how RPAwardsManager places the papers it loads, how the player
 * walks and talks in the hall, and the stage item in a room at home. The first two tests start an
 * online game and enter the awards scene; the walking test then goes through the hall in the order
 * a player would, from the opening lines to a guest, away again and onto the chair. The last one
 * needs no service, only a save with the item placed.
 */
namespace Nubi.Game.Tests;

/// <summary>The hall before the show: the papers found by their ids, walking by the stick, the guests, and the little stage at home.</summary>
public sealed class AwardsHallTests
{
    [Fact]
    public void Papers_are_found_by_their_ids_so_one_the_service_lacks_leaves_only_its_own_place_empty()
    {
        var picture = new Texture(15, 15);
        RollingPaperListSlotDO Paper(int id) => new() { id = id, nickname = $"쓴이{id}", description = $"종이 {id}", size = 15, info = WirePicture.Encode(picture) };
        // The answer is hostile to placing by position: 936 is missing, the rest come in reverse,
        // and 5000 is an id outside the list.
        var answer = new RollingPaperListDO { list = [.. RPAwardsManager.list.Where(id => id != 936).Select(Paper).Reverse(), Paper(5000)] };
        var service = new ScriptedService { Answer = _ => ScriptedService.Json(answer) };
        using var game = Online.Start(service);
        game.EnterHome();
        game.Go(SceneNames.RP_AWARDS);
        var awards = game.Manager<RPAwardsManager>();
        game.WaitUntil(() => awards.isLoaded);

        Assert.Equal((false, null), (awards.IsAvailable(1), awards.GetItem(1)));
        // Each paper sits at its id's index in RPAwardsManager.list, whatever the order of the
        // answer. Index 1 belongs to 936 and stays empty, and 5000 takes index 9, after the nine
        // listed ones.
        Assert.Equal([695, 278, 644, 806, 2611, 483, 1166, 401, 5000], new[] { 0, 2, 3, 4, 5, 6, 7, 8, 9 }.Select(idx => awards.GetItem(idx)!.GetId()));
        Assert.True(awards.IsAvailable(9));
        Assert.False(awards.IsAvailable(10));
        Assert.Contains("getRollingPaperAwards.php", service.LastPage);
    }

    [Fact]
    public void The_stick_and_the_arrow_keys_walk_the_player_who_faces_the_way_it_went_and_a_guest_talks_again_until_the_show_begins()
    {
        using var game = Online.Start(new ScriptedService());
        game.EnterHome();
        game.Go(SceneNames.RP_AWARDS);
        var director = game.Director();
        game.ReadOn();
        // The stick shows once the opening lines are read; walking starts from there.
        game.WaitUntil(() => director.joystickView.IsShown);
        var mom = director.talksObj.Child("Guest_mom").Require<DialogObj>();
        var player = director.player.Node;
        var start = player.X;
        game.App.Input.KeyDown(Key.Right);
        game.Wait(0.25);
        game.App.Input.KeyUp(Key.Right);
        game.Step();
        // A range, not an exact distance, over a quarter of a second: enough to prove the key
        // moves the player to the right.
        Assert.InRange(player.X - start, 60, 160);

        game.WalkTo(mom);
        Assert.Equal("엄마에게 말 걸기", director.descMsg_tx.Text);
        Assert.True(player.Scale.X > 0);
        // Talking twice shows that the guest offers the button again after a finished talk and
        // says the same line.
        for (var talk = 0; talk < 2; talk++)
        {
            game.Tap(mom.interactBtn);
            Assert.Contains(game.ReadOn(), line => line.Contains("밥은 나오니"));
            game.WaitUntil(() => mom.interactBtn.IsShown);
        }

        // The fixed direction (-1, 0) walks left, away from the guest, until her button hides; the
        // description must empty with it.
        game.WalkUntil(mom, () => !mom.interactBtn.IsShown, away: new Vector2(-1, 0));
        Assert.Equal("", director.descMsg_tx.Text);
        game.Wait(0.5);
        // Scale.X carries the facing: positive after walking right to the guest, negative after
        // walking left.
        Assert.True(player.Scale.X < 0);
        Assert.False(director.player.isMoving);

        game.WalkTo(director.chair);
        game.Tap(director.chair.interactBtn);
        // Sitting hides the walking figure and shows the chair's own sprite in its place.
        Assert.False(player.IsShown);
        Assert.True(director.chair.sitSpr.IsShown);
        game.ReadOn();
        game.WaitUntil(game.IsTalking);
        // Once the show talks, the guests must no longer be open to a chat.
        Assert.All(director.talksObj.GetAllBelow<DialogObj>(), guest => Assert.False(guest.isActive));
    }

    [Fact]
    public void The_little_stage_in_a_room_offers_to_open_the_board()
    {
        using var game = TestGame.AtHome(save =>
        {
            save.events.Add(EventList.SHOW_DEVIL);
            // The uid ties three things together: the item in the bag, the interior placed in the
            // room, and the node that is tapped below.
            var item = new ItemData { info_id = 170, uid = "170-test" };
            // The list is filled with empty inventories first because the next line picks one by
            // its enum index.
            save.inventory = [new(), new(), new(), new()];
            save.inventory[(int)InventoryNames.MAIN].items.Add(item);
            save.interiors.Add(new InteriorData(RoomName.MAIN, item.uid) { equipped = true, pos = new Vector2(-300, -250) });
        });
        game.Tap(game.Manager<RoomsManager>().currentRoom!.obj_target.Child("170-test").Children[0]);

        var question = game.WaitFor<ConfirmWin>();
        Assert.Contains(question.Node.GetAllBelow<Label>(), label => label.Text == InteriorItem_RPA.Question);
    }
}
