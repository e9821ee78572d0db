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
        var map = RoomTemplates.Map(out var exploreBtn);
        return SceneTemplate.Build(SceneNames.MAIN, ui: ui, uiManager: new UIManager { hUD = hud.Require<HUD_main>() }, windows: Windows(map, exploreBtn))
            .With(
                new ShopManager().On("ShopManager"),
                new RoomsManager { roomSelectUI = map }.On("RoomsManager"),
                new NubiManager().On("NubiManager"),
                RatingTemplates.Manager(hud.Child("Left/GoRateStar")),
                Pictures.Wallpaper());
    }

    // The home's own windows, each shown and hidden again rather than loaded.
    private static IEnumerable<IPart> Windows(RoomSelectUI map, ExploreBtn exploreBtn) =>
    [
        map,
        ExploreTemplates.Window(map, exploreBtn),
    ];
}
