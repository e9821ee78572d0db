/*
 * Runs games against a TestMarket through the client's own operations, so a disagreement between
 * the two about a request or an answer fails here. Join gives each game its own connection to the
 * shared market, which is how a seller and a buyer meet in one test. The steps of the sale build
 * on each other: sign up, upload, find, buy, rate, then collect the income.
 */
namespace Nubi.Game.Tests;

/// <summary>The client against the real service: what one sends, the other reads.</summary>
public sealed class ServiceContractTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so each test gets its own market.
    /// </summary>
    private readonly TestMarket market = new();

    [Fact]
    public void ASaleReachesTheBuyerAndTheIncomeReachesTheSeller()
    {
        using var seller = Join();
        using var buyer = Join();
        Assert.True(seller.Ask((server, done) => server.SignUp("그림쟁이", done)));
        var picture = new Texture(15, 15);
        // One pixel in its own colour, with x and y different, exposes a picture that comes back
        // shifted or transposed.
        picture[3, 4] = new Color(240, 124, 134);
        Assert.True(seller.Ask((server, done) => server.SendPic("줄무늬 \"양말\"", "한 짝뿐", 300, picture, done)));

        buyer.Server().searchString = "줄무늬";
        Assert.True(buyer.Ask((server, done) => server.LoadList(done)));
        var listed = Assert.IsType<DoanListSlotDO_guess>(Assert.Single(buyer.Server().items!));
        Assert.Equal(("줄무늬 \"양말\"", "그림쟁이", 300, 15, seller.MyId()), (listed.title, listed.nickname, listed.price, listed.size, listed.userid));

        Assert.True(buyer.Ask((server, done) => server.LoadDoan(listed.id, done)));
        var bought = Assert.Single(buyer.Data.download_list);
        Assert.Equal(new Color(240, 124, 134), bought.GetMap()[3, 4]);
        Assert.True(buyer.Ask((server, done) => server.RateDoan(listed.id, 5, done)));

        Assert.True(seller.Ask((server, done) => server.LoadProfile(seller.MyId(), done)));
        // One download at 300 leaves 300 to collect, and a single rating of 5 gives a sum of 5.
        Assert.Equal((1, 300, 1, 5), (seller.Server().profile!.downloaded, seller.Server().profile!.leftmoney,
            seller.Server().profile!.rateAll, seller.Server().profile!.ratesumAll));
        Assert.True(seller.Ask((server, done) => server.WithdrawAll(done)));
        Assert.Equal(300, seller.Server().withdrawn);
        // The first withdrawal took everything, so the second fails and sets withdrawn back to
        // null instead of leaving the 300 standing.
        Assert.False(seller.Ask((server, done) => server.WithdrawAll(done)));
        Assert.Null(seller.Server().withdrawn);
    }

    [Fact]
    public void ANewMarketHasThingsToFindAndNobodyActsForAnother()
    {
        using var game = Join();
        Assert.True(game.Ask((server, done) => server.LoadList(done)));
        Assert.Equal(MarketServer.TOTAL_LIST_CNT, game.Server().items!.Count);

        var theirs = (DoanListSlotDO)game.Server().items![0];
        Assert.False(game.Ask((server, done) => server.DeleteDoan(theirs.id, done)));
        Assert.Equal("서버에서 오류가 났어요!", MarketServer.ErrorMsg);
        // Writing another's id into the save isn't enough to act for them: the service refuses the
        // change of skin.
        game.Data.market.userid = theirs.userid;
        Assert.False(game.Ask((server, done) => server.UpdateMySkin("500", done)));
    }

    public void Dispose() => market.Dispose();

    private TestGame Join()
    {
        var game = new TestGame { Web = market.Connect() };
        game.Launch();
        game.WaitUntil(() => game.App.Service<IGameServices>().LocalPlayer != null);
        return game;
    }
}
