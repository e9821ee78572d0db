/*
 * Registers twelve wearable skins for the market figure, three for each of four places: floor,
 * figure, sign and pet. Each template method passes its item id, place and drawing name to Skin,
 * which makes the node and the MarketSkin on it. The place matters beyond drawing, as
 * MarketSkinWin.UnEquip uses it to find the worn skin that a new one replaces.
 */
namespace Nubi.Game;

/// <summary>The market avatar's skins, one template an item: a drawing in the avatar's own coordinates, and the place it covers.</summary>
internal static class MarketSkinTemplates
{
    public const string Folder = "MarketSkins/";

    [Template(Folder + "500")]
    private static MarketSkin RedCarpet() => Skin(500, MarketSkinPos.FLOOR, "floor_red_carpet");

    [Template(Folder + "501")]
    private static MarketSkin Grill() => Skin(501, MarketSkinPos.FLOOR, "floor_grill");

    [Template(Folder + "502")]
    private static MarketSkin Cloud() => Skin(502, MarketSkinPos.FLOOR, "floor_cloud");

    [Template(Folder + "503")]
    private static MarketSkin Devil() => Skin(503, MarketSkinPos.PLAYER, "figure_devil");

    [Template(Folder + "504")]
    private static MarketSkin King() => Skin(504, MarketSkinPos.PLAYER, "figure_king");

    [Template(Folder + "505")]
    private static MarketSkin Painter() => Skin(505, MarketSkinPos.PLAYER, "figure_painter");

    [Template(Folder + "506")]
    private static MarketSkin Neon() => Skin(506, MarketSkinPos.CARD, "sign_neon");

    [Template(Folder + "507")]
    private static MarketSkin Pitchfork() => Skin(507, MarketSkinPos.CARD, "sign_pitchfork");

    [Template(Folder + "508")]
    private static MarketSkin Balloons() => Skin(508, MarketSkinPos.CARD, "sign_balloons");

    [Template(Folder + "509")]
    private static MarketSkin Pup() => Skin(509, MarketSkinPos.PET, "pet_pup");

    [Template(Folder + "510")]
    private static MarketSkin Wisp() => Skin(510, MarketSkinPos.PET, "pet_wisp");

    [Template(Folder + "511")]
    private static MarketSkin Chomper() => Skin(511, MarketSkinPos.PET, "pet_chomper");

    /// <summary>
    /// The id must equal the number in the caller's Template attribute, because source is rebuilt
    /// from it: 500 gives "MarketSkins/500", the path under which RedCarpet is registered.
    /// </summary>
    private static MarketSkin Skin(int id, MarketSkinPos pos, string drawing) =>
        new MarketSkin { pos = pos, source = Folder + id }.On(new Node($"{id}").With(Pictures.Drawing("Market/Avatar/" + drawing)));
}
