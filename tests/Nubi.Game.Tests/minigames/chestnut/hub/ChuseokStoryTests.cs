namespace Nubi.Game.Tests;

/// <summary>The Chuseok story from the home's button to the full moon, one step a visit, by taps.</summary>
public sealed class ChuseokStoryTests
{
    [Fact]
    public void The_story_runs_from_the_first_visit_to_the_ending_and_its_gift_by_taps()
    {
        using var game = TestGame.AtHome(save => save.events.AddRange([EventList.SHOW_DEVIL, EventList.OPEN_SHOP]));
        var button = game.Find("HUD/Left/ChuseokBtn");
        game.WaitUntil(() => button.X > Measures.Left);

        // The first tap asks; No stays home.
        game.Tap(button);
        Assert.Equal(ChkChuseokEvt.StartQuestion, game.WaitFor<ConfirmWin>().msgTx.Text);
        game.Tap("ConfirmWin/Win/Buttons/Close");
        game.WaitForNo<ConfirmWin>();
        game.Wait(1);
        Assert.Equal(SceneNames.MAIN, game.Scene);
        game.Tap(button);
        game.Tap("ConfirmWin/Win/Buttons/Yes");
        game.WaitForScene(SceneNames.BAM_DONGSAN);

        // The opening sends her home for gloves, and home sends her straight back.
        Assert.Contains(game.ReadOn(), line => line.Contains("장갑"));
        game.WaitForScene(SceneNames.MAIN);
        Assert.Contains(game.ReadOn(), line => line.Contains("고무장갑"));
        game.WaitForScene(SceneNames.BAM_DONGSAN);

        var lines = game.ReadOn();
        Assert.Contains(lines, line => line.Contains("밤나무</color>를 톡"));
        var director = game.HillDirector();
        game.WaitUntil(() => !director.cannotClick.Active);
        Assert.False(director.shop_nun.Active);

        // The rounds, really played: the first with the nun's lesson, which opens her stall; the hamster's at level 3; then on
        // to level 5 and the ticket's price, in about ten rounds.
        var ticket = ItemManager.Instance.GetInfo(4100)!.price;
        List<string> heard = [];
        var rounds = 1;
        game.PlayRound();
        director = Arrive(game, heard);
        Assert.True(director.shop_nun.IsShown);
        Assert.False(director.shop_ham.Active);
        while (game.Data.bamData.GetLv() < 5 || game.Chestnuts() < ticket)
        {
            game.PlayRound();
            rounds++;
            director = Arrive(game, heard);
            Assert.Equal(game.Data.bamData.GetLv() >= 3, director.shop_ham.IsShown);
        }

        Assert.Contains(heard, line => line.Contains("햄부상 가게"));
        Assert.InRange(rounds, 6, 14);
        Assert.False(director.ticketBtn.Active);
        var chestnuts = game.Chestnuts();

        // The ticket: bought, heard out, and gone from every bag, and the button shows within the visit.
        var stall = director.shop_nun.Require<ShopObj_nun>();
        Assert.True(stall.alert_mark.IsShown);
        game.Tap(stall.Node.Child("Figure"));
        var shop = game.WaitFor<ShopUI_nun>();
        game.Tap(shop.list.Single(slot => slot.GetInfo()?.GetId() == 4100).Node);
        game.Tap("ShopUI_nun/Detail/Win/Buttons/OK");
        Assert.Contains(game.ReadOn(), line => line.Contains("한가위 초대권"));
        Assert.True(game.Data.bamData.ending_ready);
        Assert.Equal(chestnuts - ticket, game.Chestnuts());
        Assert.All(new[] { InventoryNames.MAIN, InventoryNames.EVENT }, bag =>
            Assert.Equal(0, InventoryManager.Instance.GetInventory(bag).GetItemCount(4100)));
        game.WaitUntil(() => director.ticketBtn.IsShown);

        var gift = director.endingGift!.id;
        game.Tap(director.ticketBtn);
        Assert.Contains(game.ReadOn(), line => line.Contains("그게 정성이죠"));
        game.WaitFor<RewardWin>();
        game.Tap("RewardWin/Win/GetReward");
        game.WaitForScene(SceneNames.MAIN);
        Assert.True(game.Data.bamData.ending_clear);
        game.Wait(2);
        Assert.True(game.Find("HUD/Left/ChuseokBtn").X < Measures.Left - 100);

        // The gift is opened from the bag, where a player finds it.
        game.Tap("Top/Menu/BagBtn/BagBtn");
        game.Tap(game.WaitFor<InventoryUI>().list.Single(slot => slot.GetData()?.info_id == gift).Node);
        game.Tap("InventoryUI/Win/Detail/View/Buttons/UseBtn");
        game.Tap("ConfirmWin/Win/Buttons/Yes");
        Assert.Contains(game.ReadOn(), line => line.Contains("매듭"));
        game.Tap(game.WaitFor<RewardWin>().Node.Find("Win/GetReward")!);
        Assert.All(new[] { 187, 188, 189 }, id => Assert.Equal(1, game.Bag().GetItemCount(id)));
    }

    // Settles a visit: reads what is said, closes the level-up window, and waits until the hill answers taps.
    private static BamDongsan Arrive(TestGame game, List<string> heard)
    {
        var director = game.HillDirector();
        var settled = false;
        for (var step = 0; step < 200; step++)
        {
            if (game.IsTalking())
                heard.AddRange(game.ReadOn());
            else if (game.Shown<BamLvUp>() is { IsClosing: false })
                game.Tap("BamLvUp/Win/Close");
            else if (!director.cannotClick.Active && game.Shown<BamLvUp>() == null && step > 0 && settled)
                return director;
            settled = !director.cannotClick.Active && !game.IsTalking() && game.Shown<BamLvUp>() == null;
            game.Wait(0.5);
        }

        throw new Xunit.Sdk.XunitException("The hill never settled");
    }
}
