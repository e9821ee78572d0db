/*
 * Runs several whole games in one process against a shared TestMarket, so a change made through
 * one player's windows has to pass through the service before another game can show it. Join
 * starts a game on that market and, given a nick, signs its player up; Open makes that game
 * current and brings up a fresh ProfileUI. The tests then tap through the windows and check saved
 * data and window texts, often reopening a profile to read the market's answer instead of what a
 * window already held. SHOW takes no game, so turning to another player's profile means going
 * through Open again.
 */
using System.Globalization;

namespace Nubi.Game.Tests;

/// <summary>Two players on the real service: what one changes on their profile, the other sees there.</summary>
public sealed class ProfileServiceTests : IDisposable
{
    /// <summary>
    /// Twenty-two characters, expected back in full on both players' profiles, so a cut anywhere on
    /// the way fails the test.
    /// </summary>
    private const string LongName = "지옥에서온붓놀림장인누비의열렬한팬클럽회장님";
    private readonly TestMarket market = new();

    public void Dispose() => market.Dispose();

    [Fact]
    public void A_new_name_picture_and_sticker_are_what_another_player_sees_on_that_profile()
    {
        using var owner = Join("양말장수");
        owner.Data.cash = 500;
        Studio.Painting("줄무늬 양말");
        owner.Bag().Add_FORCE(703);
        var mine = Open(owner, () => ProfileUI.SHOW());

        owner.Tap("ProfileUI/Win/Editors/NicknameBtn");
        var naming = owner.WaitFor<NewNicknameWin>();
        Assert.Equal("양말장수", naming.name_if.Value);
        owner.Tap(naming.name_if);
        // The field opens with the present name, so its four characters have to go before the new
        // one is typed.
        for (var i = 0; i < 4; i++)
            owner.Press(Key.Backspace);
        owner.Type(LongName);
        owner.Press(Key.Enter);
        owner.Tap("NewNicknameWin/Win/YesWithCost");
        owner.Tap("ConfirmWin/Win/Buttons/Yes");
        // The window opened before the rename is watched here: it has to refresh itself without
        // being shown again.
        owner.WaitUntil(() => mine.name_tx.Text == LongName);
        // A change of name costs 100 cash: 500 becomes 400.
        Assert.Equal(400, owner.Data.cash);
        owner.ReadOn();

        owner.Tap("ProfileUI/Win/EditPic");
        var chooser = owner.WaitFor<UploadProfilePic>();
        // Single also checks that the one painting made above is the only picture on offer.
        owner.Tap(chooser.list.Single().Node);
        owner.Tap("UploadProfilePic/Win/OK");
        owner.Tap("ConfirmWin/Win/Buttons/Yes");
        owner.WaitForNo<UploadProfilePic>();
        // A new picture costs 5 more: 400 becomes 395.
        Assert.Equal(395, owner.Data.cash);
        Assert.Equal(15, Assert.IsType<Texture>(mine.pic.Sprite).Width);

        owner.Tap("ProfileUI/Win/Board/StickerBtn");
        owner.Tap(owner.WaitFor<SelectStickerUI>().list.Single().Node);
        var editor = owner.WaitFor<StickerModUI>();
        owner.Wait(0.4);
        var grip = owner.Reach(editor.dragger.draggingObj!);
        owner.Drag(grip, grip + new Vector2(120, -60));
        owner.Tap("StickerModUI/Win/Resize/Bg/Container/Up");
        owner.Tap("StickerModUI/Win/OK");
        owner.WaitForNo<StickerModUI>();
        var placed = Assert.Single(owner.Data.stickers);
        var (x, y, size) = Placement(placed.pos);
        // The drag was (120, -60), but places are saved as whole numbers, so a unit or two of
        // difference is allowed. The viewer below must then see exactly the numbers saved here.
        Assert.InRange(x, 118, 121);
        Assert.InRange(y, -61, -58);
        // One press of Up adds 10 to the starting size of 100.
        Assert.Equal(110, size);

        var id = owner.MyId();
        using var viewer = Join("구경꾼");
        // SHOW with an id opens that player's profile; without one it opens the current player's
        // own.
        var theirs = Open(viewer, () => ProfileUI.SHOW(id));
        Assert.False(theirs.isMe);
        Assert.Equal(LongName, theirs.name_tx.Text);
        Assert.Equal(15, Assert.IsType<Texture>(theirs.pic.Sprite).Width);
        var seen = Assert.Single(theirs.stickerRoom.Placed);
        // The saved size is a percentage, so 110 is drawn at a scale of 1.1.
        Assert.Equal((new Vector2(x, y), new Vector2(1.1f)), (seen.Position, seen.Scale));
        Assert.False(viewer.Shows("ProfileUI/Win/Editors"));
        Assert.False(viewer.Shows("ProfileUI/Win/Board/StickerBtn"));
    }

