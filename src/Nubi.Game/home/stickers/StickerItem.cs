namespace Nubi.Game;

/// <summary>A sticker for the profile board; its picture is the drawing of its template.</summary>
public sealed class StickerItem : ItemInfo
{
    /// <summary>The template of the sticker, "Stickers/" and the id.</summary>
    public string source = "";

    private Sprite? cachedIcon;

    public override Sprite? GetIcon() => cachedIcon ??= TemplateSprite() ?? base.GetIcon();

    private Sprite? TemplateSprite() => App.Current.Assets.Templates.Find(source)?.Invoke().GetBelow<Image>()?.Sprite;
}
