/*
 * Times the frames of standing screens and of a long scrolled list, each bench setting up its own
 * game and handing it to the Bench, with a plain image copy as the baseline.
 */
using SkiaSharp;

namespace Nubi.Tools;

internal static class CoreBench
{
    /// <summary>One full-screen image copied: what no frame can beat on this machine.</summary>
    public static void Floor(Bench bench)
    {
        using var image = TestApp.Assets.Sprite("Title/backdrop").Rasterize(new SKSizeI(1280, 720));
        bench.Measure("floor", _ => bench.Canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default));
    }

    [Bench]
    private static void Title(Bench bench)
    {
        using var game = TestGame.Start();
        bench.Frames("title-idle", game);
    }

    [Bench]
    private static void Home(Bench bench)
    {
        using var game = TestGame.AtHome(save => (save.gold, save.cash) = (12480, 35));
        game.Wait(2);
        bench.Frames("home-idle", game);
        game.Manager<ShopManager>().OpenUI_speicalTab();
        game.Wait(1);
        bench.Frames("home-shop-idle", game);
    }

    [Bench]
    private static void List(Bench bench)
    {
        using var game = TestGame.Start();
        SampleShop.Open(cards: 200);
        bench.Frames("list-200-idle", game);
        bench.Frames("list-200", game, frame =>
        {
            // The wheel turns one notch on every sixth frame and reverses every 420 frames: frames
            // 0 to 419 give 70 notches of -1, frames 420 to 839 give 70 of 1.
            if (frame % 6 == 0)
                game.App.Input.Wheel(Vector2.Zero, frame / 420 % 2 == 0 ? -1 : 1);
        });
    }
}
