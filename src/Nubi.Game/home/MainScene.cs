/*
 * Puts together the home scene in one pass: the screens and rooms first, then the managers, which
 * are given references to them. The order of the locals matters, since later parts take earlier
 * ones: the HUD needs the options, the rooms need the computer, and the explore window needs the
 * map and its button. World holds the camera and the rooms, which start hidden.
 */
namespace Nubi.Game;

internal static class MainScene
{
    [Scene(SceneNames.MAIN)]
    private static Node Build()
    {
        var options = OptionTemplates.Screen();
        var hud = HudTemplates.Main(options);
        var lvUpMsg = LevelTemplates.Message();
        var com = ComTemplates.Desktop();
        var ui = new Node("UI").With(hud, options, lvUpMsg, com.Node.Hidden(), PetTemplates.Container());
        var rooms = HomeTemplates.Rooms(com);
        var world = new Node("World").With([
            new Camera { OrthographicSize = Screen.Height / 2, Background = Palette.Paper }.On("Main Camera").And(new CameraHandler()),
            .. rooms.Select(room => room.Node.Hidden()),
        ]);
        var shop = ShopTemplates.Shop();
        var cashShop = CashShopTemplates.Build();
        var map = RoomTemplates.Map(out var exploreBtn);
        var interiorModUI = InteriorModTemplates.Window();
        var shopHw = HalloweenTemplates.Shop();
        // Rooms are picked by the number of their RoomName, so HomeTemplates.Rooms has to return
        // them in that order.
        rooms[(int)RoomName.MAIN].Node.Add(HalloweenTemplates.Stall(shopHw).At(-150, -262).Sorted(Sorting.World(0)));

        // The home's own windows are shown and hidden again rather than loaded.
        IPart[] windows =
        [
            shop,
            cashShop,
            InventoryTemplates.Window(),
            AchTemplates.Window(),
            map,
            ExploreTemplates.Window(map, exploreBtn),
            interiorModUI,
            shopHw,
            com.crSelectUI,
            com.gallery,
        ];
        // The HUD's parts are found by type here and by node path for the rating star below, so
        // renaming Left or GoRateStar in the HUD's template has to be matched here.
        var uiManager = new UIManager { hUD = hud.Require<HUD_main>(), comUI = com };
        return SceneTemplate.Build(SceneNames.MAIN, world, ui, uiManager, windows)
            .With(
                new ShopManager { shopUI = shop, cashShopUI = cashShop }.On("ShopManager"),
                new LvManager { lvBar = hud.GetBelow<LvBar>()!, lvUpMsg = lvUpMsg }.On("LvManager"),
                new RoomsManager { roomSelectUI = map, rooms = rooms }.On("RoomsManager"),
                new PortalManager().On("PortalManager"),
                new InteriorManager { interiorModUI = interiorModUI }.On("InteriorManager"),
                DustTemplates.Manager(rooms[(int)RoomName.MAIN].Node.Child("Dust")),
                new NubiManager().On("NubiManager"),
                new HalloweenEvent().On("HalloweenEvent"),
                RatingTemplates.Manager(hud.Child("Left/GoRateStar")));
    }
}
