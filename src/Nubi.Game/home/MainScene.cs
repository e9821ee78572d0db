namespace Nubi.Game;

internal static class MainScene
{
    // TODO: home: the rooms and the display.
    [Scene(SceneNames.MAIN)]
    private static Node Build() =>
        SceneTemplate.Build(SceneNames.MAIN, ui: new Node("UI").With(
            QuestTemplates.Header().At(Measures.Left, Measures.Bottom + 24)).With(OptionTemplates.ButtonAndScreen()))
            .With(Pictures.Wallpaper());
}
