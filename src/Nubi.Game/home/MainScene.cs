namespace Nubi.Game;

internal static class MainScene
{
    // TODO: home: the rooms and the display.
    [Scene(SceneNames.MAIN)]
    private static Node Build() => SceneTemplate.Bare(SceneNames.MAIN);
}
