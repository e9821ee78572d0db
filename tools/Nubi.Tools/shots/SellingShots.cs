/*
 * Photographs the market's windows for selling, rating and wearing skins, then its dialogue lines
 * and dressed avatars. Selling runs a launched game against a scripted web service, while the
 * other methods start from the home. Paintings and skins are added through the game's own
 * managers, so a game must be running before any are made. Window shots depend on what was added
 * before them.
 */
namespace Nubi.Tools;

internal static class SellingShots
{
    // Every market skin at least once, each part by itself and in whole outfits.
    private static readonly int[][] Outfits =
    [
        [], [500, 503, 506, 509], [501, 504, 507, 510], [502, 505, 508, 511],
        [503], [504, 509], [500, 505, 511], [502, 506, 510],
    ];

    [Shots]
    private static void Selling(Album album)
    {
        // Only the profile request gets a prepared answer, the user "me"; for other addresses the
        // delegate returns null. The service is handed over in the initializer, so it is in place
        // before Launch.
        var web = new ScriptedService();
        web.Answer = request => request.Address.AbsolutePath.EndsWith("loadProfile.php", StringComparison.Ordinal)
            ? ScriptedService.Json(new ProfileDO { userid = "me", nickname = "누비" })
            : null;
        using var game = new TestGame { Web = web.Web };
        game.Launch().EnterHome();
        // Kept for the two selling forms below; the other paintings only fill the list.
        var frog = StudioShots.Painting(StudioShots.Model(6), "우산 쓴 개구리와 비 오는 날의 산책", "비 오는 날 창밖에서 본 친구가 우산을 빌려 달래요");
        ((CustomData)StudioShots.Painting(StudioShots.Model(4), "사막의 선인장", "목마를 땐 꽃을 피워요").info!).uploaded = true;
        StudioShots.Painting(StudioShots.Model(3), "별", "반짝");
        StudioShots.Painting(StudioShots.Model(5), "밤하늘 고래", "꿈에서 본 고래");
        var bought = StudioShots.Bought(StudioShots.Model(9), "문어 선생님", "연필을 여덟 자루나 쥐었어요");

        album.Window("market-sell", game, SellMyDoanWin.SHOW);
        album.Window("market-sell-form", game, () =>
        {
            SellMyDoanDetailWin.SHOW(frog);
            game.Tap(game.Shown<SellMyDoanDetailWin>()!.input);
            game.Type("1500");
            game.Press(Key.Enter);
        });
        // Unlike the form before it, this one goes on to tap Yes, so the picture is of what
        // follows the confirmation.
        album.Window("market-sell-sending", game, () =>
        {
            SellMyDoanDetailWin.SHOW(frog);
            game.Tap(game.Shown<SellMyDoanDetailWin>()!.input);
            game.Type("0");
            game.Press(Key.Enter);
            game.Tap("SellMyDoanDetailWin/Win/Yes");
        });
        album.Window("market-rate", game, () =>
        {
            RateDoanWin.SHOW(bought);
            game.Wait(0.4);
            game.Tap("RateDoanWin/Win/Stars/Star4");
        });
        // Must come before the skins are added, as it shows the window with none owned.
        album.Window("market-skins-none", game, MarketSkinWin.SHOW);

        var bag = InventoryManager.Instance.GetInventory(InventoryNames.MAIN);
        // ToList adds the twelve skins at once and only once. Position and id run together:
        // skins[1] is 501, skins[4] is 504 and skins[9] is 509, the three worn below.
        var skins = Enumerable.Range(500, 12).Select(id => bag.Add_FORCE(id)).ToList();
        foreach (var worn in new[] { skins[1], skins[4], skins[9] })
            SkinManager.Instance.GetData(worn).Equip();
        album.Window("market-skins", game, MarketSkinWin.SHOW);
    }

    // A market skin is both worn and used from the bag.
    [Shots]
    private static void Bag(Album album)
    {
        using var game = TestGame.AtHome();
        var bag = InventoryManager.Instance.GetInventory(InventoryNames.MAIN);
        var skins = Enumerable.Range(500, 12).Select(id => bag.Add_FORCE(id)).ToList();
        game.Tap("Top/Menu/BagBtn/BagBtn");
        var inventory = game.WaitFor<InventoryUI>();
        game.Tap("InventoryUI/Win/Tabs/Tab1");
        // Children count from zero, so this taps the third entry in the second group of sub-tabs.
        // The inner tabs must be chosen before the slot is looked up, as the list holds what the
        // tabs show.
        game.Tap(inventory.sub_tabs_container.Children[1].Children.ElementAt(2));
        // First throws if no slot holds skin 504, so a wrong tab stops the run instead of giving a
        // wrong picture.
        game.Tap(inventory.list.First(slot => slot.GetData() == skins[4]).Node);
        game.Wait(0.6);
        album.Take("window-bag-market-skin", game);
    }

    [Shots]
    private static void Lines(Album album)
    {
        using var game = TestGame.AtHome();
        string[] codes = ["market_upload_ok", "market_upload_failed", "market_signup_succeed", "market_signup_failed", "too_short_nickname", "too_long_nickname"];
        // Each scene is read to its end after its picture, so one game can serve all six codes.
        foreach (var code in codes)
            ScriptShots.AtLongestLine(album, game, code);
    }

    [Shots]
    private static void Avatars(Album album)
    {
        using var game = TestGame.AtHome();
        var cell = new Vector2(280, 240);
        // The sheet covers the home and holds one stall for each outfit, eight in all. It is hung
        // on the live game's messages because dressing an avatar needs the item catalogue.
        var sheet = Messages.instance.Node.Add(Frames.Cover("Sheet", Palette.Paper)).With(
            new GridLayout(4, cell, Measures.Gap).On("Grid").With(Outfits.Select(outfit =>
                Pictures.Shape("Stall", Look.Card, cell.X, cell.Y).With(Dressed(outfit).At(0, -70)))));
        album.Take("market-avatars", game);
        // The sheet is not a game window and nothing else closes it.
        sheet.Node.Destroy();
    }

    /// <summary>
    /// An empty outfit leaves the avatar as the template builds it. Each id must name a SkinInfo,
    /// since the cast gives null for any other item.
    /// </summary>
    private static MarketPlayer Dressed(int[] outfit)
    {
        var avatar = MarketPlayerTemplate.Build();
        foreach (var id in outfit)
            avatar.Equip(MarketSkin.Of(ItemManager.Instance.GetInfo(id) as SkinInfo)!);
        return avatar;
    }
}
