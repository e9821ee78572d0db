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
