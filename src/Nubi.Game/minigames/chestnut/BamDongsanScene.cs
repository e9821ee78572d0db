/*
 * Registers the chestnut hill under its scene name; HillTemplates builds the tree.
 */
namespace Nubi.Game;

internal static class BamDongsanScene
{
    [Scene(SceneNames.BAM_DONGSAN)]
    private static Node Build() => HillTemplates.Scene();
}
