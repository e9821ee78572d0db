/*
 * Builds the hill as a piece of furniture, pairing its drawing with the component that answers the
 * tap.
 */
namespace Nubi.Game;

internal static class BamHillTemplate
{
    public const string Path = "Interiors/bam_hill";

    [Template(Path)]
    private static Node Build() => FurnitureTemplates.Piece(Pictures.Drawing("Round/hill_object"), new BamGameInteriorObj());
}
