/*
 * Follows one design through a whole sale between two games connected to the same TestMarket. The
 * seller signs up, paints and offers the picture; the buyer then searches, pays, colours it and
 * sends a rating. The steps depend on each other: the search needs the finished sale, and the
 * rating window needs the finished painting. At the end the seller's profile, loaded from the
 * service, must show the download, the money and the rating.
 */
namespace Nubi.Game.Tests;

/// <summary>Two players on one market, by taps: one paints and sells, the other finds it, buys it, paints it and rates it.</summary>
public sealed class MarketStoryTests : IDisposable
{
    private const string Title = "줄무늬 우산";
    private const int Price = 250;

    /// <summary>
    /// Both games connect to this one instance, which is how the buyer can see what the seller
    /// offered.
    /// </summary>
    private readonly TestMarket market = new();

    public void Dispose() => market.Dispose();

    [Fact]
    public void A_design_sold_by_one_player_is_found_bought_painted_and_rated_by_another_and_its_price_waits_for_the_seller()
    {
        using var seller = Join(gold: 0);
        Assert.True(seller.Ask((server, done) => server.SignUp("우산장수", done)));
        Studio.Painting(Title);
        EnterMarket(seller);
        seller.Tap("BottomMenu/SellBtn");
        seller.Tap(seller.WaitFor<SellMyDoanWin>().list[0].Node);
        seller.Tap(seller.WaitFor<SellMyDoanDetailWin>().input);
        seller.Type(Price.ToString(System.Globalization.CultureInfo.InvariantCulture));
        seller.Press(Key.Enter);
        seller.Tap("SellMyDoanDetailWin/Win/Yes");
        seller.WaitForNo<SellMyDoanWin>();
        seller.ReadOn();

        using var buyer = Join(gold: 1000);
        EnterMarket(buyer);
        buyer.Tap("SearchBar/Input");
        buyer.Type("줄무늬");
        buyer.Tap("SearchBar/SearchBtn");
        // The buyer types only the first word of the title. Waiting for a single stall with the
        // full title makes sure the tap does not land on the list from before the search.
        buyer.WaitUntil(() => Stalls(buyer).Count == 1 && Stalls(buyer)[0].item?.title == Title);
        buyer.Tap(Stalls(buyer)[0].Node);
        buyer.Tap("SellerDescWin/Win/Buttons/Yes");
        buyer.Tap("ConfirmWin/Win/Buttons/Yes");
        buyer.Tap("GetDoanSuccessWin/Win/Buttons/Yes");
        buyer.WaitForScene(SceneNames.COLORING);
        Assert.Equal(1000 - Price, buyer.Data.gold);

        var board = buyer.WaitFor<CRBoard>();
        // Painting starts only once the board is open and its loading image is gone.
        buyer.WaitUntil(() => board is { IsOpen: true, loadingImg.Node.Active: false });
        buyer.PaintEverything(board);
        buyer.Tap(board.menuPanel.complete_btn);
        buyer.WaitFor<CRResultWin>();
        buyer.WaitFor<RateDoanWin>(patience: 5);
        buyer.Tap("RateDoanWin/Win/Yes");
        buyer.WaitForNo<RateDoanWin>();

        Assert.True(seller.Ask((server, done) => server.LoadProfile(seller.MyId(), done)));
        var profile = seller.Server().profile!;
        // One sale at 250 gives one download, 250 earned and 250 still to collect, since the
        // seller has withdrawn nothing. Yes was tapped without choosing a score, and that counts
        // as one rating of 5.
        Assert.Equal((1, Price, Price, 1, 5), (profile.downloaded, profile.totalmoney, profile.leftmoney, profile.rateAll, profile.ratesumAll));
    }

    private static List<SellerSlotUI> Stalls(TestGame game) =>
        [.. game.App.Root.GetAllBelow<SellerSlotUI>().Where(slot => !slot.Node.IsDoomed && slot.Node.IsShown)];

    private static void EnterMarket(TestGame game)
    {
        game.Tap("Menu/RoomBtns/RoomChangeBtn");
        var map = game.WaitFor<RoomSelectUI>();
        game.Wait(0.5);
        game.Tap(map.Node.GetBelow<RoomSelectUISlot_hell>()!.container.Child("map_gate"));
        game.WaitForScene(SceneNames.MARKET);
        var stalls = game.WaitFor<MarketUI>();
        game.WaitUntil(() => stalls.connectedToServer && !stalls.loadingMsg.Active);
    }

    private TestGame Join(int gold)
    {
        var game = new TestGame { Web = market.Connect() };
        game.WriteSave(save =>
        {
            save.events.Add(EventList.HELL_MARKET);
            save.gold = gold;
        });
        game.Launch().EnterHome();
        // Signing up and loading a profile rely on the local player, so the game is handed over
        // only once there is one.
        game.WaitUntil(() => game.App.Service<IGameServices>().LocalPlayer != null);
        return game;
    }
}
