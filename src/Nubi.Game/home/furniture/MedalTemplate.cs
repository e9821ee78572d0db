/*
 * Gives the medal's template a Medal behaviour in place of the plain InteriorObj.
 */
namespace Nubi.Game;

internal static class MedalTemplate
{
    public const string Path = "Interiors/medal";

    [Template(Path)]
    private static Node Build() => FurnitureTemplates.Piece(Pictures.Drawing("Furniture/medal"), new Medal());
}
