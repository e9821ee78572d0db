namespace Nubi.Game;

/// <summary>A room in small, as it looks now: its drawings with whatever wallpaper and floor it has, redrawn at every showing.</summary>
public sealed class RoomMiniature : Component
{
    public required RoomName room;

    protected override void OnEnabled()
    {
        Node.DestroyChildren();
        var source = RoomsManager.Instance.rooms[(int)room];
        foreach (var layer in source.Node.Children)
        {
            if (!layer.Active)
                continue;
            if (layer.Get<Image>() is { } drawing)
                Copy(drawing);
            else if (layer == source.wall_target || layer == source.floor_target)
                foreach (var covering in layer.Children.Where(child => child.Active && !child.IsDoomed))
                    if (covering.Get<Image>() is { } picture)
                        Copy(picture);
        }
    }

    private void Copy(Image image) =>
        Node.Add(new Image(image.Sprite).On(image.Node.Name).Sized(image.Node.Size).Pivoted(image.Node.Pivot)
            .At(image.Node.WorldPosition.X, image.Node.WorldPosition.Y));
}
