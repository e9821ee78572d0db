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

    // Each room's backdrop with the heroine standing in it, to judge the floor and wall that it leaves free.
    [Shots]
    private static void Rooms(Album album)
    {
        string[] rooms = ["main", "living_room", "garret", "basement", "sea", "arctic", "mang"];
        foreach (var room in rooms)
        {
            using var app = new TestApp();
            app.Add(new Node("Room").With(Pictures.Drawing($"Rooms/{room}_backdrop"), Walker("nubi", 0, -150)));
            album.Take($"room-{room}", app);
        }
    }

    // A portrait is drawn about 2.35 times a figure's size, its feet 100 below its origin.
    private static Image Walker(string who, float x, float feet) =>
        Pictures.Drawing($"Faces/{who}/normal").Scaled(1 / 2.35f).At(x, feet + 100 / 2.35f);
}
