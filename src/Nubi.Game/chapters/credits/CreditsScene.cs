namespace Nubi.Game;

internal static class CreditsScene
{
    // TODO: credits: the board and its talk.
    [Scene(SceneNames.CREDITS)]
    private static Node Build() => SceneTemplate.Bare(SceneNames.CREDITS);
}
