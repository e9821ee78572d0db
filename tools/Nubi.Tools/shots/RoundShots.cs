namespace Nubi.Tools;

internal static class RoundShots
{
    private static readonly int[] PowerUps = [4002, 4003, 4004, 4007];

    // A round from its countdown through a pile, a fever and the devil, to the windows at its end.
    [Shots]
    private static void ChestnutRound(Album album)
    {
        using var game = Start(save => (save.bamData.booster, save.bamData.exp) = (3, 12));
        var director = game.Manager<BamGame>();
        director.dice = new Chance(new NoBombs());
        game.Wait(1.2);
        album.Take("scene-bam-countdown", game);

        game.WaitUntil(() => director.state == GameState.Playing && director.score_tx.Node.Parent!.IsShown);
        Carry(game, director, 8);
        director.Score(10, BamCollector.Bonus(10));
        game.Wait(0.4);
        album.Take("scene-bam-round", game);

        director.StartFever();
        game.Wait(1.6);
        album.Take("scene-bam-fever", game);

        director.player.ChangeDevil();
        game.Wait(2.5);
        album.Take("scene-bam-devil", game);

        director.AddHelmet();
        director.AddRoller();
        director.AddGlue();
        game.Wait(1);
        album.Take("scene-bam-helmet-rollers", game);

        game.Data.bamData.SetBestToday(5);
        director.score = 1234;
        director.GameOver();
        game.WaitFor<GameOverUI>(3);
        game.Wait(0.8);
        album.Take("window-bam-game-over", game);

        album.Window("bam-lv-up", game, () =>
        {
            game.Data.bamData.lv = 11;
            BamLvUp.SHOW();
        });
        album.Drawings("Round", 96);
    }

    // A round that caught nothing ends with the plain pay alone.
    [Shots]
    private static void ChestnutRoundEmpty(Album album)
    {
        using var game = Start();
        var director = game.Manager<BamGame>();
        game.WaitUntil(() => director.state == GameState.Playing);
        director.GameOver();
        game.WaitFor<GameOverUI>(3);
        game.Wait(0.8);
        album.Take("window-bam-game-over-empty", game);
    }

    public static TestGame Start(Action<GameData>? prepare = null)
    {
        var game = TestGame.AtHome(save =>
        {
            save.events.Add(EventList.CHUSEOK_BAM_GAME);
            prepare?.Invoke(save);
        });
        foreach (var id in PowerUps)
            InventoryManager.Instance.GetInventory(InventoryNames.EVENT).Add(ItemManager.Instance.GetInfo(id)!);
        game.Go(SceneNames.BAM_GAME);
        return game;
    }

    // Drops chestnuts one by one onto her tray, so that a pile shows.
    private static void Carry(TestGame game, BamGame director, int count)
    {
        for (var i = 0; i < count; i++)
        {
            director.Spawn(director.bam_prefab, new Vector2(director.player.Node.X + (i % 3 - 1) * 30, 120));
            game.Wait(0.25);
        }
    }

    // The pictures are of a round that goes on: whatever falls, it is never a bomb.
    private sealed class NoBombs : Random
    {
        private readonly Random source = new(3);

        public override int Next(int maxValue) => source.Next(maxValue / 16, maxValue);
    }
}
