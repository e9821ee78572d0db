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
}
