/*
 * Checks the profile window as opened from inside the market, once for a design's uploader and
 * once for the player. The constructor puts a profile answer in front of the bazaar's stocked one,
 * so lists and designs still load as usual.
 */
namespace Nubi.Game.Tests;

public sealed class ProfileInMarketTests : IDisposable
{
    private readonly Bazaar bazaar = new();

    public ProfileInMarketTests()
    {
        // Read into a local before the property is replaced; reading the property inside the new
        // answer would make it call itself without end.
        var stock = bazaar.Service.Answer;
        bazaar.Service.Answer = request => request.Address.Segments[^1] == "loadProfile.php"
            ? ScriptedService.Json(new ProfileDO { userid = "painter", nickname = "화가1", uploaded = 3 })
            : stock(request);
    }

    public void Dispose() => bazaar.Dispose();

    [Fact]
    public void The_uploaders_profile_searches_their_designs_in_the_open_market_at_once()
    {
        var game = bazaar.Game;
        bazaar.Open(1);
        game.Tap("SellerDescWin/Win/Buttons/ProfileBtn");
        var profile = game.WaitFor<ProfileUI>();
        game.WaitUntil(() => profile.profile != null);
        Assert.Equal(("화가1", "3"), (profile.name_tx.Text, profile.totalPic_tx.Text));

        game.Tap("ProfileUI/Win/SearchBtn");
        game.WaitForNo<ProfileUI>();
        // Already in the market, the search needs no question and closes the design's window as
        // well.
        Assert.Null(game.Shown<ConfirmWin>());
        Assert.Null(game.Shown<SellerDescWin>());
        game.WaitUntil(() => bazaar.ListQueries.Any(query => query.Contains("search_id=painter")));
    }

    [Fact]
    public void The_markets_my_info_button_opens_the_players_own_profile()
    {
        bazaar.Game.Tap("MarketUI/BottomMenu/MyInfoBtn");
        Assert.Equal(MarketServer.SERVER_URL + "/loadProfile.php?userid=" + Bazaar.Me, bazaar.Service.Requests[^1].Address.AbsoluteUri);
        bazaar.Game.WaitFor<ProfileUI>();
    }
}
