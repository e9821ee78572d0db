namespace Nubi.Game;

internal static class MainScene
{
    // TODO: home rooms: the rooms, their residents and furniture.
    [Scene(SceneNames.MAIN)]
    private static Node Build()
    {
        var options = OptionTemplates.Screen();
        var hud = HudTemplates.Main(options);
        var ui = new Node("UI").With(hud, options);
        var windows = Windows().ToList();
        return SceneTemplate.Build(SceneNames.MAIN, ui: ui, uiManager: new UIManager { hUD = hud.Require<HUD_main>() }, windows: windows)
            .With(new ShopManager { cashShopUI = windows.OfType<CashShopUI>().Single() }.On("ShopManager"), Pictures.Wallpaper());
    }

    // The home's own windows, each shown and hidden again rather than loaded.
    private static IEnumerable<IPart> Windows() =>
    [
        CashShopTemplates.Build(),
    ];
}
