namespace Nubi.Game;

internal static class BamGameScene
{
    // TODO: chestnut game: the field.
    [Scene(SceneNames.BAM_GAME)]
    private static Node Build() => SceneTemplate.Bare(SceneNames.BAM_GAME);
}
