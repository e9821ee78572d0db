namespace Nubi.Game.Tests;

/// <summary>Players of one real market: signing up, putting a picture on sale and buying it.</summary>
internal static class Traders
{
    public static TestGame Join(this TestMarket market, string nickname, double gold, int cash = 0)
    {
        var game = new TestGame { Web = market.Connect() };
        game.WriteSave(save =>
        {
            save.events.Add(EventList.HELL_MARKET);
            (save.gold, save.cash) = (gold, cash);
        });
        game.Launch().EnterHome();
        game.WaitUntil(() => game.App.Service<IGameServices>().LocalPlayer != null);
        Assert.True(game.Ask((server, done) => server.SignUp(nickname, done)));
        return game;
    }

    /// <summary>Paints a picture and puts it on the market through the sale windows.</summary>
    public static void Sell(this TestGame seller, string title, int price)
    {
        Studio.Painting(title);
        SellMyDoanWin.SHOW();
        seller.Tap(seller.WaitFor<SellMyDoanWin>().list[0].Node);
        seller.Tap(seller.WaitFor<SellMyDoanDetailWin>().input);
        seller.Type(price.ToString(System.Globalization.CultureInfo.InvariantCulture));
        seller.Press(Key.Enter);
        seller.Tap("SellMyDoanDetailWin/Win/Yes");
        seller.WaitForNo<SellMyDoanWin>();
        seller.ReadOn();
    }

    /// <summary>Finds the design by its title and buys it the short way; its download record.</summary>
    public static DownloadData Buy(this TestGame buyer, string title)
    {
        buyer.Server().searchString = title;
        Assert.True(buyer.Ask((server, done) => server.LoadList(done)));
        var listed = Assert.IsType<DoanListSlotDO_guess>(Assert.Single(buyer.Server().items!));
        Assert.True(buyer.Ask((server, done) => server.LoadDoan(listed.id, done)));
        return buyer.Data.download_list[^1];
    }

    /// <summary>Walks to the market, finds the design by its title, buys it and starts painting it, all by taps.</summary>
    public static void BuyAtTheMarket(this TestGame buyer, string title)
    {
        buyer.Tap("Menu/RoomBtns/RoomChangeBtn");
        var map = buyer.WaitFor<RoomSelectUI>();
        buyer.Wait(0.5);
        buyer.Tap(map.Node.GetBelow<RoomSelectUISlot_hell>()!.container.Child("map_gate"));
        buyer.WaitForScene(SceneNames.MARKET);
        var stalls = buyer.WaitFor<MarketUI>();
        buyer.WaitUntil(() => stalls.connectedToServer && !stalls.loadingMsg.Active);
        buyer.Tap("SearchBar/Input");
        buyer.Type(title);
        buyer.Tap("SearchBar/SearchBtn");
        buyer.WaitUntil(() => Stalls(buyer) is [{ item.title: var found }] && found == title);
        buyer.Tap(Stalls(buyer)[0].Node);
        buyer.Tap("SellerDescWin/Win/Buttons/Yes");
        buyer.Tap("ConfirmWin/Win/Buttons/Yes");
        buyer.Tap("GetDoanSuccessWin/Win/Buttons/Yes");
        buyer.WaitForScene(SceneNames.COLORING);
    }

    /// <summary>Writes a note, picks a gift and sends it from the open send window.</summary>
    public static void SendGift(this TestGame buyer, string note, string choice)
    {
        var window = buyer.WaitFor<SendGiftUI>();
        buyer.WaitUntil(() => window.to.Active);
        buyer.Tap("SendGiftUI/Win/MsgArea/Msg");
        buyer.Type(note);
        buyer.Press(Key.Enter);
        buyer.Tap("SendGiftUI/Win/SelectGiftBtn");
        buyer.Tap($"SendGiftUI/SelectGiftUI/Choices/Options/{choice}");
        buyer.Tap("SendGiftUI/Win/SendBtn");
        buyer.WaitFor<KindRewardUI>();
        buyer.Tap("Messages/KindRewardUI/Win/Close");
        buyer.WaitForNo<KindRewardUI>();
    }

    private static List<SellerSlotUI> Stalls(TestGame game) =>
        [.. game.App.Root.GetAllBelow<SellerSlotUI>().Where(slot => !slot.Node.IsDoomed && slot.Node.IsShown)];

    public static List<string> Toasts(this TestGame game) =>
        [.. game.App.Root.GetAllBelow<NotiMessageUI>().Select(toast => toast.msg_tx.Text)];
}
