namespace Nubi.Game.Tests;

/// <summary>The player's ways to their gifts, by taps.</summary>
internal static class PostboxSteps
{
    /// <summary>Through the room map, unless it is open already, into the living room, where the postbox stands.</summary>
    public static Postbox WalkToPostbox(this TestGame game)
    {
        var rooms = game.Manager<RoomsManager>();
        if (rooms.currentRoom?.roomName == RoomName.LIVING_ROOM && game.Shown<RoomSelectUI>() is not { Node.IsShown: true })
            return rooms.currentRoom.Node.GetBelow<Postbox>()!;
        if (game.Shown<RoomSelectUI>() is not { Node.IsShown: true })
            game.Tap("Menu/RoomBtns/RoomChangeBtn");
        var map = game.WaitFor<RoomSelectUI>();
        game.Wait(0.5);
        game.Tap(map.Node.GetAllBelow<RoomSelectUISlot>().Single(slot => slot.roomName == RoomName.LIVING_ROOM).Node);
        game.WaitUntil(() => rooms.currentRoom?.roomName == RoomName.LIVING_ROOM);
        game.Wait(1);
        return rooms.currentRoom!.Node.GetBelow<Postbox>()!;
    }

    /// <summary>Opens the first new gift at the postbox and takes what is inside.</summary>
    public static GiftUI OpenGift(this TestGame game, Postbox postbox)
    {
        game.Tap(postbox.body);
        var gift = game.WaitFor<GiftUI>();
        game.WaitUntil(() => gift.giftBox.Active, patience: 3);
        game.Wait(0.7);
        game.Tap(gift.giftBox);
        game.WaitUntil(() => gift.btns.Active);
        return gift;
    }

    public static void Take(this TestGame game, GiftUI gift)
    {
        game.Tap(gift.btns.Child("TakeBtn"));
        game.WaitForNo<GiftUI>();
    }

    public static List<GiftLogSlot> Slots(this GiftLogSlotContainerUI tab) => [.. tab.list.Cast<GiftLogSlot>()];

    /// <summary>Which of the three marks a sent gift's slot shows.</summary>
    public static string Mark(this GiftLogSlot slot) =>
        slot.confirm.Active ? "Confirm" : slot.confirmed.Active ? "Confirmed" : slot.notYet.Active ? "NotYet" : "";
}
