namespace Nubi.Game;

internal static class MarketScene
{
    // Avatars ask the scene's skin manager for the kinds that their skin ids name.
    [Scene(SceneNames.MARKET)]
    private static Node Build() =>
        SceneTemplate.Build(SceneNames.MARKET, ui: MarketTemplates.Build()).With(new SkinManager().On("SkinManager"));
}
