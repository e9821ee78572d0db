namespace Nubi.Game;

internal static class MainScene
{
    // TODO: home rooms: the rooms, their residents and furniture.
    [Scene(SceneNames.MAIN)]
    private static Node Build()
    {
        var options = OptionTemplates.Screen();
        var hud = HudTemplates.Main(options);
        var lvUpMsg = LevelTemplates.Message();
        var ui = new Node("UI").With(hud, options, lvUpMsg);
        var shop = ShopTemplates.Shop();
        return SceneTemplate.Build(SceneNames.MAIN, ui: ui, uiManager: new UIManager { hUD = hud.Require<HUD_main>() }, windows: Windows(shop))
            .With(new ShopManager { shopUI = shop }.On("ShopManager"), Pictures.Wallpaper())
            .With(new LvManager { lvBar = hud.GetBelow<LvBar>()!, lvUpMsg = lvUpMsg }.On("LvManager"));
    }

    // The home's own windows, each shown and hidden again rather than loaded.
    private static IEnumerable<IPart> Windows(ShopUI shop) => [
        shop,
        InventoryTemplates.Window(),
        AchTemplates.Window(),
    ];
}
