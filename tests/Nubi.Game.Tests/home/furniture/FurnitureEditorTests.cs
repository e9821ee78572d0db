/*
 * Works the furniture editor from the bag, the room and the shop as a finger would, then compares
 * the saved record with what the room draws. Opening the editor hides the placed piece and gives
 * the room's dragger a copy to carry, while the steps write into the InteriorData record at once.
 * OK keeps those values and redraws the piece, Close puts the old ones back, and UnEquip removes
 * both record and piece. Each test builds its own home through Furnished, whose Placed looks only
 * in the room shown at that moment, so the order of room changes matters.
 */
namespace Nubi.Game.Tests;

public sealed class FurnitureEditorTests
{
    private const string Editor = Furnished.Editor;

    [Fact]
    public void A_bought_lamp_goes_from_the_bag_through_the_editor_into_the_room_where_the_finger_set_it()
    {
        // The bag starts empty, so the record found after OK can only belong to the lamp bought
        // here.
        using var game = Furnished.Home(save => save.gold = 5000);
        game.BuyFurniture(Furnished.Lamp);

        var bag = game.Choose(Furnished.Lamp, sub: 2);
        game.Tap("InventoryUI/Win/Detail/View/Buttons/EquipBtn");
        var editor = game.WaitFor<InteriorModUI>();
        Assert.False(bag.Node.Active);
        // A piece not yet placed has nothing to take out, so the button is hidden; it shows when a
        // placed lamp is held.
        Assert.False(editor.unequipBtn.Active);
        var dragger = game.Dragger();
        Assert.True(dragger.IsCarrying);
        Assert.Equal(Vector2.Zero, dragger.Node.WorldPosition);
        Assert.Equal(InteriorDragger.Top, dragger.Node.Sorting!.Value.Layer);

        // The drag starts where the grip can be touched, so only the offset counts: the piece goes
        // from (0, 0) to about (-200, -120).
        var grip = game.Reach(Furnished.Grip(dragger.draggingObj!));
        game.Drag(grip, grip + new Vector2(-200, -120));
        var carriedTo = dragger.Node.WorldPosition;
        Assert.True(Vector2.Distance(new Vector2(-200, -120), carriedTo) < 1, $"{carriedTo}");
        game.Tap($"{Editor}/Flip");
        Assert.True(dragger.Node.Scale.X < 0);
        game.Press("Order", "Up", times: 2);
        Assert.Equal("2", game.Value("Order"));

        game.Tap($"{Editor}/OK");
        game.WaitForNo<InteriorModUI>();
        var record = game.Record(Furnished.Lamp);
        // The position must equal the dragger's own exactly, not just the finger's offset, so
        // rounding between carrying and saving would fail here.
        Assert.Equal((true, RoomName.MAIN, true, 2, carriedTo), (record.equipped, record.interiorTarget, record.flipped, record.order, record.pos));
        var lamp = game.Placed(record);
        Assert.Equal((true, carriedTo, Sorting.World(2)), (lamp.Active, lamp.WorldPosition, lamp.Sorting!.Value));
        Assert.True(lamp.Scale.X < 0);
        Assert.False(dragger.Node.Active);
        Assert.False(bag.Node.Active);

        game.Tap(Furnished.Bag);
        game.WaitFor<InventoryUI>();
        Assert.True(bag.list.Cast<InventorySlotUI>().Single(slot => slot.data?.info_id == Furnished.Lamp).IsEquipped());
    }

