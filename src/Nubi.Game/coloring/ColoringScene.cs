namespace Nubi.Game;

internal static class ColoringScene
{
    // TODO: coloring studio: the board and its panel.
    [Scene(SceneNames.COLORING)]
    private static Node Build() => SceneTemplate.Bare(SceneNames.COLORING);
}
