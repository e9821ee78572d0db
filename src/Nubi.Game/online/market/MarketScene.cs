namespace Nubi.Game;

internal static class MarketScene
{
    // TODO: design market: the bazaar.
    [Scene(SceneNames.MARKET)]
    private static Node Build() => SceneTemplate.Bare(SceneNames.MARKET);
}
