namespace Nubi.Game;

/// <summary>A piece of furniture: a wallpaper, a floor covering or a thing that stands in a room.</summary>
public class InteriorInfo : ItemInfo
{
    /// <summary>What stands in the room: the path of a template, or of a drawing that becomes a plain piece.</summary>
    public string source = "";

    public InteriorType interiorType;

    /// <summary>Walls and floors are only put in or taken out, never moved.</summary>
    public bool IsFixedItem() => interiorType is InteriorType.WALL or InteriorType.FLOOR;
}
