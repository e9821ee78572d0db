/*
 * Puts profiles into a small dictionary that stands for the market's players, opens the profile
 * window and its editors over it, and checks texts, fees and refusals. Profile loads are answered
 * from the dictionary, and other requests succeed unless one of two flags makes the name or
 * picture page fail. Tests set the dictionary and flags before the request they concern, because
 * the answer reads them at that moment. The report button's test runs a game of its own, since its
 * address is a setting made before launch.
 */
namespace Nubi.Game.Tests;

/// <summary>The profile's numbers, the name rules and what the editors cost, against a market that the test plays.</summary>
public sealed class ProfileRulesTests : IDisposable
{
    /// <summary>
    /// The starting 500 is what the fees below are measured against: 400 after a name change and
    /// 495 after a picture.
    /// </summary>
    private readonly Counter counter = new(save => save.cash = 500);
    private readonly Dictionary<string, ProfileDO> profiles = [];
    private bool refuseNames, refusePictures;

    public ProfileRulesTests() => counter.Web.Answer = Answer;

    private TestGame game => counter.Game;

    public void Dispose() => counter.Dispose();

    /// <summary>
    /// Three ratings adding up to 13 average 13 / 3 = 4.33. With no ratings there is nothing to
    /// divide by, so the average reads as a dash; the counts of ratings and followers do the same
    /// at zero, while earnings show "0".
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0, "-", "-", "-", "0")]
    [InlineData(3, 13, 1, 1234567, "4.33", "3", "1", "1,234,567")]
    public void The_numbers_read_as_the_market_counts_them(int rates, int sum, int followers, int money, string average, string count, string followed, string earned)
    {
        var window = Own(new ProfileDO { rateAll = rates, ratesumAll = sum, following = followers, totalmoney = money });
        Assert.Equal((average, count, followed, earned), (window.avRating_tx.Text, window.rateCnt_tx.Text, window.following_tx.Text, window.sellMoney_tx.Text));
        Assert.False(window.withdrawBtn.Interactable);
        Assert.True(game.Shows("ProfileUI/Win/Editors"));
        Assert.False(game.Shows("ProfileUI/Win/FollowBtn"));
    }

    /// <summary>
    /// The rows sit on the limits: 0 and 26 letters are refused without a request to the market and
    /// leave the window open, while 25 is still accepted.
    /// </summary>
    [Theory]
    [InlineData(0, "too_short_nickname")]
    [InlineData(26, "too_long_nickname")]
    [InlineData(25, "market_signup_succeed")]
    public void A_pen_name_of_one_to_twenty_five_letters_signs_up(int length, string said)
    {
        NewNicknameWin.SHOW();
        var window = game.WaitFor<NewNicknameWin>();
        Assert.Equal("이름을 입력하세요", window.title_tx.Text);
        game.Tap(window.name_if);
        game.Type(new string('누', length));
        game.Press(Key.Enter);
        game.Tap("NewNicknameWin/Win/Yes");
        game.Wait(0.5);
        Assert.Equal(said, counter.Speaking);
        Assert.Equal(length == 25, counter.To("signup.php").Any());
        Assert.Equal(length == 25, game.Shown<NewNicknameWin>() == null);
    }

    // The fee goes at the dialog's Yes and stays paid; the profile shows the new name only once the market has taken it.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_name_change_costs_a_hundred_after_the_yes_and_shows_only_when_the_market_takes_it(bool refused)
    {
        var profile = Own(new ProfileDO { nickname = "옛이름" });
        game.Tap("ProfileUI/Win/Editors/NicknameBtn");
        var window = game.WaitFor<NewNicknameWin>();
        Assert.Equal(("새 이름을 입력하세요", "옛이름", "100"), (window.title_tx.Text, window.name_if.Value, window.changeCost_tx.Text));
        game.Tap(window.name_if);
        // The field already holds the old name and the typed letter is added to it, so the new
        // name is "옛이름새".
        game.Type("새");
        game.Press(Key.Enter);

        game.Tap("NewNicknameWin/Win/YesWithCost");
        Assert.Equal("더덕 100개를 소모합니다", game.TextOf("ConfirmWin/Win/Msg"));
        // Closing the question counts as a no: nothing is paid and nothing is sent.
        game.Tap("ConfirmWin/Win/Buttons/Close");
        game.WaitForNo<ConfirmWin>();
        Assert.Equal(500, game.Data.cash);
        Assert.Empty(counter.To("signup.php"));

        refuseNames = refused;
        game.Tap("NewNicknameWin/Win/YesWithCost");
        game.Tap("ConfirmWin/Win/Buttons/Yes");
        // The name window closes whether the market accepts or refuses, unlike the picture window,
        // so only the spoken line and the profile tell the outcomes apart.
        game.WaitForNo<NewNicknameWin>();
        game.WaitUntil(() => counter.Speaking != null);
        Assert.Equal(400, game.Data.cash);
        Assert.Equal(refused ? "옛이름" : "옛이름새", profile.name_tx.Text);
        Assert.Equal(refused ? "market_signup_failed" : "market_signup_succeed", counter.Speaking);
    }

    // A refused picture keeps its fee, as a refused name does, and the window stays for another try.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_picture_can_be_sent_only_once_a_design_is_chosen_and_then_shows_on_the_profile(bool accepted)
    {
        refusePictures = !accepted;
        // One design of the player's own and one bought make the two entries expected in the list.
        Studio.Painting("양말");
        Studio.Bought("문어");
        var profile = Own(new ProfileDO());
        game.Tap("ProfileUI/Win/EditPic");
        var window = game.WaitFor<UploadProfilePic>();
        Assert.Equal(2, window.list.Count);
        Assert.False(window.ok_btn.Interactable);
        Assert.Same(profile.noPic, window.pic.Sprite);

        game.Tap(window.list[1].Node);
        Assert.True(window.ok_btn.Interactable);
        var chosen = ((ItemSlot)window.list[1]).GetIcon();
        Assert.Same(chosen, window.pic.Sprite);
        game.Tap("UploadProfilePic/Win/OK");
        Assert.Equal("더덕 5개를 소모합니다", game.TextOf("ConfirmWin/Win/Msg"));
        game.Tap("ConfirmWin/Win/Buttons/Yes");
        // Both conditions are needed: the waiting sheet is also inactive before the request goes
        // out, so its absence alone could end the wait too early.
        game.WaitUntil(() => counter.To("sendProfilePic.php").Any() && !game.Manager<DialogueManager>().waitingSheet.Active);
        game.Wait(0.5);
        Assert.Equal(495, game.Data.cash);
        // The profile takes the chosen icon only on success; after a refusal it still shows the
        // placeholder it began with.
        Assert.Equal(accepted ? chosen : profile.noPic, profile.pic.Sprite);
        Assert.Equal(accepted, game.Shown<UploadProfilePic>() == null);
        Assert.Equal(!accepted, game.Shows("MessageWin_BAD/Win/Msg"));
    }

    [Fact]
    public void Searching_a_players_designs_from_home_asks_first_then_enters_the_market_searching_by_that_id()
    {
        profiles["painter-4"] = new ProfileDO { userid = "painter-4", nickname = "그림쟁이" };
        ProfileUI.SHOW("painter-4");
        game.WaitUntil(() => game.Shown<ProfileUI>()?.profile != null);
        Assert.False(game.Shows("ProfileUI/Win/Editors"));
        game.Tap("ProfileUI/Win/SearchBtn");
        Assert.Equal(ProfileUI.SearchQuestion, game.TextOf("ConfirmWin/Win/Msg"));
        game.Tap("ConfirmWin/Win/Buttons/Yes");
        game.WaitForScene(SceneNames.MARKET);
        // The search has to survive the change of scene, so the id is looked for in the list
        // requests made by the market scene.
        game.WaitUntil(() => counter.To("list.php").Any(request => request.Address.Query.Contains("search_id=painter-4")));
    }

    [Theory]
    [InlineData("")]
    [InlineData("https://cafe.test/report")]
    public void The_report_button_shows_on_another_players_profile_when_the_board_is_set_and_opens_it(string address)
    {
        var web = new ScriptedService { Answer = _ => ScriptedService.Json(new ProfileDO { userid = "painter-4", nickname = "그림쟁이" }) };
        using var other = new TestGame { Web = web.Web };
        // Has to come before launch, so that the game starts with this address.
        other.Settings = other.Settings with { ReportUrl = address };
        other.Launch().EnterHome();
        var window = ProfileUI.SHOW("painter-4");
        other.WaitUntil(() => window.profile != null);
        Assert.Equal(address.Length > 0, other.Shows("ProfileUI/Win/Report"));
        // With no address the button is hidden, so there is nothing to tap.
        if (address.Length == 0)
            return;
        other.Tap("ProfileUI/Win/Report");
        Assert.Equal([new Uri(address)], other.Device.OpenedPages);
    }

    [Fact]
    public void An_unknown_player_leaves_the_window_empty_with_the_markets_word()
    {
        ProfileUI.SHOW("nobody-7");
        game.WaitFor<MessageWin>();
        Assert.Equal("찾을 수 없는 아이디입니다!", game.TextOf("MessageWin_BAD/Win/Msg"));
        var window = game.Shown<ProfileUI>()!;
        // The window stays open but blank: no name, no follow button and no loading sign left
        // running.
        Assert.Equal(("", false, false), (window.name_tx.Text, window.followBtn.Active, window.loading.Active));
    }

    /// <summary>
    /// Files the profile under the player's own id before opening the window, because the window
    /// asks for it as it opens. Any userid already set on the given profile is overwritten. It
    /// returns once the profile has loaded and the window has had time to settle.
    /// </summary>
    private ProfileUI Own(ProfileDO profile)
    {
        (profile.userid, profiles[game.MyId()]) = (game.MyId(), profile);
        var window = ProfileUI.SHOW();
        game.WaitUntil(() => window.profile != null);
        game.Wait(0.4);
        return window;
    }

    private WebReply Answer(WebRequest request)
    {
        var page = Counter.Page(request);
        if (page == "loadProfile.php")
        {
            // Takes all that follows "userid=", so it relies on that being the query's last
            // parameter; a request without it would throw. The id is unescaped to match the
            // dictionary's keys.
            var userid = Uri.UnescapeDataString(request.Address.Query.Split("userid=")[1]);
            // An id that is not in the dictionary gets the bare text "null", which the game
            // reports as an unknown player.
            return profiles.TryGetValue(userid, out var profile) ? ScriptedService.Json(profile) : ScriptedService.Text("null");
        }

        // The market refuses as it refuses anything, with an error status.
        return page == "signup.php" && refuseNames || page == "sendProfilePic.php" && refusePictures
            ? ScriptedService.Down(WebOutcome.ProtocolError)
            : ScriptedService.Json(new SendResultDoanDO { status = "success" });
    }
}
