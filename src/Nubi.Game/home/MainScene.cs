namespace Nubi.Game;

internal static class MainScene
{
    // TODO: home: the rooms and the display.
    [Scene(SceneNames.MAIN)]
    private static Node Build() =>
        SceneTemplate.Build(SceneNames.MAIN, ui: new Node("UI").With(OptionTemplates.ButtonAndScreen()))
            .With(Pictures.Wallpaper());
}
