namespace Nubi.Game;

/// <summary>
/// A room in small, as it is now: its drawings, with the wallpaper and floor that its records give it, whether or not the room
/// has been shown since they went in.
/// </summary>
public sealed class RoomMiniature : Component
{
    public required RoomName room;

    public void Redraw()
    {
        Node.DestroyChildren();
        var source = RoomsManager.Instance.rooms[(int)room];
        var coverings = InteriorManager.GetEquippedInteriorsByRoom(room)
            .Select(record => InventoryManager.Instance.GetInventory(InventoryNames.MAIN).GetData(record.uid)?.info as InteriorInfo)
            .OfType<InteriorInfo>()
            .Where(info => info.IsFixedItem())
            .ToList();
        foreach (var layer in source.Node.Children.Where(child => child.Active))
        {
            if (layer == source.wall_target || layer == source.floor_target)
            {
                var type = layer == source.wall_target ? InteriorType.WALL : InteriorType.FLOOR;
                foreach (var info in coverings.Where(info => info.interiorType == type))
                    Node.Add(FurnitureTemplates.Create(info));
            }
            else if (layer.Get<Image>() is { } drawing)
            {
                Node.Add(new Image(drawing.Sprite).On(layer.Name).Sized(layer.Size).Pivoted(layer.Pivot).At(layer.X, layer.Y));
            }
        }
    }
}
