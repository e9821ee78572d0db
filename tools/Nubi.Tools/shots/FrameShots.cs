/*
 * Plays the game's opening, credits and title scenes from start to end and takes pictures at
 * chosen moments. Each method runs a game of its own, disposed at the end, so the order of the
 * methods does not matter. Within a method the order does, since each picture depends on the lines
 * read and the time waited before it.
 */
namespace Nubi.Tools;

internal static class FrameShots
{
    [Shots]
    private static void Opening(Album album)
    {
        using var game = TestGame.New();
        game.WaitUntil(() => game.Find("MainRoom").Active);
        game.Wait(0.6);
        album.Take("scene-intro-room", game);
        // ShowLine gives the text now on show and ReadLine moves past it, so the loop stops with
        // the wanted line still on screen.
        while (!game.ShowLine().Contains("재미없다"))
            game.ReadLine();
        game.Wait(1.2);
        album.Take("scene-intro", game);
        while (!game.ShowLine().Contains("딸깍"))
            game.ReadLine();
        game.Wait(1.2);
        album.Take("scene-intro-click", game);
        game.ReadOn();
        game.WaitForScene(SceneNames.TITLE);
        game.Wait(0.5);
        album.Take("scene-title-after-intro", game);
    }

    [Shots]
    private static void Credits(Album album)
    {
        using var game = TestGame.Start();
        game.Go(SceneNames.CREDITS);
        foreach (var second in new[] { 9, 22, 40, 56 })
        {
            // The numbers are clock readings, not gaps: if the clock stands at 9, the next wait is
            // 22 - 9 = 13 seconds.
            game.Wait(second - game.App.Clock.Time);
            album.Take($"scene-credits-{second}s", game);
        }

        var special = game.Shown<Credits_special>()!;
        var nubiBox = special.nz.Child("TalkBox");
        for (var taps = 0; !special.isFinished; taps++)
        {
            game.WaitUntil(() => !special.cannotClick || special.isFinished, patience: 30);
            if (nubiBox.Active && nubiBox.Child("Text").Require<Label>().Text.Contains("영광"))
                album.Take("scene-credits-talk", game);
            // The wait above also ends when the talk finishes, so this looks again before tapping
            // a button that has no more to do.
            if (!special.isFinished)
                game.Tap("NextBtn");
            game.Step();
        }

        game.Wait(1.4);
        album.Take("scene-credits-goodbye", game);
        game.Wait(18);
        album.Take("scene-credits-end", game);
    }

    [Shots]
    private static void Title(Album album)
    {
        using var game = TestGame.Start();
        game.Wait(1);
        album.Take("scene-title", game);
        game.Tap("CreditBtn");
        game.WaitFor<CreditWin>();
        game.Wait(0.6);
        album.Take("window-title-credits", game);
    }
}
