/*
 * Builds the stickers' pictures as nodes, with one parameterless method for each item number from
 * 700 to 715. A template's path is the folder held by StickerRoom followed by that number, and
 * Sticker makes the node itself. StickerDragger finds a template by the item's source and calls it
 * for the copy it carries, so each call has to return a node of its own, and a source that matches
 * no template leaves the dragger without a copy.
 */
namespace Nubi.Game;

/// <summary>The stickers, one template an item: its drawing, which a finger can touch.</summary>
internal static class StickerTemplates
{
    [Template(StickerRoom.TemplateFolder + "700")]
    private static StickerObj Pudding() => Sticker(700, "pudding");

    [Template(StickerRoom.TemplateFolder + "701")]
    private static StickerObj Horns() => Sticker(701, "horns");

    [Template(StickerRoom.TemplateFolder + "702")]
    private static StickerObj Brush() => Sticker(702, "brush");

    [Template(StickerRoom.TemplateFolder + "703")]
    private static StickerObj Heart() => Sticker(703, "heart");

    [Template(StickerRoom.TemplateFolder + "704")]
    private static StickerObj Chestnut() => Sticker(704, "chestnut");

    [Template(StickerRoom.TemplateFolder + "705")]
    private static StickerObj Star() => Sticker(705, "star");

    [Template(StickerRoom.TemplateFolder + "706")]
    private static StickerObj Cat() => Sticker(706, "cat");

    [Template(StickerRoom.TemplateFolder + "707")]
    private static StickerObj Ghost() => Sticker(707, "ghost");

    [Template(StickerRoom.TemplateFolder + "708")]
    private static StickerObj Paw() => Sticker(708, "paw");

    [Template(StickerRoom.TemplateFolder + "709")]
    private static StickerObj Pencil() => Sticker(709, "pencil");

    [Template(StickerRoom.TemplateFolder + "710")]
    private static StickerObj Comment() => Sticker(710, "comment");

    [Template(StickerRoom.TemplateFolder + "711")]
    private static StickerObj Spoon() => Sticker(711, "spoon");

    [Template(StickerRoom.TemplateFolder + "712")]
    private static StickerObj Onion() => Sticker(712, "onion");

    [Template(StickerRoom.TemplateFolder + "713")]
    private static StickerObj Cloud() => Sticker(713, "cloud");

    [Template(StickerRoom.TemplateFolder + "714")]
    private static StickerObj Rainbow() => Sticker(714, "rainbow");

    [Template(StickerRoom.TemplateFolder + "715")]
    private static StickerObj Candy() => Sticker(715, "candy");

    /// <summary>
    /// The number names the node, and the drawing is looked up under "Stickers/". A new sticker
    /// needs the same number in its template path and in this call, as nothing here compares the
    /// two.
    /// </summary>
    private static StickerObj Sticker(int id, string drawing) =>
        new StickerObj().On(new Node($"{id}").With(Pictures.Drawing("Stickers/" + drawing).And(new Selectable())));
}
