namespace Nubi.Game;

internal static class AwardsScene
{
    // TODO: awards ceremony: the hall.
    [Scene(SceneNames.RP_AWARDS)]
    private static Node Build() => SceneTemplate.Bare(SceneNames.RP_AWARDS);
}
