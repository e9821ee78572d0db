namespace Nubi.Game;

internal static class IntroScene
{
    [Scene(SceneNames.INTRO)]
    private static Node Build() =>
        SceneTemplate.Build(SceneNames.INTRO).With(
            ManagersTemplate.Build(),
            new Intro().On("Intro"));
}
