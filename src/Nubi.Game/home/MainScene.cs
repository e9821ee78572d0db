namespace Nubi.Game;

internal static class MainScene
{
    // TODO: home rooms: the rooms, their residents and furniture.
    [Scene(SceneNames.MAIN)]
    private static Node Build()
    {
        var options = OptionTemplates.Screen();
        var hud = HudTemplates.Main(options);
        var com = ComTemplates.Desktop();
        var ui = new Node("UI").With(hud, options, com.Node.Hidden());
        var room = new Node("Main").With(Pictures.Wallpaper(), ComTemplates.Desk(com).At(-200, -136));
        var uiManager = new UIManager { hUD = hud.Require<HUD_main>(), comUI = com };
        return SceneTemplate.Build(SceneNames.MAIN, room, ui, uiManager, windows: Windows())
            .With(new ShopManager().On("ShopManager"));
    }

    // The home's own windows, each shown and hidden again rather than loaded.
    private static IEnumerable<IPart> Windows() => [];
}