    // Leaving the editor any way but OK once left the steps in the record, and the piece drawn by the old values until the
    // room was loaded again; now the record goes back as it was.
    [Fact]
    public void Closing_without_OK_puts_the_record_back_as_it_was_and_OK_keeps_the_changes()
    {
        var at = new Vector2(150, -140);
        using var game = Furnished.Home(owned: [(Furnished.Lamp, at), (Furnished.Certificate, null)]);
        var record = game.Record(Furnished.Lamp);
        var lamp = game.Placed(record);
        // Read before the hold hides the lamp; both the restored piece and the reloaded room must
        // match these values.
        var before = (lamp.WorldPosition, lamp.Scale, lamp.Rotation, lamp.Sorting);

        game.Hold(Furnished.Grip(lamp));
        game.WaitFor<InteriorModUI>();
        Assert.False(lamp.Active);
        Assert.True(game.Shown<InteriorModUI>()!.unequipBtn.Active);
        var grip = game.Reach(Furnished.Grip(game.Dragger().draggingObj!));
        game.Drag(grip, grip + new Vector2(-300, 0));
        game.Tap($"{Editor}/Flip");
        game.Press("Resize", "Up", times: 2);
        game.Press("Rotate", "Down");
        game.Press("Order", "Down");
        // Nothing is confirmed yet, but the record already holds the steps: 1 + 2 × 0.1 = 1.2, 0 -
        // 20 = -20 and 0 - 1 = -1.
        Assert.Equal((true, 1.2f, -20, -1), (record.flipped, record.scale, record.rotate, record.order));
        game.Tap($"{Editor}/Close");
        game.WaitForNo<InteriorModUI>();

        Assert.Equal((false, 1f, 0, 0, at), (record.flipped, record.scale, record.rotate, record.order, record.pos));
        Assert.Equal(before, (lamp.WorldPosition, lamp.Scale, lamp.Rotation, lamp.Sorting));
        Assert.True(lamp.Active);
        // Loading the room draws the piece from its record again, which would show up a record
        // left changed under a drawing that only looks right.
        game.Manager<RoomsManager>().ChangeRoom(RoomName.MAIN);
        Assert.Equal(before, (lamp.WorldPosition, lamp.Scale, lamp.Rotation, lamp.Sorting));

        game.Hold(Furnished.Grip(lamp));
        game.WaitFor<InteriorModUI>();
        game.Press("Resize", "Up");
        game.Press("Rotate", "Up");
        game.Tap($"{Editor}/OK");
        game.WaitForNo<InteriorModUI>();
        Assert.Equal((1.1f, 20), (record.scale, record.rotate));
        Assert.Equal((1.1f, 20f), (lamp.Scale.X, lamp.Rotation));
    }

    [Fact]
    public void Steps_stop_at_their_ends_and_each_edit_shows_and_resets_only_its_own_piece()
    {
        // Saved before pieces had sizes: drawn at full size, and a step up once jumped from nothing to a tenth.
        using var game = Furnished.Home(save => save.interiors[0].scale = 0, owned: [(Furnished.Lamp, new(100, -140)), (51, new(400, -140)), (Furnished.Certificate, null)]);
        // The scale of 0 went to this lamp: Furnished.Home runs the callback after it has added
        // the placed items in their order, so interiors[0] is the first of them.
        var lamp = game.Record(Furnished.Lamp);
        game.Hold(Furnished.Grip(game.Placed(lamp)));
        game.WaitFor<InteriorModUI>();

        (string Panel, string Button, int Times, string Shown)[] steps =
        [
            ("Order", "Up", 10, "9"), ("Order", "Down", 19, "-9"), ("Order", "Reset", 1, "0"),
            ("Resize", "Up", 1, "110"), ("Resize", "Up", 24, "300"), ("Resize", "Reset", 1, "100"), ("Resize", "Down", 9, "10"), ("Resize", "Down", 3, "10"),
            ("Rotate", "Up", 17, "340"), ("Rotate", "Up", 1, "0"), ("Rotate", "Down", 18, "-360"), ("Rotate", "Down", 1, "-20"),
        ];
        // Each row goes on from the value the row before left. Order stops at 9 and -9, so 19
        // steps down from 9 waste the last one. Size counts the saved 0 as 100, hence 110, and 19
        // of the next 24 steps reach 300. Turning wraps unevenly: 340 + 20 shows 0 at once, but
        // going down -360 is still shown, and only the next step, -380, becomes -20.
        foreach (var (panel, button, times, shown) in steps)
        {
            game.Press(panel, button, times);
            // Panel and button stand on both sides only so that a failure names its row.
            Assert.Equal((panel, button, shown), (panel, button, game.Value(panel)));
        }

        Assert.Equal((0.1f, -20), (lamp.scale, lamp.rotate));
        Assert.True(Vector2.Distance(new Vector2(0.1f), game.Dragger().Node.Scale) < 0.001f);
        game.Tap($"{Editor}/OK");
        game.WaitForNo<InteriorModUI>();

        var radio = game.Record(51);
        game.Hold(Furnished.Grip(game.Placed(lamp)));
        game.WaitFor<InteriorModUI>();
        // While the lamp is being edited the radio cannot be touched, so a second edit cannot
        // start over the first.
        Assert.Throws<HarnessException>(() => game.Reach(Furnished.Grip(game.Placed(radio))));
        game.Tap($"{Editor}/Close");
        game.WaitForNo<InteriorModUI>();
        // Set in the record alone, after the room was drawn, so the 40 in the editor must be read
        // from the record on opening. The 100 beside it shows that the lamp's 10 was not carried
        // over.
        radio.rotate = 40;
        game.Hold(Furnished.Grip(game.Placed(radio)));
        game.WaitFor<InteriorModUI>();
        Assert.Equal(("100", "40", "0"), (game.Value("Resize"), game.Value("Rotate"), game.Value("Order")));
        game.Press("Rotate", "Reset");
        game.Press("Resize", "Up");
        Assert.Equal((0, 1.1f), (radio.rotate, radio.scale));
        Assert.Equal((-20, 0.1f), (lamp.rotate, lamp.scale));
    }

