namespace Nubi.Tools;

internal static class RoomSplitShots
{
    private static readonly string[] Rooms = ["main", "living_room", "garret", "basement", "sea", "arctic", "mang"];

    // Each room as the game lays it: bare, under a flat stand-in wallpaper, and under two real wallpapers and floors,
    // to judge that the fixtures stay in front and nothing of the default wall shows through.
    [Shots]
    private static void RoomLayers(Album album)
    {
        (string Name, string? Wall, string? Floor)[] looks =
            [("bare", null, null), ("flat", "", null), ("stripe", "berry_stripe", "honey_planks"), ("brick", "red_brick", "checker")];
        foreach (var room in Rooms)
        {
            foreach (var look in looks)
            {
                using var app = new TestApp();
                var node = new Node("Room").With(Pictures.Drawing($"Rooms/{room}_backdrop"));
                if (look.Wall == "")
                    node.With(Pictures.Shape("Wall", new Box(Palette.Sky, 0), 1280, 466).At(0, 127));
                else if (look.Wall != null)
                    node.With(Pictures.Drawing($"Walls/{look.Wall}"), Pictures.Drawing($"Floors/{look.Floor}"));
                if (TestApp.Assets.FindSprite($"Rooms/{room}_fixtures") != null)
                    node.With(Pictures.Drawing($"Rooms/{room}_fixtures"));
                app.Add(node);
                album.Take($"split-{room}-{look.Name}", app);
            }
        }
    }

    // The heroine's room and the family's with their furniture and residents, to judge the floor that the fixtures leave them.
    [Shots]
    private static void RoomsLivedIn(Album album)
    {
        (string Room, (string Name, float X, float Y)[] Pieces)[] rooms =
        [
            ("main", [("Home/desk", -200, -136), ("Furniture/bed", 430, -150), ("Furniture/rug", 0, -300), ("Home/nubi_body", 0, -280), ("Home/nubi_normal", 0, -280)]),
            ("living_room", [("Furniture/sofa", 40, -150), ("Furniture/rug", 60, -300), ("Home/mom_body", -240, -250), ("Home/mom_normal", -240, -250), ("Home/dog_body", 360, -300), ("Home/dog_normal", 360, -300), ("Home/joe_body", 60, -110), ("Home/joe_normal", 60, -110)]),
        ];
        foreach (var (room, pieces) in rooms)
        {
            using var app = new TestApp();
            app.Add(new Node("Room").With(
                [Pictures.Drawing($"Rooms/{room}_backdrop"), Pictures.Drawing($"Rooms/{room}_fixtures"),
                    .. pieces.Select(piece => Pictures.Drawing(piece.Name).At(piece.X, piece.Y))]));
            album.Take($"lived-{room}", app);
        }
    }
}
