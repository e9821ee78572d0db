/*
 * Builds the coloring scene's interface first, because BoardTemplate.World wires the board to its
 * parts.
 */
namespace Nubi.Game;

internal static class ColoringScene
{
    [Scene(SceneNames.COLORING)]
    private static Node Build()
    {
        var ui = BoardTemplate.Build();
        return SceneTemplate.Build(SceneNames.COLORING, ui: ui.root).With(BoardTemplate.World(ui));
    }
}
