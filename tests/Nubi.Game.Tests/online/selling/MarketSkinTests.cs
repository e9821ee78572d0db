/*
 * Tests MarketSkinWin, where a player puts on market skins, and what the market hears of it.
 * Pressing a slot changes the skins worn in the game at once, while updateMySkin.php is called
 * only after the window closes, and only if the worn skins changed and the player has a pen name.
 * Open and Close therefore frame nearly every test.
 */
namespace Nubi.Game.Tests;

public sealed class MarketSkinTests : IDisposable
{
    private const int Avatar = 32;
    /// <summary>
    /// 503 and 504 belong to the same place and push each other out; 500 and 509 have places of
    /// their own. The order matters, since the tests use it to find slots in the window.
    /// </summary>
    private static readonly int[] Owned = [500, 503, 504, 509];
    private readonly Counter counter = new(save => save.market.nick = "누비");

    private TestGame game => counter.Game;

    public void Dispose() => counter.Dispose();

    [Fact]
    public void A_player_without_market_skins_sees_only_the_notice_and_closing_sends_nothing()
    {
        game.Bag().Add_FORCE(300);
        var window = Open();
        Assert.True(window.noSkin.IsShown);
        Assert.Empty(window.list);
        Close();
        Assert.Empty(counter.Web.Requests);
    }

    /// <summary>
    /// Pressing 503 twice takes it off again, so nothing is sent. Pressing 509, 503, 500 sends
    /// "500,503,509", in the order of the bag, and of these only 503 is seen on the figure.
    /// </summary>
    [Theory]
    [InlineData(new int[0], null, null)]
    [InlineData(new[] { 503, 503 }, null, null)]
    [InlineData(new[] { 503 }, "503", "503")]
    [InlineData(new[] { 503, 504 }, "504", "504")]
    [InlineData(new[] { 509, 503, 500 }, "500,503,509", "503")]
    public void The_market_hears_of_the_worn_skins_only_when_they_changed_and_each_place_wears_one(int[] pressed, string? sent, string? figure)
    {
        var items = Owned.Select(id => game.Bag().Add_FORCE(id)).ToList();
        var window = Open();
        Assert.False(window.noSkin.Active);
        foreach (var id in pressed)
            game.Tap(window.list[Array.IndexOf(Owned, id)].Node);

        // A skin just replaced may still hang on the figure until it is removed, so doomed
        // children are left out.
        var worn = window.player.player.Children.Where(child => child.Get<MarketSkin>() != null && !child.IsDoomed).Select(child => child.Name);
        Assert.Equal(figure == null ? [] : [figure], worn);
        Assert.Equal(figure == null, window.player.player_default.Active);
        Assert.Equal(sent ?? "", MarketSkinWin.GetSkinStr(items));
        Close();

        var update = counter.To("updateMySkin.php").SingleOrDefault();
        // The commas are escaped in the query and have to be decoded before comparing.
        Assert.Equal(sent, update == null ? null : Uri.UnescapeDataString(update.Address.Query.Split("skin=")[1]));
    }

    /// <summary>
    /// Three worn beforehand count at opening; two and a third put on in the window count at
    /// closing; two alone do not.
    /// </summary>
    [Theory]
    [InlineData(3, 0)]
    [InlineData(2, 1)]
    [InlineData(2, 0)]
    public void Three_worn_skins_report_the_avatar_achievement_at_opening_or_closing(int worn, int more)
    {
        var items = Owned.Select(id => game.Bag().Add_FORCE(id)).ToList();
        // Item 504 is skipped because it would take the place of 503 and leave fewer worn.
        foreach (var item in new[] { items[0], items[1], items[3] }.Take(worn))
            SkinManager.Instance.GetData(item).Equip();
        var window = Open();
        Assert.Equal(worn == 3, counter.Ach(Avatar).state == AchState.READY_TO_REWARD);
        if (more > 0)
            game.Tap(window.list[3].Node);
        Close();
        Assert.Equal(worn + more == 3, counter.Ach(Avatar).state == AchState.READY_TO_REWARD);
    }

    [Fact]
    public void A_list_the_market_refuses_is_reported_and_stays_worn_here()
    {
        counter.Refuse("updateMySkin.php");
        var skin = game.Bag().Add_FORCE(510);
        game.Tap(Open().list[0].Node);
        Close();
        Assert.Equal(MarketSkinWin.SendFailed, game.WaitFor<MessageWin>().msgTx!.Text);
        Assert.True(SkinManager.Instance.GetData(skin).equipped);
    }

    [Fact]
    public void A_player_who_dresses_before_she_has_a_pen_name_sends_her_skins_when_she_signs_up()
    {
        game.Data.market.nick = "";
        game.Bag().Add_FORCE(503);
        game.Tap(Open().list[0].Node);
        Close();
        Assert.Empty(counter.To("updateMySkin.php"));
        Assert.Null(game.Shown<MessageWin>());

        MarketManager.Instance.SignUp("누비");
        game.WaitUntil(() => counter.To("updateMySkin.php").Any());
        Assert.EndsWith("skin=503", counter.To("updateMySkin.php").Single().Address.Query);

        // A new pen name later is no new sign-up.
        MarketManager.Instance.SignUp("누비2");
        // Gives a second, unwanted request time to appear before they are counted.
        game.Wait(1);
        Assert.Single(counter.To("updateMySkin.php"));
    }

    private MarketSkinWin Open()
    {
        MarketSkinWin.SHOW();
        return game.WaitFor<MarketSkinWin>();
    }

    private void Close()
    {
        game.Tap("MarketSkinWin/Win/Close");
        game.WaitForNo<MarketSkinWin>();
        // Two more steps after the window has gone, so that what closing sets off has happened
        // before a test looks.
        game.Step(2);
    }
}
