namespace Nubi.Game;

/// <summary>The objects that furniture items place: a template of their own, or a plain piece made from a drawing.</summary>
public static class FurnitureTemplates
{
    /// <exception cref="ContentException">The source names neither a template nor a drawing.</exception>
    public static Node Create(InteriorInfo info)
    {
        var assets = App.Current.Assets;
        if (assets.Templates.Find(info.source) is { } template)
            return template();
        if (assets.FindSprite(info.source) == null)
            throw new ContentException(info.source, $"item {info.id} places neither a template nor a drawing");
        return info.IsFixedItem() ? Pictures.Drawing(info.source).Node : Piece(Pictures.Drawing(info.source), new InteriorObj());
    }

    /// <summary>A piece that stands in a room: a drawing that a finger taps, holds or carries, and its behaviour.</summary>
    public static Node Piece(IPart drawing, InteriorObj behaviour, params IEnumerable<IPart> more) =>
        new Node("Piece").With([drawing.Node.And(new Selectable()), .. more]).And(behaviour);
}
