/*
 * Runs a seller and a buyer as two games on one TestMarket, so that what one does reaches the
 * other through the real service. A player's news is read after Restart and EnterHome, which is
 * why the tests act with one player first and only then restart the other. The first test follows
 * a gift from purchase to the sender's thanks, the second follows a gift that is refused and
 * reported, and the last withdraws the sale's income. SentMark reads the sender's view of the
 * outcome and depends on being called in the right order.
 */
namespace Nubi.Game.Tests;

/// <summary>Two players on the real service: a buyer thanks a designer with a gift, and the designer's news.</summary>
public sealed class GiftServiceTests : IDisposable
{
    private const string Title = "줄무늬 우산";
    private const int Price = 250;
    private const string Note = "우산이 너무 예뻐서 비 오는 날만 기다려요!";

    private readonly TestMarket market = new();

    public void Dispose() => market.Dispose();

    [Fact]
    public void A_buyer_paints_the_design_and_thanks_its_designer_who_takes_the_gift_and_the_buyer_hears_of_it()
    {
        using var seller = market.Join("우산장수", gold: 0);
        seller.Sell(Title, Price);
        using var buyer = market.Join("비오는날", gold: 10000);
        buyer.BuyAtTheMarket(Title);
        var bought = Assert.Single(buyer.Data.download_list);
        var board = buyer.WaitFor<CRBoard>();
        // Painting has to wait until the board is open and its loading image is gone.
        buyer.WaitUntil(() => board is { IsOpen: true, loadingImg.Node.Active: false });
        buyer.PaintEverything(board);
        buyer.Tap(board.menuPanel.complete_btn);
        var result = buyer.WaitFor<CRResultWin>();
        buyer.Tap(buyer.WaitFor<RateDoanWin>(patience: 5).Node.Find("Win/Yes")!);
        buyer.WaitUntil(() => result.touchMsg.Active);
        buyer.Tap(result.touchArea);
        buyer.WaitForScene(SceneNames.MAIN);

        CRResultWin.SHOW(CRManager.Instance.GetData(bought.uid));
        buyer.Tap("CRResultWin/CRResultModify/BtnMenu/Gift");
        buyer.SendGift(Note, "Coin");
        // 10000 less the price of 250 and the gift of 5000 leaves 4750, and sending raises kind
        // from 0 to 10.
        Assert.Equal((10000d - Price - 5000, 10), (buyer.Data.gold, buyer.Data.nubi.kind));
        Assert.Equal("우산장수", Assert.Single(buyer.Data.giftLogs).nickname);

        seller.Restart().EnterHome();
        seller.WaitUntil(() => seller.Toasts().Contains(GiftManager.NewGiftNoti) && seller.Toasts().Contains("1" + GiftManager.NewBuyNoti));
        seller.Tap("Left/NewGiftBtn");
        var news = seller.WaitFor<NewGiftAlertUI>();
        // The sale, its unclaimed income and the gift are news for the seller; the fourth row
        // concerns gifts the seller sent, and there are none.
        Assert.Equal([true, true, true, false], new[] { news.newBuy_slot, news.leftMoney_slot, news.newGift_slot, news.takeGift_slot }.Select(row => row.Active));
        Assert.Equal($"찾아갈 수입이 {Price}원 있어요", news.leftMoney_tx.Text);
        seller.Tap("NewGiftAlertUI/Win/Rows/NewGift/Btn");
        seller.WaitForNo<NewGiftAlertUI>();
        Assert.False(seller.Shows("Left/NewGiftBtn"));
        // The news row leads to the room map, and WalkToPostbox continues from a map that is
        // already shown, so it has to be up first.
        seller.WaitUntil(() => seller.Shown<RoomSelectUI>() is { Node.IsShown: true });

        var postbox = seller.WalkToPostbox();
        Assert.True(postbox.talkBox.Active);
        var gift = seller.OpenGift(postbox);
        Assert.Equal(("비오는날", "“" + Note + "”", "x5,000"), (gift.fromName.Text, gift.msg.Text, gift.giftTxt.Text));
        Assert.True(gift.frame.Active);
        seller.Take(gift);
        seller.Tap("RewardWin/Win/GetReward");
        seller.WaitForNo<RewardWin>();
        seller.WaitUntil(() => seller.Manager<GiftManager>().GetGiftCount() == 0);
        // The seller began with nothing and has not withdrawn the 250 from the sale, so the
        // balance is the gift alone.
        Assert.Equal(5000, seller.Data.gold);
        Assert.Equal(("비오는날", Note), (Assert.Single(seller.Data.giftLogs).nickname, seller.Data.giftLogs[0].msg));

        buyer.Restart().EnterHome();
        buyer.WaitUntil(() => buyer.Toasts().Contains("1명이 내 선물을 열어보았어요!"));
        // Elements are evaluated from left to right, so the first call is the opening that gives
        // the thanks and shows Confirm, and the second finds Confirmed. Swapping them would break
        // both calls.
        Assert.Equal(["Confirm", "Confirmed"], [SentMark(buyer, reward: true), SentMark(buyer, reward: false)]);
        // The 10 gained by sending plus another 10 when the log first opens after the news.
        Assert.Equal(20, buyer.Data.nubi.kind);
    }

