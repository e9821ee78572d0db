namespace Nubi.Game;

internal static class BamDongsanScene
{
    // TODO: chestnut hill: the tree and the stalls.
    [Scene(SceneNames.BAM_DONGSAN)]
    private static Node Build() => SceneTemplate.Bare(SceneNames.BAM_DONGSAN);
}
