namespace Nubi.Game.Tests;

/// <summary>What the hill's tests share: chestnuts in the bag, and a round of the chestnut game played out.</summary>
internal static class Hill
{
    /// <summary>Puts chestnuts in the home bag, with a stand-in for the chestnut's own definition when the catalogue has none.</summary>
    public static void GiveChestnuts(this TestGame game, int count)
    {
        var catalogue = game.Manager<ItemManager>();
        if (catalogue.GetInfo(CurrencyItemList.CHESTNUT) is not { } chestnut)
        {
            chestnut = new ItemInfo { id = CurrencyItemList.CHESTNUT, icon = "Icons/chestnut", stackType = ItemStackType.STACKABLE };
            catalogue.events.Add(chestnut);
        }

        ShopManager.AddCurrencyItem(chestnut.id, count);
    }

    /// <summary>A player whose hill has both stalls open and no story step left before the ticket.</summary>
    public static void Settled(GameData save, int lvIdx = 4)
    {
        save.events.AddRange([
            EventList.SHOW_DEVIL, EventList.OPEN_SHOP, EventList.HELL_MARKET, EventList.CHUSEOK_START, EventList.CHUSEOK_BAMDONGSAN,
            EventList.CHUSEOK_BAM_GAME, EventList.CHUSEOK_SHOP_NUN, EventList.CHUSEOK_SHOP_HAM,
        ]);
        save.bamData.lv = lvIdx;
    }

    /// <summary>Arrives on a settled hill and waits until it answers taps.</summary>
    public static BamDongsan OnHill(this TestGame game)
    {
        game.Go(SceneNames.BAM_DONGSAN);
        var director = game.HillDirector();
        game.WaitUntil(() => !director.cannotClick.Active);
        return director;
    }

    public static int Chestnuts(this TestGame game) => ShopManager.GetCurrencyItemCnt(CurrencyItemList.CHESTNUT);

    public static BamDongsan HillDirector(this TestGame game) => game.App.Root.GetAllBelow<BamDongsan>().Single();

    /// <summary>
    /// Taps the tree (turning down a boost for a video) and plays the round with the finger: under the lowest falling chestnut
    /// that is no bomb, off to the basket once the tray holds eight or the clock runs low, then takes the plain pay back to the
    /// hill. Answers the round's score.
    /// </summary>
    public static int PlayRound(this TestGame game)
    {
        game.Tap(game.Find("World/Tree/Figure"));
        game.WaitUntil(() => game.Shown<ConfirmWin>() != null || game.Scene == SceneNames.BAM_GAME, what: "the round or the boost");
        if (game.Scene != SceneNames.BAM_GAME)
        {
            game.Tap("BamBoostConfirmUI/Win/Buttons/Close");
            game.WaitForScene(SceneNames.BAM_GAME);
        }

        var round = game.Manager<BamGame>();
        game.WaitUntil(() => round.state == GameState.Playing || game.IsTalking(), 10, "the countdown or the lesson");
        if (game.IsTalking())
            game.ReadOn();
        game.WaitForPlay();

        while (round.state == GameState.Playing)
        {
            var caught = game.App.Root.GetAllBelow<Bam>().Count(bam => bam.IsCaught);
            var target = caught >= 8 || round.leftTime < 3
                ? game.CollectorX()
                : game.Falling().Where(bam => bam is not Boom_Bam && !bam.IsCaught).OrderBy(bam => bam.Node.WorldPosition.Y)
                    .Select(bam => (float?)bam.Node.WorldPosition.X).FirstOrDefault() ?? 0;
            game.HoldAt(target);
            game.Wait(0.05);
        }

        game.Lift();
        var score = round.score;
        game.WaitFor<GameOverUI>(5);
        game.Tap("GameOverUI/Win/Normal");
        game.WaitForScene(SceneNames.BAM_DONGSAN);
        return score;
    }
}