    [Fact]
    public void A_player_the_market_does_not_know_is_offered_the_free_sign_up_from_their_profile()
    {
        using var stranger = Join(null);
        // This player was never signed up, so a question comes instead of a profile, and the test
        // waits for that window rather than going through Open.
        ProfileUI.SHOW();
        stranger.WaitFor<ConfirmWin>();
        Assert.Equal("서버에서 내 아이디를 찾을 수 없습니다! 새로 등록할까요?", stranger.TextOf("ConfirmWin/Win/Msg"));
        stranger.Tap("ConfirmWin/Win/Buttons/Yes");
        var window = stranger.WaitFor<NewNicknameWin>();
        stranger.Wait(0.5);
        Assert.Null(stranger.Shown<ProfileUI>());
        Assert.Equal("이름을 입력하세요", window.title_tx.Text);
        stranger.Tap(window.name_if);
        stranger.Type("처음왔어요");
        stranger.Press(Key.Enter);
        // The first name goes through Yes without a confirmation, unlike the rename above, which
        // is paid for with YesWithCost and confirmed.
        stranger.Tap("NewNicknameWin/Win/Yes");
        stranger.WaitForNo<NewNicknameWin>();
        stranger.WaitUntil(() => stranger.Data.market.nick == "처음왔어요");
        stranger.ReadOn();
        Assert.Equal("처음왔어요", Open(stranger, () => ProfileUI.SHOW()).name_tx.Text);
    }

    [Fact]
    public void Following_from_a_profile_switches_its_button_and_counts_on_the_followed_profile()
    {
        using var star = Join("인기쟁이");
        var id = star.MyId();
        using var fan = Join("팬");
        var profile = Open(fan, () => ProfileUI.SHOW(id));
        // A profile nobody follows shows a dash, not a zero.
        Assert.Equal("-", profile.following_tx.Text);

        fan.Tap("ProfileUI/Win/FollowBtn");
        fan.WaitUntil(() => profile.unfollowBtn.Active);
        Assert.False(profile.followBtn.Active);
        Assert.Equal("1", Open(star, () => ProfileUI.SHOW()).following_tx.Text);

        // Reopening shows that the follow is known to a new window too, not only to the one in
        // which the button was pressed.
        profile = Open(fan, () => ProfileUI.SHOW(id));
        Assert.True(profile.unfollowBtn.IsShown);
        fan.Tap("ProfileUI/Win/UnfollowBtn");
        Assert.Equal(ProfileUI.UnfollowQuestion, fan.TextOf("ConfirmWin/Win/Msg"));
        fan.Tap("ConfirmWin/Win/Buttons/Yes");
        fan.WaitUntil(() => profile.followBtn.Active);
        Assert.False(profile.unfollowBtn.Active);
        Assert.Empty(fan.Data.follows);
    }

