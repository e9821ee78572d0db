/*
 * Takes a potted plant through its whole round, Ready, Growing, Reward and Ready again, and checks
 * the rules around it: how harvests are drawn, how many pots the shop sells, and whether the
 * catalogue's seeds are complete. The round uses a seed of its own with a fixed harvest, so that
 * exact counts can be expected. Seed builds a new object on each call, so a test may change its
 * rows without touching another.
 */
namespace Nubi.Game.Tests;

public sealed class PlantTests
{
    private const int Pot = 110;
    private const int Pudding = 803;

    // A seed of the tests' own, whose harvest is always two puddings.
    private static SeedItemInfo Seed() => new()
    {
        id = 690,
        icon = "Icons/seed_sunflower",
        stackType = ItemStackType.STACKABLE,
        growingSec = 60,
        grownupObj = "Plants/sunflower",
        rewardIds = [Pudding, 804],
        appearRate = [1, 0],
        min = [2, 1],
        max = [2, 1],
    };

    [Fact]
    public void A_seed_planted_by_taps_grows_in_its_minute_and_its_harvest_goes_into_the_bag()
    {
        // Filled in by the callback, which Start must run before it returns, since the pot is
        // looked up by it below.
        ItemData pot = null!;
        using var game = TestGame.Start(save =>
        {
            pot = save.Place(Pot, new Vector2(300, -240));
            save.inventory[(int)InventoryNames.MAIN].items.Add(Goods.Owned(690, 2));
        });
        // The seed joins the catalogue before the home is entered, because the bag already holds
        // two of item 690.
        game.Manager<ItemManager>().normal.Add(Seed());
        game.EnterHome();
        var piece = game.Piece(pot);
        var plant = piece.Require<Plant>();
        game.Wait(1);
        // The save had no plant record; the pot makes its own once it stands in the room.
        var record = Assert.Single(game.Data.plants);
        Assert.Equal((pot.uid, PlantState.Ready, ""), (record.uid, record.state, record.endTime));
        Assert.True(piece.Child("alert_mark").IsShown);

        game.Tap(piece.Child("Touch"));
        var seeds = game.WaitFor<SetSeedsWin>();
        // Nothing is chosen yet, so OK must wait for a tap on a seed.
        Assert.False(seeds.ok_btn.Interactable);
        game.Tap(Assert.Single(seeds.list).Node);
        game.Tap(seeds.ok_btn);
        game.WaitForNo<SetSeedsWin>();
        // Planting uses up one of the two seeds.
        Assert.Equal(1, game.Bag().GetItemCount(690));
        Assert.Equal((690, PlantState.Growing), (record.seed_id, record.state));
        Assert.True(piece.Child("Spring").IsShown);
        Assert.False(piece.Child("alert_mark").IsShown);

        game.Tap(piece.Child("Touch"));
        var window = game.WaitFor<PlantWin>();
        Assert.True(window.growingArea.IsShown);
        // Growth runs for 60 seconds, and the taps may have used a few of them, so either a full
        // minute or fifty-odd seconds is right.
        Assert.Matches("^남은 시간 : (1분 0초|5[0-9]초)$", window.leftTime_txt.Text);
        game.Tap(window.closeBtn!);
        game.WaitForNo<PlantWin>();

        game.Wait(58);
        Assert.Equal(PlantState.Growing, record.state);
        // With 58 of the 60 seconds waited, the fruit is due in about two; the range leaves room
        // for the time spent on taps and for when the plant next looks.
        Assert.InRange(game.WaitUntil(() => piece.Child("Fruit").IsShown), 1, 4);
        Assert.Equal(PlantState.Reward, record.state);
        Assert.Single(piece.Child("Fruit").Children, child => child.IsShown);

        // The harvest is drawn when first shown, and kept when the window closes.
        game.Tap(piece.Child("Touch"));
        window = game.WaitFor<PlantWin>();
        Assert.EndsWith("성장 완료!", window.title_tx.Text);
        var harvest = Assert.Single(record.result);
        Assert.Equal((Pudding, 2), (harvest.info_id, harvest.stackCnt));
        game.Tap(window.closeBtn!);
        game.WaitForNo<PlantWin>();
        game.Tap(piece.Child("Touch"));
        window = game.WaitFor<PlantWin>();
        // The very same object shows that opening the window again does not draw a new harvest.
        Assert.Same(harvest, Assert.Single(record.result));

        var puddings = game.Bag().GetItemCount(Pudding);
        game.Tap(window.reward_btn);
        game.WaitForNo<PlantWin>();
        Assert.Equal(puddings + 2, game.Bag().GetItemCount(Pudding));
        // The pot is ready for another seed, but endTime is now "0", not the empty text of a new
        // record.
        Assert.Equal((0, PlantState.Ready, "0"), (record.seed_id, record.state, record.endTime));
        Assert.Empty(record.result);
        Assert.True(piece.Child("alert_mark").IsShown);
        Assert.False(piece.Child("Fruit").IsShown);
        Assert.Same(plant, piece.Require<Plant>());
    }

