/*
 * Assembles each room by filling a RoomLayers and then calling Make, which sets the dragger and
 * attaches the Room component to the layers' node. Main has its own path because Room_main needs
 * references to individual props, while the others share Simple. The wall, floor and object nodes
 * passed to a room are where Room later places furniture.
 */
namespace Nubi.Game;

/// <summary>The seven rooms of the home, each as its drawings, its residents and its props.</summary>
internal static class HomeTemplates
{
    public static Room[] Rooms(ComUI com) =>
    [
        Main(com),
        Simple(new RoomLayers("LIVING_ROOM", "living_room").Holding(ResidentTemplates.LivingRoom()).Holding(PostboxTemplate.Build().At(-410, -200)),
            RoomName.LIVING_ROOM),
        Simple(new RoomLayers("GARRET", "garret").Holding(ResidentTemplates.Garret()), RoomName.GARRET),
        Simple(new RoomLayers("BASEMENT", "basement"), RoomName.BASEMENT),
        Simple(Outdoors("SEA", "sea").Behind(ResidentTemplates.SeaScenery()).Holding(ResidentTemplates.Sea()), RoomName.SEA, outside: true),
        Simple(Outdoors("ARCTIC", "arctic").Holding(ResidentTemplates.Arctic()), RoomName.ARCTIC, outside: true),
        Simple(new RoomLayers("MANG", "mang").Holding(ResidentTemplates.Mang()), RoomName.MANG, others: true),
    ];

    private static Room_main Main(ComUI com)
    {
        // Made once and used twice: the same props go into the layers to be shown and into
        // Room_main's fields to be driven. A second MainProps would leave the room holding objects
        // that are not on screen.
        var props = new MainProps();
        var layers = new RoomLayers("Main", "main").Holding(ComTemplates.Desk(com).At(-200, -136)).Holding(props.All)
            .Holding(NubiTemplates.Heroine().At(510, -285), DustTemplates.Container());
        return layers.Make(new Room_main
        {
            roomName = RoomName.MAIN,
            wall_target = layers.wall,
            floor_target = layers.floor,
            obj_target = layers.objects,
            devil = props.devil,
            devil_big = props.devil_big,
            devil_debris = props.devil_debris,
            unicorn = props.unicorn,
            great_angel = props.great_angel,
            powerOutageSheet = props.powerOutageSheet,
            monitor = props.monitor,
            eyes = props.eyes,
            fog = props.fog,
        });
    }

    /// <summary>
    /// With coverable false, the Wall and Floor nodes still exist and are still handed to the room,
    /// but they are not added to its tree, so nothing placed in them would show.
    /// </summary>
    private static RoomLayers Outdoors(string name, string art) => new(name, art, coverable: false);

    private static Room Simple(RoomLayers layers, RoomName name, bool outside = false, bool others = false) =>
        layers.Make(new Room
        {
            roomName = name,
            isOutside = outside,
            isOthersRoom = others,
            wall_target = layers.wall,
            floor_target = layers.floor,
            obj_target = layers.objects,
        });
}
