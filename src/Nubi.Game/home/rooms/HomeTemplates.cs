namespace Nubi.Game;

/// <summary>The seven rooms of the home, each as its drawings, its residents and its props.</summary>
internal static class HomeTemplates
{
    public static Room[] Rooms(ComUI com) =>
    [
        Main(com),
        Simple(RoomName.LIVING_ROOM, "living_room"),
        Simple(RoomName.GARRET, "garret"),
        Simple(RoomName.BASEMENT, "basement"),
        Simple(RoomName.SEA, "sea", outside: true),
        Simple(RoomName.ARCTIC, "arctic", outside: true),
        Simple(RoomName.MANG, "mang", others: true),
    ];

    // TODO: room props: the devil in both forms, his debris, the unicorn, the great angel, the outage and the fog.
    private static Room_main Main(ComUI com)
    {
        var layers = new RoomLayers("Main", "main").Holding(
            ComTemplates.Desk(com).At(-200, -136), NubiTemplates.Heroine().At(510, -285), DustTemplates.Container());
        return layers.Make(new Room_main
        {
            roomName = RoomName.MAIN,
            wall_target = layers.wall,
            floor_target = layers.floor,
            obj_target = layers.objects,
            devil = new Node("Devil"),
            devil_big = new Node("DevilBig"),
            devil_debris = new Node("DevilDebris"),
            unicorn = new Node("Unicorn"),
            great_angel = new Node("GreatAngel"),
            powerOutageSheet = new Node("PowerOutageSheet"),
            monitor = new Node("Monitor"),
            eyes = new Node("Eyes"),
            fog = new Node("Fog"),
        });
    }

    // TODO: residents: Mom, Joe and the dog in the living room, the bird in the garret, the sea's waves and clouds, the
    // arctic's snow, 망 in his room.
    private static Room Simple(RoomName name, string art, bool outside = false, bool others = false)
    {
        var layers = new RoomLayers(name.ToString(), art, coverable: !outside);
        return layers.Make(new Room
        {
            roomName = name,
            isOutside = outside,
            isOthersRoom = others,
            wall_target = layers.wall,
            floor_target = layers.floor,
            obj_target = layers.objects,
        });
    }
}
