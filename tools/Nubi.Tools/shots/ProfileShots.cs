/*
 * Takes the profile window, the nickname and picture windows and the sticker windows in one game.
 * The scripted service answers from a dictionary of profiles that the shot fills as it goes, so
 * what a window shows depends on what has been put there before it opens. The order therefore
 * counts: the empty profile comes first, then the stickers are handed out and placed, and at the
 * end they are taken away again.
 */
namespace Nubi.Tools;

internal static class ProfileShots
{
    private const string Me = "me-123";
    private const string LongName = "지옥에서온붓놀림장인누비의열렬한팬클럽회장님";

    // Where the stickers go on a full board: x, y, degrees and percent.
    private static readonly string[] Places =
    [
        "-250,150,0,120", "-90,190,340,100", "90,140,20,150", "250,180,0,90", "-230,-20,20,100", "-60,10,0,130",
        "130,-30,340,110", "270,0,0,80", "-260,-190,0,150", "-80,-160,40,90", "100,-200,0,100", "250,-190,320,120",
        "-180,-360,0,110", "20,-380,20,140", "220,-350,0,100", "-10,-560,0,150",
    ];

    [Shots]
    private static void Profile(Album album)
    {
        var web = new ScriptedService();
        var profiles = new Dictionary<string, ProfileDO>();
        // The dictionary is shared with the answers, so profiles added or replaced later are
        // served from then on.
        web.Answer = request => Answer(profiles, request);
        using var game = new TestGame { Web = web.Web };
        game.Settings = game.Settings with { ReportUrl = "https://cafe.example/nubi/report" };
        game.WriteSave(save =>
        {
            save.events.Add(EventList.HELL_MARKET);
            (save.market.userid, save.market.nick, save.gold, save.cash) = (Me, LongName, 12480, 235);
            save.follows.Add(new FollowDO("painter-4"));
        });
        game.Launch().EnterHome();
        // This painting also supplies the picture for both full profiles; the other paintings and
        // the bought one give the picture window more to choose from.
        var frog = StudioShots.Painting(StudioShots.Model(6), "우산 쓴 개구리", "비 오는 날 창밖에서 본 친구");
        StudioShots.Painting(StudioShots.Model(4), "사막의 선인장", "목마를 땐 꽃을 피워요");
        StudioShots.Painting(StudioShots.Model(3), "별", "반짝");
        StudioShots.Bought(StudioShots.Model(9), "문어 선생님", "연필을 여덟 자루나 쥐었어요");
        var texture = ((CustomData)frog.info!).GetPic_full(frog);
        var (picture, side) = (WirePicture.Encode(texture), texture.Width);

        profiles[Me] = new ProfileDO { userid = Me, nickname = "새내기" };
        // Must come before the stickers are added and the profile is replaced by the full one.
        album.Window("profile-own-empty", game, () => ProfileUI.SHOW());
        album.Window("profile-loading", game, () => ProfileUI.SHOW("slow-1"));

        var bag = InventoryManager.Instance.GetInventory(InventoryNames.MAIN);
        // Gives items 700 to 715, one of each, and keeps them for placing, editing and removal.
        var owned = Enumerable.Range(700, 16).Select(id => bag.Add_FORCE(id)).ToList();
        // Only twelve are placed: owned[2] can later be edited where it is, while owned[14] is
        // still free to be added as new.
        foreach (var (item, place) in owned.Zip(Places).Take(12))
            StickerManager.Instance.Save(item, StickerManager.GetSid(item), place);
        profiles[Me] = new ProfileDO
        {
            userid = Me,
            nickname = LongName,
            uploaded = 12,
            downloaded = 1234,
            rateAll = 3,
            ratesumAll = 13,
            totalmoney = 1234567,
            leftmoney = 4500,
            following = 87,
            info = picture,
            size = side,
        };

        // The board's achievements come on the first visit, and their notes would hide the board.
        ProfileUI.SHOW();
        // Long enough for the notes to have come up, so that clearing them leaves none for the
        // pictures that follow.
        game.Wait(12);
        Messages.instance.Node.DestroyChildren();
        album.Window("profile-own", game, () => ProfileUI.SHOW());
        album.Window("profile-own-scrolled", game, () =>
        {
            ProfileUI.SHOW();
            game.Wait(0.3);
            game.Shown<ProfileUI>()!.scrollRect.NormalizedPosition = 0.4f;
        });

        // The save follows painter-4 and not new-9, so the two windows below show both cases.
        profiles["painter-4"] = new ProfileDO
        {
            userid = "painter-4",
            nickname = "WWWWWWWWWWWWWWWWWWWWWWWWW",
            uploaded = 3,
            downloaded = 40,
            rateAll = 9,
            ratesumAll = 41,
            totalmoney = 98000,
            following = 1200,
            info = picture,
            size = side,
            stickers = [.. owned.Zip(Places).Select(pair => new StickerDO { sid = StickerManager.GetSid(pair.First), pos = pair.Second })],
        };
        profiles["new-9"] = new ProfileDO { userid = "new-9", nickname = "조" };
        album.Window("profile-other-following", game, () => ProfileUI.SHOW("painter-4"));
        album.Window("profile-other-new", game, () => ProfileUI.SHOW("new-9"));

        album.Window("nickname-signup", game, () => NewNicknameWin.SHOW());
        album.Window("nickname-change", game, () =>
        {
            // The server is given the profile by hand, so the change window has one without
            // waiting for the service.
            game.Manager<MarketManager>().server.profile = profiles[Me];
            NewNicknameWin.SHOW_CHANGE(ProfileUI.SHOW());
        });

        album.Window("profile-picture", game, () => UploadProfilePic.SHOW(Loaded(game)));
        album.Window("profile-picture-chosen", game, () =>
        {
            var window = UploadProfilePic.SHOW(Loaded(game));
            game.Wait(0.4);
            game.Tap(window.list[1].Node);
        });

        album.Window("sticker-select", game, () =>
        {
            var profile = ProfileUI.SHOW();
            game.Wait(0.4);
            SelectStickerUI.SHOW(profile.stickerRoom);
        });
        album.Window("sticker-edit-new", game, () =>
        {
            var profile = ProfileUI.SHOW();
            game.Wait(0.4);
            StickerModUI.SHOW(profile.stickerRoom, owned[14], null);
        });
        album.Window("sticker-edit-placed", game, () =>
        {
            var profile = ProfileUI.SHOW();
            game.Wait(0.4);
            // Find must give the sticker's object on the board, which is so only for one of the
            // twelve placed. Passing it, where the new sticker passes null, makes this an edit.
            var placed = profile.stickerRoom.Find(owned[2])!.Require<StickerObj>();
            StickerModUI.SHOW(profile.stickerRoom, owned[2], placed);
            game.Wait(0.4);
            game.Tap("StickerModUI/Win/Rotate/Bg/Container/Up");
        });

        // The stickers come off the board before they leave the bag. Nothing after this may use
        // them, as the selection is meant to be empty.
        foreach (var item in owned)
            StickerManager.Instance.UnEquip(item);
        owned.ForEach(bag.Remove);
        album.Window("sticker-select-none", game, () =>
        {
            var profile = ProfileUI.SHOW();
            game.Wait(0.4);
            SelectStickerUI.SHOW(profile.stickerRoom);
        });
        album.Drawings("Stickers", 120);
    }

    /// <summary>
    /// Opens the player's profile and waits for the service's answer, so that the picture window
    /// gets a profile that is already loaded.
    /// </summary>
    private static ProfileUI Loaded(TestGame game)
    {
        var profile = ProfileUI.SHOW();
        game.WaitUntil(() => profile.profile != null);
        return profile;
    }

    // The slow player's profile never comes, so that its window keeps loading.
    private static WebReply? Answer(Dictionary<string, ProfileDO> profiles, WebRequest request)
    {
        // Requests other than for a profile simply succeed.
        if (!request.Address.AbsolutePath.EndsWith("loadProfile.php", StringComparison.Ordinal))
            return ScriptedService.Text("""{"status":"success"}""");
        // Takes everything after "userid=", so the query must contain it and have it last. A
        // player who isn't in the dictionary gets the text "null".
        var userid = Uri.UnescapeDataString(request.Address.Query.Split("userid=")[1]);
        return userid == "slow-1" ? null : profiles.TryGetValue(userid, out var profile) ? ScriptedService.Json(profile) : ScriptedService.Text("null");
    }
}
