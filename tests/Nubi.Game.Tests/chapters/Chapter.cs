namespace Nubi.Game.Tests;

/// <summary>Where the story's taps land in the home.</summary>
internal static class Chapter
{
    public const string Nubi = "World/Main/Nubi/Figure/nubi_body", NubiBadge = "World/Main/Nubi/Badge";
    public const string Desk = "Table/desk", DeskBadge = "Table/Badge";
    public const string Door = "Menu/RoomBtns/RoomChangeBtn", DoorBadge = "Menu/RoomBtns/RoomChangeBtn/Badge";

    /// <summary>Through the door and the map, and waits for the room's second, when its chapter hears of it.</summary>
    public static void GoTo(TestGame game, RoomName room)
    {
        game.Tap(Door);
        game.WaitFor<RoomSelectUI>();
        game.Tap($"RoomSelectUI/Win/{(room == RoomName.MANG ? "Shop" : "House")}/{room}");
        game.WaitForNo<RoomSelectUI>();
        game.WaitUntil(() => game.Manager<RoomsManager>().currentRoom?.roomName == room);
        game.Wait(1.1);
    }
}