    [Fact]
    public void A_gift_refused_and_reported_grants_nothing_and_its_sender_sees_no_mark()
    {
        using var seller = market.Join("우산장수", gold: 0);
        seller.Sell(Title, Price);
        using var buyer = market.Join("비오는날", gold: 0, cash: 1);
        SendGiftUI.SHOW(buyer.Buy(Title));
        buyer.SendGift("이상한 선물", "Cash");
        // A cash gift costs one, which is the whole balance here.
        Assert.Equal(0, buyer.Data.cash);

        seller.Restart().EnterHome();
        seller.WaitUntil(() => seller.Toasts().Contains(GiftManager.NewGiftNoti));
        var gift = seller.OpenGift(seller.WalkToPostbox());
        seller.Tap(gift.btns.Child("ReportBtn"));
        Assert.Equal(GiftUI.ReportQuestion, seller.WaitFor<ConfirmWin>().msgTx.Text);
        seller.Tap("ConfirmWin/Win/Buttons/Yes");
        Assert.Equal(GiftUI.Reported, seller.WaitFor<MessageWin>().msgTx!.Text);
        seller.WaitForNo<GiftUI>();
        Assert.Equal((0, 0), (seller.Manager<GiftManager>().GetGiftCount(), seller.Data.cash));
        Assert.Empty(seller.Data.giftLogs);

        buyer.Restart().EnterHome();
        buyer.WaitUntil(() => buyer.Toasts().Contains("1명이 내 선물을 열어보았어요!"));
        // The first call closes the thanks window, so the sender is thanked even for a reported
        // gift; only the mark is missing, and isReported records the outcome.
        Assert.Equal(["", ""], [SentMark(buyer, reward: true), SentMark(buyer, reward: false)]);
        Assert.True(buyer.Data.giftLogs[0].isReported);
    }

    /// <summary>
    /// In the true case the income is withdrawn directly on the server after the seller's news has
    /// arrived, so the window offers money that is no longer there. The button must then lead to a
    /// message, with no reward and no gold.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_income_is_withdrawn_once_from_the_news_window_whatever_was_taken_elsewhere(bool takenOnTheProfile)
    {
        using var seller = market.Join("우산장수", gold: 0);
        seller.Sell(Title, Price);
        using var buyer = market.Join("비오는날", gold: 1000);
        buyer.Buy(Title);

        seller.Restart().EnterHome();
        seller.WaitUntil(() => seller.Shows("Left/NewGiftBtn"));
        if (takenOnTheProfile)
            Assert.True(seller.Ask((server, done) => server.WithdrawAll(done)));
        seller.Tap("Left/NewGiftBtn");
        var news = seller.WaitFor<NewGiftAlertUI>();
        // Two quick taps test that a second withdrawal does not start while the first is under
        // way; the single reward window below confirms it.
        seller.DoubleTap("NewGiftAlertUI/Win/Rows/LeftMoney/Btn");
        if (takenOnTheProfile)
        {
            seller.WaitFor<MessageWin>();
            Assert.Null(seller.Shown<RewardWin>());
            Assert.Equal(0, seller.Data.gold);
            return;
        }

        var reward = seller.WaitFor<RewardWin>();
        seller.Wait(0.5);
        Assert.Single(seller.App.Root.GetAllBelow<RewardWin>());
        Assert.Equal(Price, Assert.Single(reward.infos).amount);
        seller.Tap("RewardWin/Win/GetReward");
        seller.WaitForNo<RewardWin>();
        Assert.Equal(Price, seller.Data.gold);
        // The window stays open behind the reward and must show the new balance with its button
        // disabled, so the same income cannot be asked for again.
        Assert.Equal("찾아갈 수입이 0원 있어요", news.leftMoney_tx.Text);
        Assert.False(news.withdraw_btn.Interactable);
    }

    // The mark of the one sent gift on the log's second tab, the first time that the log opens after the news or later.
    private static string SentMark(TestGame buyer, bool reward)
    {
        // Pass reward as true exactly when this is the first opening after news, because the
        // thanks window then has to be closed before the tabs are used. The log must hold exactly
        // one sent gift.
        var postbox = buyer.WalkToPostbox();
        buyer.Tap(postbox.body);
        var log = buyer.WaitFor<GiftLogUI>();
        if (reward)
        {
            buyer.Tap("Messages/KindRewardUI/Win/Close");
            buyer.WaitForNo<KindRewardUI>();
        }

        buyer.Tap("GiftLogUI/Win/TabBtnContainer/Tab1");
        var mark = Assert.Single(log.ranking.Slots()).Mark();
        buyer.Tap("GiftLogUI/Win/Close");
        buyer.WaitForNo<GiftLogUI>();
        return mark;
    }
}
