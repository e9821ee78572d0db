/*
 * Plays one sale from end to end against a TestMarket: a seller's game signs up, sells a picture
 * through the windows and changes clothes, then a second game searches for the picture and reads
 * its listing. Both games come from Join and share nothing but the market, so what the buyer finds
 * must have passed through it. The games end with the test method, before Dispose ends the market.
 */
namespace Nubi.Game.Tests;

/// <summary>The sale and the dressing windows against the real service, as another player then sees the market.</summary>
public sealed class SellingServiceTests : IDisposable
{
    private readonly TestMarket market = new();

    public void Dispose() => market.Dispose();

    [Fact]
    public void A_picture_put_on_the_market_through_the_windows_is_listed_at_its_price_under_the_sellers_new_clothes()
    {
        using var seller = Join();
        Assert.True(seller.Ask((server, done) => server.SignUp("양말장수", done)));
        seller.Data.market.nick = "양말장수"; // as the market's own sign-up keeps it once the service has it
        seller.EnterHome();
        var socks = Studio.Painting("줄무늬 양말");

        SellMyDoanWin.SHOW();
        seller.Tap(seller.WaitFor<SellMyDoanWin>().list[0].Node);
        seller.Tap(seller.WaitFor<SellMyDoanDetailWin>().input);
        seller.Type("250");
        seller.Press(Key.Enter);
        seller.Tap("SellMyDoanDetailWin/Win/Yes");
        seller.WaitForNo<SellMyDoanWin>();
        Assert.True(((CustomData)socks.info!).uploaded);
        Assert.Contains(seller.ReadOn(), line => line.Contains("진열"));

        seller.Bag().Add_FORCE(504);
        seller.Bag().Add_FORCE(510);
        MarketSkinWin.SHOW();
        var window = seller.WaitFor<MarketSkinWin>();
        seller.Tap(window.list[0].Node);
        seller.Tap(window.list[1].Node);
        seller.Tap("MarketSkinWin/Win/Close");
        seller.WaitForNo<MarketSkinWin>();
        // The buyer reads the skin below, so the update must be logged first. The half second
        // after it leaves time for a MessageWin to open before its absence is checked.
        seller.WaitUntil(() => seller.Logs.Exists(line => line.Contains("Update Skin = 504,510")));
        seller.Wait(0.5);
        Assert.Null(seller.Shown<MessageWin>());

        using var buyer = Join();
        buyer.Server().searchString = "줄무늬";
        Assert.True(buyer.Ask((server, done) => server.LoadList(done)));
        var listed = Assert.IsType<DoanListSlotDO_guess>(Assert.Single(buyer.Server().items!));
        Assert.Equal(("줄무늬 양말", "양말장수", 250, "504,510"), (listed.title, listed.nickname, listed.price, listed.skin));
    }

    /// <summary>
    /// Returns only once LocalPlayer is set, which happens some time after Launch, so the caller
    /// can go straight on to sign up or search.
    /// </summary>
    private TestGame Join()
    {
        var game = new TestGame { Web = market.Connect() };
        game.Launch();
        game.WaitUntil(() => game.App.Service<IGameServices>().LocalPlayer != null);
        return game;
    }
}