    [Fact]
    public void Without_the_certificate_size_and_turn_are_locked_and_the_offer_leads_from_the_bag_to_the_shop()
    {
        // The cash is for the certificate, bought near the end.
        using var game = Furnished.Home(save => save.cash = 100, owned: [(Furnished.Lamp, new(0, -140))]);
        var bag = game.Choose(Furnished.Lamp, sub: 2);
        game.Tap("InventoryUI/Win/Detail/View/Buttons/ModifyBtn");
        var editor = game.WaitFor<InteriorModUI>();
        // Without the certificate the step buttons are hidden, and only the Locked area takes the
        // tap.
        Assert.False(editor.winFrame.Child("Rotate/Bg/Container").Active);
        Assert.Throws<HarnessException>(() => game.Reach(editor.winFrame.Child("Resize/Bg/Container/Up")));

        game.Tap($"{Editor}/Resize/Bg/Locked");
        var ask = game.WaitFor<ConfirmWin>();
        Assert.Equal(InteriorModUI.LicenseAsk, ask.msgTx.Text);
        // The carried copy would lie over the question, so it is hidden while the question is open
        // and must come back when it is closed.
        Assert.False(game.Dragger().Node.Active);
        game.Tap("ConfirmWin/Win/Buttons/Close");
        game.WaitForNo<ConfirmWin>();
        Assert.True(editor.Node.Active && game.Dragger().IsCarrying);

        game.Tap($"{Editor}/Rotate/Bg/Locked");
        game.Tap("ConfirmWin/Win/Buttons/Yes");
        var shop = game.WaitFor<ShopUI>();
        Assert.False(editor.Node.Active);
        Assert.False(bag.Node.Active);
        // Saying yes closes both editor and bag, opens the shop where the certificate is sold, and
        // puts the lamp back in its place.
        Assert.Equal((1, 0), (shop.selected_tab, shop.selected_sub));
        Assert.True(game.Placed(game.Record(Furnished.Lamp)).Active);

        game.Tap(game.SlotOf(Furnished.Certificate));
        game.Tap("ShopUI/Detail/Win/Buttons/OK");
        game.Tap(game.WaitFor<BuySuccessWin>().winFrame.Child("Close"));
        game.WaitForNo<BuySuccessWin>();
        game.Tap("ShopUI/Win/Close");
        game.WaitForNo<ShopUI>();
        Assert.True(game.Bag().HasItem(Furnished.Certificate));

        // The lock is looked at when the editor opens, so a new edit after the purchase has the
        // buttons.
        game.Hold(Furnished.Grip(game.Placed(game.Record(Furnished.Lamp))));
        game.WaitFor<InteriorModUI>();
        game.Press("Resize", "Up");
        Assert.Equal("110", game.Value("Resize"));
    }

