/*
 * Furnishes the rooms through the save, before the game starts, and then walks through them for a
 * picture each. The table of homes drives both halves: its entries become owned items with
 * placements, and its keys become the rooms to visit. A second method pictures the busy home,
 * which is built elsewhere.
 */
namespace Nubi.Tools;

/// <summary>Every room as a player might have made it, and the busy room that the benchmark draws.</summary>
internal static class FurnishedRoomShots
{
    // A wallpaper, a floor and what stands about, a room at a time; outdoors only what stands.
    private static readonly Dictionary<RoomName, (int Wall, int Floor, (int Id, float X, float Y)[] Pieces)> Homes = new()
    {
        [RoomName.MAIN] = (1, 21, [(201, 380, -260), (65, 430, 110), (100, 240, 40), (64, -40, -300), (57, -480, -250), (121, -60, -200)]),
        [RoomName.LIVING_ROOM] = (5, 23, [(200, 60, -230), (64, 120, -320), (202, 120, -300), (53, 380, 180), (62, -520, -250)]),
        [RoomName.GARRET] = (3, 22, [(207, -320, -250), (59, -180, -300), (210, 360, -230), (63, 520, -240)]),
        [RoomName.BASEMENT] = (6, 26, [(206, 200, -240), (61, -80, -280), (60, 360, -300), (110, -300, -300)]),
        [RoomName.SEA] = (0, 0, [(150, -400, -230), (58, 120, -320), (110, 360, -300)]),
        [RoomName.ARCTIC] = (0, 0, [(151, 360, -250), (209, -200, -310)]),
        [RoomName.MANG] = (2, 24, [(161, -120, -250), (160, 260, -240), (52, 420, -300)]),
    };

    [Shots]
    private static void Furnished(Album album)
    {
        using var game = TestGame.AtHome(save =>
        {
            save.events.Add(EventList.INTRO);
            // Quests below JOE_2 are done and JOE_2 itself has just started, so the save stands at
            // one definite point of the story.
            for (var id = 0; id <= QuestList.JOE_2; id++)
                save.quest.Add(new QuestData(id) { state = id < QuestList.JOE_2 ? QuestState.DONE : QuestState.Start });
            save.events.AddRange([EventList.SHOW_DEVIL, EventList.DEVIL_MINI, EventList.FIRST_INTERIOR, EventList.DUST_START]);
            save.inventory = [new(), new()];
            // The counter runs on across rooms, which keeps each uid unique even where two rooms
            // hold the same piece. The main room uses up 0 to 7 (floor, wall, six pieces), so the
            // next room starts at 8.
            var n = 0;
            foreach (var (room, (wall, floor, pieces)) in Homes)
            {
                // The last Prepend comes out first, so the order is floor, wall, then pieces. An
                // id of 0 means none and is dropped, which is how the two outdoor rooms get no
                // wallpaper or floor.
                foreach (var (id, x, y) in pieces.Prepend((wall, 0, 0)).Prepend((floor, 0, 0)).Where(piece => piece.Item1 != 0))
                {
                    var item = new ItemData { info_id = id, uid = $"{room}-{n++}", isNew = false };
                    save.inventory[0].items.Add(item);
                    // A placement finds its item by uid, so the item must go into the bag with the
                    // same uid.
                    save.interiors.Add(new InteriorData(room, item.uid) { equipped = true, pos = new Vector2(x, y) });
                }
            }
        });
        var rooms = game.Manager<RoomsManager>();
        foreach (var room in Homes.Keys)
        {
            rooms.ChangeRoom(room);
            game.Wait(2);
            album.Take($"room-{room.ToString().ToLowerInvariant()}-furnished", game);
        }
    }

    [Shots]
    private static void Busy(Album album)
    {
        using var game = BusyHome.Start();
        album.Take("home-busy", game);
    }
}
