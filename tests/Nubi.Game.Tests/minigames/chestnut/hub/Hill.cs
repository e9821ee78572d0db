namespace Nubi.Game.Tests;

/// <summary>What the hill's tests share: chestnuts in the bag, and a round of the chestnut game played out.</summary>
internal static class Hill
{
    /// <summary>Puts chestnuts in the home bag.</summary>
    public static void GiveChestnuts(this TestGame game, int count) => ShopManager.AddCurrencyItem(CurrencyItemList.CHESTNUT, count);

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
    /// Taps the tree (turning down a boost for a video) and plays the round with the finger, as a fair player would: under the
    /// next chestnut she can still reach, out of the way of bombs, creeping once the basket holds a few, and off to the
    /// collector with ten or when the clock runs low; then takes the plain pay back to the hill. Answers the round's score.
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
            game.HoldAt(NextMove(game, round));
            game.Step();
        }

        game.Lift();
        var score = round.score;
        game.WaitFor<GameOverUI>(5);
        game.Tap("GameOverUI/Win/Plain/Normal");
        game.WaitForScene(SceneNames.BAM_DONGSAN);
        return score;
    }

    private const float Reach = 100;

    private static float NextMove(TestGame game, BamGame round)
    {
        var here = game.HeroineX();
        var basket = round.player.Node.WorldPosition.Y + BamHeroine.BasketFloor;
        var falling = game.Falling().Where(bam => !bam.IsCaught && bam.Node.WorldPosition.Y > basket + 20)
            .Select(bam => (bam, x: bam.Node.WorldPosition.X, eta: Eta(bam, basket, -round.world.Gravity.Y))).ToList();
        var bombs = falling.Where(thing => thing.bam is Boom_Bam).ToList();
        if (bombs.FirstOrDefault(bomb => bomb.eta < 0.9f && MathF.Abs(bomb.x - here) < Reach + 45) is { bam: not null } danger)
            return here + (danger.x > here ? -300 : 300);

        var pile = game.Falling().Count(bam => bam.IsCaught);
        var target = pile >= 10 || (round.leftTime < 4 && pile > 0)
            ? game.CollectorX()
            : falling.Where(thing => thing.bam is not Boom_Bam && MathF.Abs(thing.x - here) - Reach < round.player.speed * thing.eta)
                .Where(thing => !bombs.Any(bomb => MathF.Abs(bomb.x - thing.x) < 90 && MathF.Abs(bomb.eta - thing.eta) < 0.5f))
                .OrderBy(thing => thing.eta).Select(thing => (float?)thing.x).FirstOrDefault() ?? here;
        var lead = pile >= 4 ? 30 : float.MaxValue;
        return Math.Clamp(target, here - lead, here + lead);
    }

    // Seconds until a falling thing reaches the rim of her basket.
    private static float Eta(Bam bam, float basket, float gravity)
    {
        var (height, speed) = (bam.Node.WorldPosition.Y - basket, -bam.rb.Velocity.Y);
        return (-speed + MathF.Sqrt(speed * speed + 2 * gravity * height)) / gravity;
    }
}
