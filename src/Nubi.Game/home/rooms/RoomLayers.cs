namespace Nubi.Game;

/// <summary>
/// The layers of a room, back to front: its bare wall and floor, a wallpaper and a floor covering over them, the fixtures
/// that stay in front of any wallpaper, then what stands in the room, sorted by order.
/// </summary>
internal sealed class RoomLayers
{
    /// <summary>Where the wall meets the floor.</summary>
    public const float FloorLine = -106;

    public readonly Node node;
    public readonly Node wall = new("Wall");
    public readonly Node floor = new("Floor");
    public readonly Node objects = new("Objects");

    /// <summary>What the furniture editor carries about, kept within the room and drawn above all of it.</summary>
    public readonly InteriorDragger dragger;

    /// <param name="art">The name of the room's drawings in "Rooms/": its backdrop and, when it has one, its fixtures.</param>
    public RoomLayers(string name, string art, bool coverable = true)
    {
        node = new Node(name).With(Pictures.Drawing($"Rooms/{art}_backdrop"));
        if (coverable)
            node.With(wall, floor);
        if (App.Current.Assets.FindSprite($"Rooms/{art}_fixtures") != null)
            node.With(Pictures.Drawing($"Rooms/{art}_fixtures"));
        // Where a piece may be carried: anywhere in the room but off its edges.
        var area = new Node("Constrain_Floor").Sized(1180, 620).At(0, -30);
        dragger = new InteriorDragger().On("Dragger").Sorted(Sorting.World(0, InteriorDragger.Top))
            .And(new Draggable { Box = Rect.Around(area.Position, area.Size) }).Hidden();
        node.With(objects, area, dragger);
    }

    /// <summary>Residents and props stand in front of the furniture at the same order.</summary>
    public RoomLayers Holding(params IEnumerable<IPart> residents)
    {
        node.With(residents.Select(part => part.Node.Sorting == null ? part.Sorted(Sorting.World(0)) : part));
        return this;
    }

    /// <summary>What moves in the scenery itself goes just in front of the backdrop, behind everything else.</summary>
    public RoomLayers Behind(params IEnumerable<IPart> scenery)
    {
        foreach (var (part, place) in scenery.Select((part, index) => (part, index + 1)))
            node.Add(part).Node.MoveToIndex(place);
        return this;
    }

    public T Make<T>(T room) where T : Room
    {
        room.dragger = dragger;
        return room.On(node);
    }
}
