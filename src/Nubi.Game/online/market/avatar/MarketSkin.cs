namespace Nubi.Game;

/// <summary>On the template of every market avatar skin: the place it covers, and the template to copy it from.</summary>
public sealed class MarketSkin : Component
{
    public MarketSkinPos pos;
    public string source = "";

    /// <summary>The skin that a kind puts on, or none when the kind is no market avatar skin.</summary>
    public static MarketSkin? Of(SkinInfo? info) =>
        info is { target: SkinTarget.MARKET } && App.Current.Assets.Templates.Find(info.source) is { } template
            ? template().Get<MarketSkin>()
            : null;

    /// <summary>A new copy of the skin's template.</summary>
    public Node Copy() => App.Current.Assets.Templates.Find(source)?.Invoke()
        ?? throw new ContentException(source, "a market skin's template is missing");
}
