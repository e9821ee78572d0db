namespace Nubi.Tools;

internal static class DecorShots
{
    private static readonly string[] Walls = ["berry_stripe", "mint_check", "starry_night", "cloud_sky", "hanji", "red_brick"];
    private static readonly string[] Floors = ["honey_planks", "checker", "jangpan", "pink_carpet", "marble", "grass"];
    private static readonly string[] Skins = ["chick_hat", "round_glasses", "red_scarf", "cat_ears", "beret", "flower_crown", "frog_hood"];

    // Each wallpaper over its floor in the heroine's room, with furniture standing in front, to judge whether the pieces still read.
    [Shots]
    private static void Decor(Album album)
    {
        foreach (var (index, wall) in Walls.Index())
        {
            using var app = new TestApp();
            app.Add(new Node("Room").With(
                Pictures.Drawing("Rooms/main_backdrop"),
                Pictures.Drawing($"Walls/{wall}"),
                Pictures.Drawing($"Floors/{Floors[index]}"),
                Pictures.Drawing("Furniture/wardrobe").At(-500, -140),
                Pictures.Drawing("Furniture/bookcase").At(-300, -140),
                Pictures.Drawing("Furniture/uc_spring_onion_lamp").At(-150, -140),
                Pictures.Drawing("Furniture/frame").At(150, 100),
                Pictures.Drawing("Furniture/uc_pudding_sofa").At(220, -150),
                Pictures.Drawing("Furniture/bed").At(470, -150),
                Pictures.Drawing("Furniture/plant").At(-560, -300),
                Pictures.Drawing("Furniture/rug").At(0, -330),
                Heroine(Skins[index], 0, -300)));
            album.Take($"decor-{wall}-{Floors[index]}", app);
        }
    }

    // Every heroine skin on her at room scale, and again close up.
    [Shots]
    private static void HeroineSkins(Album album)
    {
        using var app = new TestApp();
        app.Add(new Node("Room").With(
            [Pictures.Drawing("Rooms/main_backdrop"),
             .. Skins.Select((skin, index) => Heroine(skin, -540 + index * 180, -300)),
             .. Skins.Take(4).Select((skin, index) => Heroine(skin, -480 + index * 320, 20, 1.9f))]));
        album.Take("skins-heroine", app);
    }

    // The wallpaper and floor icons, large and at the half size at which they must still read.
    [Shots]
    private static void DecorIcons(Album album)
    {
        var icons = Walls.Select(name => $"wall_{name}").Concat(Floors.Select(name => $"floor_{name}")).ToArray();
        album.Sheet("decor-icons", [.. icons.Select(name => (name, (Sprite)TestApp.Assets.Sprite($"Icons/{name}")))], 120);
        album.Sheet("decor-icons-half", [.. icons.Select(name => (name, (Sprite)TestApp.Assets.Sprite($"Icons/{name}")))], 32);
    }

    // Each robot skin on a robot, large.
    [Shots]
    private static void RobotSkins(Album album)
    {
        using var app = new TestApp();
        app.Add(new Node("Room").With(
            [Pictures.Drawing("Rooms/main_backdrop"),
             .. new[] { "ribbon", "chef_hat", "party_hat" }.SelectMany((skin, index) => new[]
             {
                 Pictures.Drawing("Furniture/robot").Scaled(2).At(-360 + index * 360, -200),
                 Pictures.Drawing($"Skins/robot_{skin}").Scaled(2).At(-360 + index * 360, -200),
             })]));
        album.Take("skins-robot", app);
    }

    // The room-scale heroine wearing a skin, her origin at her feet.
    private static Node Heroine(string skin, float x, float feet, float zoom = 1) => new Node(skin).At(x, feet).With(
        Pictures.Drawing("Faces/nubi/normal").Scaled(1.2f * zoom / 2.35f).At(0, 100 * 1.2f * zoom / 2.35f),
        Pictures.Drawing($"Skins/{skin}").Scaled(zoom));
}