    [Fact]
    public void The_strip_steps_to_the_top_while_the_piece_is_carried_behind_it_and_the_camera_holds_still()
    {
        using var game = Furnished.Home(owned: [(Furnished.Lamp, new(150, -140))]);
        var camera = game.Find("Main Camera").Attach(new CameraDrag());
        var lamp = game.Placed(game.Record(Furnished.Lamp));
        game.Hold(Furnished.Grip(lamp));
        var strip = game.WaitFor<InteriorModUI>().winFrame;
        // The resting height is read before the piece moves; the top place is its mirror image,
        // -bottom.
        var bottom = strip.Y;
        var dragger = game.Dragger();

        var grip = game.Reach(Furnished.Grip(dragger.draggingObj!));
        game.Drag(grip, grip + new Vector2(0, -200));
        game.Wait(0.3);
        Assert.Equal((-bottom, Vector2.Zero), (strip.Y, camera.Node.WorldPosition));
        Assert.False(camera.Enabled);

        // The piece has moved, so its grip must be found again before the second drag.
        grip = game.Reach(Furnished.Grip(dragger.draggingObj!));
        game.Drag(grip, grip + new Vector2(0, 300));
        game.Wait(0.3);
        Assert.Equal(bottom, strip.Y);
        game.Tap($"{Editor}/OK");
        game.WaitForNo<InteriorModUI>();
        Assert.True(camera.Enabled);
        // Both drags add up: -140 - 200 + 300 = -40, compared to one decimal place.
        Assert.Equal(-40, game.Record(Furnished.Lamp).pos.Y, 1);
    }

    [Fact]
    public void Taking_a_piece_out_clears_it_from_the_room_and_its_record_but_not_from_the_bag()
    {
        using var game = Furnished.Home(owned: [(Furnished.Lamp, new(0, -140))]);
        var record = game.Record(Furnished.Lamp);
        var lamp = game.Placed(record);
        // A plain tap must not open the editor; only holding does.
        game.Tap(Furnished.Grip(lamp));
        Assert.Null(game.Shown<InteriorModUI>());

        game.Hold(Furnished.Grip(lamp));
        game.WaitFor<InteriorModUI>();
        game.Tap($"{Editor}/UnEquip");
        game.WaitForNo<InteriorModUI>();
        // The piece gets one more step to go before it is checked as no longer alive.
        game.Step();
        Assert.False(lamp.IsAlive);
        Assert.DoesNotContain(record, game.Data.interiors);
        Assert.True(game.Bag().HasItem(Furnished.Lamp));
        Assert.False(game.Dragger().Node.Active);
    }

    // Taken out from the bag in another room, a piece used to stay where it stood until the home was left.
    [Fact]
    public void A_piece_taken_out_while_another_room_is_shown_leaves_its_own_room()
    {
        using var game = Furnished.Home(owned: [(Furnished.Lamp, new(0, -140))]);
        var rooms = game.Manager<RoomsManager>();
        var record = game.Record(Furnished.Lamp);
        // The record is moved by hand before the living room is loaded, so that this room draws
        // the lamp.
        record.interiorTarget = RoomName.LIVING_ROOM;
        rooms.ChangeRoom(RoomName.LIVING_ROOM);
        // Must be read before going back to MAIN, since Placed asks the current room.
        var lamp = game.Placed(record);
        rooms.ChangeRoom(RoomName.MAIN);

        game.Choose(Furnished.Lamp, sub: 2);
        game.Tap("InventoryUI/Win/Detail/View/Buttons/ModifyBtn");
        game.WaitFor<InteriorModUI>();
        game.Tap($"{Editor}/UnEquip");
        game.WaitForNo<InteriorModUI>();
        rooms.ChangeRoom(RoomName.LIVING_ROOM);
        game.Step();
        Assert.False(lamp.IsAlive);
        // Checked besides the lamp itself, so that no other drawing of it is left in the room.
        Assert.Empty(rooms.currentRoom!.obj_target.Children);
    }
}