    // The news window pays out the same income; whichever asks first gets it, and only the amount the service paid counts.
    [Fact]
    public void The_income_of_a_sale_is_withdrawn_once_whichever_window_asks_for_it()
    {
        using var seller = Join("양말장수");
        var socks = Studio.Painting("줄무늬 양말");
        var picture = ((CustomData)socks.info!).GetPic_full(socks);
        Assert.True(seller.Ask((server, done) => server.SendPic("양말 하나", "따뜻해요", 1300, picture, done)));
        Assert.True(seller.Ask((server, done) => server.SendPic("양말 둘", "폭신해요", 200, picture, done)));
        using var buyer = Join("손님");
        Buy(buyer, "양말 하나");

        // Read just before the withdrawal, so the checks below measure only what the withdrawals
        // add.
        var gold = seller.Data.gold;
        var profile = Open(seller, () => ProfileUI.SHOW());
        Assert.True(profile.withdrawBtn.Interactable);
        seller.Tap("ProfileUI/Win/WithdrawBtn");
        seller.WaitFor<MessageWin>();
        Assert.Equal(gold + 1300, seller.Data.gold);
        Assert.Equal($"인출 성공!\n\n 현재 당신의 돈:{seller.Data.gold.ToString("N0", CultureInfo.InvariantCulture)}원", seller.TextOf("MessageWin/Win/Msg"));
        // Makes sure the sum is large enough to need a thousands separator; otherwise the
        // comparison above would not test the grouping.
        Assert.Contains(",", seller.TextOf("MessageWin/Win/Msg"));
        seller.Tap("MessageWin/Win/Close");
        seller.WaitForNo<MessageWin>();
        seller.Tap("ProfileUI/Win/WithdrawBtn");
        seller.WaitFor<MessageWin>();
        Assert.Equal(ProfileUI.NoMoney, seller.TextOf("MessageWin/Win/Msg"));

        Buy(buyer, "양말 둘");
        profile = Open(seller, () => ProfileUI.SHOW());
        Assert.Equal(200, profile.profile!.leftmoney);
        // Stands in for the news window: the service pays out the 200 while the open profile still
        // holds leftmoney 200. Pressing its button must then add nothing, so gold stays at the
        // first 1300 above the start.
        Assert.True(seller.Ask((server, done) => server.WithdrawAll(done)));
        seller.Tap("ProfileUI/Win/WithdrawBtn");
        seller.WaitFor<MessageWin>();
        Assert.Equal(gold + 1300, seller.Data.gold);
        Assert.False(Open(seller, () => ProfileUI.SHOW()).withdrawBtn.Interactable);
    }

    /// <summary>
    /// Signing up goes straight to the service, so the nick is also written into the game's own
    /// data by hand, both before home is entered. A null nick leaves the player unknown to the
    /// market.
    /// </summary>
    private TestGame Join(string? nick)
    {
        var game = new TestGame { Web = market.Connect() };
        game.Launch();
        game.WaitUntil(() => game.App.Service<IGameServices>().LocalPlayer != null);
        if (nick != null)
        {
            Assert.True(game.Ask((server, done) => server.SignUp(nick, done)));
            game.Data.market.nick = nick;
        }

        return game.EnterHome();
    }

    // A profile opened afresh, once its answer has come.
    private static ProfileUI Open(TestGame game, Func<ProfileUI> show)
    {
        // This has to come first: Messages.instance and SHOW are static and name no game. Old
        // windows are then destroyed and a step is run, so the window waited for is the new one.
        game.App.MakeCurrent();
        Messages.instance.Node.DestroyChildren();
        game.Step();
        var window = show();
        game.WaitUntil(() => !window.loading.Active);
        game.Wait(0.4);
        return window;
    }

    /// <summary>
    /// Loading a design by its id is what counts as the purchase and earns the seller the income.
    /// Single fails if the search brings no design of that title, or two.
    /// </summary>
    private static void Buy(TestGame buyer, string title)
    {
        buyer.Server().searchString = title;
        Assert.True(buyer.Ask((server, done) => server.LoadList(done)));
        var design = buyer.Server().items!.OfType<DoanListSlotDO>().Single(item => item.title == title);
        Assert.True(buyer.Ask((server, done) => server.LoadDoan(design.id, done)));
    }

    /// <summary>
    /// A place is written as x,y,rotation,size. "120,-60,0,110" gives (120, -60, 110); the rotation
    /// is left out.
    /// </summary>
    private static (int X, int Y, int Size) Placement(string pos)
    {
        var parts = pos.Split(',').Select(part => int.Parse(part, CultureInfo.InvariantCulture)).ToArray();
        return (parts[0], parts[1], parts[3]);
    }
}
