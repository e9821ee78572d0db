namespace Nubi.Tools;

internal static class RoundBench
{
    // A boosted round in its last spurt with a fever that never ends: a chestnut every sixtieth of a second, and the
    // heroine running to and fro under a helmet that every bomb takes off and the bench puts back.
    [Bench]
    private static void Chestnuts(Bench bench)
    {
        using var game = RoundShots.Start(save => save.bamData.booster = 5);
        var director = game.Manager<BamGame>();
        game.WaitUntil(() => director.state == GameState.Playing && director.score_tx.Node.Parent!.IsShown);
        director.leftTime = 6;
        game.Wait(1.2);
        bench.Frames("chestnut-fever", game, frame =>
        {
            if (director.leftTime < 3)
                director.leftTime = 5;
            if (!director.IsFeverTime())
                director.StartFever();
            if (!director.onHelmet)
                director.AddHelmet();
            director.HoldFinger(new Vector2(frame / 90 % 2 == 0 ? 500 : -500, 0));
        });
        Console.Error.WriteLine($"chestnut-fever: {game.App.Root.GetAllBelow<Bam>().Count(bam => bam.IsRunning)} chestnuts in play, {director.spawned} spawned");
    }
}
