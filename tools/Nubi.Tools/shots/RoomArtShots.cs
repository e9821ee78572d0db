namespace Nubi.Tools;

internal static class RoomArtShots
{
    // Each room as the game layers it: bare, under a flat wall, and under a real wallpaper and floor, to judge what stays in front.
    [Shots]
    private static void RoomLayers(Album album)
    {
        (string Room, string Wall, string Floor)[] rooms =
        [
            ("main", "berry_stripe", "honey_planks"), ("living_room", "hanji", "jangpan"), ("garret", "starry_night", "checker"),
            ("basement", "red_brick", "marble"), ("mang", "mint_check", "pink_carpet"), ("sea", "", ""), ("arctic", "", ""),
        ];
        foreach (var (room, wall, floor) in rooms)
        {
            Take(album, $"layers-{room}", room, () => []);
            if (wall == "")
                continue;
            Take(album, $"layers-{room}-flat", room, () => [Image.Flat(new Color(140, 190, 215)).On("Flat").Sized(1280, 466).At(0, 127)]);
            Take(album, $"layers-{room}-papered", room, () => [Pictures.Drawing($"Walls/{wall}").At(0, 0), Pictures.Drawing($"Floors/{floor}").At(0, 0)]);
        }
    }

    // The map's buildings set out on a flat sky and hill, to judge their sizes beside each other.
    [Shots]
    private static void MapPieces(Album album)
    {
        using var app = new TestApp();
        app.Add(new Node("Map").With(
            Image.Flat(new Color(200, 232, 246)).On("Sky").Sized(1280, 720),
            Image.Flat(new Color(165, 221, 191)).On("Hill").Sized(1280, 220).At(0, -250),
            Pictures.Drawing("Home/map_far").At(60, -40),
            Pictures.Drawing("Home/map_house").At(-230, -170),
            Pictures.Drawing("Home/map_shop").At(230, -170),
            Pictures.Drawing("Home/map_gate").At(470, -260),
            Pictures.Drawing("Home/map_sign").At(580, -120)));
        album.Take("map-pieces", app);
    }

    private static void Take(Album album, string name, string room, Func<IPart[]> between)
    {
        using var app = new TestApp();
        var node = new Node("Room").With(Pictures.Drawing($"Rooms/{room}_backdrop"));
        node.With(between());
        if (App.Current.Assets.FindSprite($"Rooms/{room}_fixtures") != null)
            node.With(Pictures.Drawing($"Rooms/{room}_fixtures"));
        app.Add(node);
        album.Take(name, app);
    }
}
