namespace Nubi.Tools;

internal static class RoomBench
{
    // The rooms whose scenery moves by itself every frame: the living family, the snow and the sea.
    [Bench]
    private static void Rooms(Bench bench)
    {
        using var game = TestGame.AtHome(save => (save.gold, save.cash) = (12480, 35));
        var rooms = game.Manager<RoomsManager>();
        foreach (var room in new[] { RoomName.LIVING_ROOM, RoomName.ARCTIC, RoomName.SEA })
        {
            rooms.ChangeRoom(room);
            game.Wait(2);
            bench.Frames($"room-{room.ToString().ToLowerInvariant()}", game);
        }
    }
}
