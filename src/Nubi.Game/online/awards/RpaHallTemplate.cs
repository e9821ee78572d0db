/*
 * Builds the hall's furniture piece from its drawing, with an InteriorItem_RPA on it.
 */
namespace Nubi.Game;

internal static class RpaHallTemplate
{
    public const string Path = "Interiors/rpa_hall";

    [Template(Path)]
    private static Node Build() => FurnitureTemplates.Piece(Pictures.Drawing("Awards/room_object"), new InteriorItem_RPA());
}
