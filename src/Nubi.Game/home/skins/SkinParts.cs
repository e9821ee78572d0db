namespace Nubi.Game;

/// <summary>What a skin puts on its wearer.</summary>
public static class SkinParts
{
    /// <summary>A template at the skin's source, or else its drawing, which lies in the wearer's own coordinates.</summary>
    /// <exception cref="ContentException">The source names neither a template nor a drawing.</exception>
    public static Node Create(SkinInfo info)
    {
        var assets = App.Current.Assets;
        if (assets.Templates.Find(info.source) is { } template)
            return template();
        if (assets.FindSprite(info.source) == null)
            throw new ContentException(info.source, $"skin {info.id} puts on neither a template nor a drawing");
        return Pictures.Drawing(info.source).Node;
    }
}