    [Fact]
    public void A_harvest_row_of_chance_one_always_comes_one_of_chance_nought_never_and_counts_fall_between_least_and_most()
    {
        using var game = TestGame.Start();
        var seed = Seed();
        (seed.min[0], seed.max[0]) = (2, 4);
        // ToList fixes the draws; without it each check below would run GetRewards again and look
        // at other harvests.
        var draws = Enumerable.Range(0, 300).Select(_ => seed.GetRewards()).ToList();
        Assert.All(draws, harvest => Assert.Equal(Pudding, Assert.Single(harvest).info_id));
        // Both ends count: with 2 and 4 as limits, 2, 3 and 4 all come up within 300 draws.
        Assert.Equal([2, 3, 4], draws.Select(harvest => harvest[0].stackCnt).Distinct().Order());
    }

    [Theory]
    [InlineData(4, true)]
    [InlineData(5, false)]
    public void The_shop_sells_pots_until_five_are_owned(int owned, bool sold)
    {
        // Each pot is an item of its own in the bag, and GetItemCount adds them up.
        using var game = Goods.Home(save =>
        {
            save.gold = 10000;
            save.inventory = [new() { items = [.. Enumerable.Range(0, owned).Select(_ => Goods.Owned(Pot))] }];
        });
        game.OpenShop(0);
        game.Tap("ShopUI/Win/SubTabs/Chips/Chip2");
        game.Tap(game.SlotOf(Pot));
        game.Tap("ShopUI/Detail/Win/Buttons/OK");
        if (!sold)
            Assert.Contains(game.ReadOn(), line => line.Contains("다섯 개"));
        // Gives a purchase time to go through, and in the refused case time to show that none
        // does.
        game.Step(30);
        Assert.Equal(sold ? owned + 1 : owned, game.Bag().GetItemCount(Pot));
        // A pot costs 800, so 10000 falls to 9200; a refusal takes nothing.
        Assert.Equal(sold ? 9200 : 10000, game.Data.gold);
    }

    [Fact]
    public void Every_seed_grows_a_plant_that_exists_from_whole_rows_of_items_that_exist()
    {
        using var game = TestGame.Start();
        var catalogue = game.Manager<ItemManager>();
        var seeds = catalogue.normal.OfType<SeedItemInfo>().ToList();
        // A minute, ten minutes, an hour and four hours, in catalogue order; a new seed has to be
        // added here as well.
        Assert.Equal([60, 600, 3600, 14400], seeds.Select(seed => seed.growingSec));
        Assert.All(seeds, seed =>
        {
            Assert.NotNull(seed.GetGrownupTemplate()());
            // The lists are read side by side by index, so one of another length would leave a
            // reward without its chance or its limits.
            Assert.All(new[] { seed.appearRate.Count, seed.min.Count, seed.max.Count }, count => Assert.Equal(seed.rewardIds.Count, count));
            Assert.All(seed.reward, item => Assert.NotNull(item));
            // A reward that comes must be at least one item, and its least may not exceed its
            // most.
            Assert.All(seed.min.Zip(seed.max), row => Assert.InRange(row.First, 1, row.Second));
        });
    }
}
