namespace Nubi.Tools;

internal static class ContentShots
{
    private static readonly string[] Goods = ["bundle", "puddings", "pudding", "deodeok_coin", "pudding_crate", "golden_box"];

    // The shop's goods, large and at the half size at which they must still read.
    [Shots]
    private static void Goodies(Album album)
    {
        album.Sheet("goods", [.. Goods.Select(name => (name, (Sprite)TestApp.Assets.Sprite($"Icons/{name}")))], 176);
        album.Sheet("goods-half", [.. Goods.Select(name => (name, (Sprite)TestApp.Assets.Sprite($"Icons/{name}")))], 32);
    }

    // Each place with two walkers on its ground and a reward line at the top, to judge the room that it leaves them.
    [Shots]
    private static void Places(Album album)
    {
        string[] friends = ["mang", "nun", "mang"];
        foreach (var (place, friend) in friends.Index())
        {
            using var app = new TestApp();
            app.Add(new Node("Place").With(
                Pictures.Drawing($"Explore/place_{place}"),
                Walker("nubi", -140, -150),
                Walker(friend, 120, -150),
                Texts.Title("Reward", "아이디어 +120(대성공!)").At(0, 290)));
            album.Take($"explore-place-{place}", app);
        }
    }

    // Each room's backdrop and fixtures with the heroine standing in it, to judge the floor and wall that it leaves free.
    [Shots]
    private static void Rooms(Album album)
    {
        string[] rooms = ["main", "living_room", "garret", "basement", "sea", "arctic", "mang"];
        foreach (var room in rooms)
        {
            using var app = new TestApp();
            var node = new Node("Room").With(Pictures.Drawing($"Rooms/{room}_backdrop"));
            if (TestApp.Assets.FindSprite($"Rooms/{room}_fixtures") != null)
                node.With(Pictures.Drawing($"Rooms/{room}_fixtures"));
            app.Add(node.With(Walker("nubi", 0, -150)));
            album.Take($"room-{room}", app);
        }
    }

    // The furniture set out in the heroine's room, wall pieces hung from the wall and the rest on the floor, to judge their size.
    [Shots]
    private static void Furniture(Album album)
    {
        (string Name, float X, float Y)[][] rooms =
        [
            [("corkboard", -390, 264), ("shelf", 430, 240), ("clock", -120, 280), ("frame", 460, 100), ("desk", -380, -140), ("stool", -410, -180), ("bed", 430, -150), ("sofa", 100, -140), ("lamp", -80, -140), ("cactus", 60, 26), ("plant", -570, -300), ("cathouse", -440, -300), ("cushion", -220, -290), ("mug", -100, -300), ("table", 40, -300), ("fishbowl", 40, -220), ("radio", 220, -290)],
            [("wardrobe", -530, -140), ("floor_lamp", -370, -140), ("laundry_rack", -210, -140), ("rolled_futon", 190, -145), ("standing_fan", 370, -140), ("kimchi_crock", 530, -150), ("rug", 0, -340), ("dining_table", 0, -312), ("rice_cooker", -450, -300), ("teddy_bear", -250, -290), ("dog_bed", 410, -320)],
        ];
        foreach (var (index, room) in rooms.Index())
        {
            using var app = new TestApp();
            app.Add(new Node("Room").With(
                [Pictures.Drawing("Rooms/main_backdrop"), .. room.Select(piece => Pictures.Drawing($"Furniture/{piece.Name}").At(piece.X, piece.Y))]));
            album.Take($"furniture-{index + 1}", app);
        }
    }

    // A portrait is drawn about 2.35 times a figure's size, its feet 100 below its origin.
    private static Image Walker(string who, float x, float feet) =>
        Pictures.Drawing($"Faces/{who}/normal").Scaled(1 / 2.35f).At(x, feet + 100 / 2.35f);
}
