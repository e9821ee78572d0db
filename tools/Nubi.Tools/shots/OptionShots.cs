/*
 * Walks through the options window and its pages in three games: an ordinary one, one in debug
 * mode with links set and the default test services, and one for saving to the cloud. The windows
 * are opened and closed by taps, so each shot depends on the state the taps before it have left.
 */
namespace Nubi.Tools;

internal static class OptionShots
{
    [Shots]
    private static void Options(Album album)
    {
        using var game = TestGame.AtHome();
        game.Wait(1);
        game.Tap("OptionBtn");
        game.Tap("Sound");
        album.Take("window-options", game);
        foreach (var page in new[] { "Language", "News", "Credits", "Cloud" })
        {
            game.Tap($"Tiles/{page}");
            album.Take($"window-options-{page.ToLowerInvariant()}", game);
            // Each page is closed, and half a second allowed for it, before the next tile is
            // tapped. The picture's name comes from the page: Cloud gives window-options-cloud.
            game.Tap("Win/Close");
            game.Wait(0.5);
        }

        album.Window("options-small", game, OptionWin.Show);
    }

    [Shots]
    private static void SignedOutDeveloper(Album album)
    {
        const string Link = "https://example.com";
        using var game = new TestGame();
        // Settings and the save are put in place before Launch, so the game starts with them.
        game.Settings = game.Settings with { RateUrl = Link, YoutubeUrl = Link, BlogUrl = Link, MoreGamesUrl = Link };
        game.WriteSave(save => save.debugMode = true);
        game.Launch(app => app.Provide<IGameServices>(new TestGameServices(app))).EnterHome();
        game.Tap("OptionBtn");
        album.Take("window-options-developer", game);
        game.Tap("Tiles/Credits");
        album.Take("window-options-credits-links", game);
        game.Tap("Win/Close");
        game.Wait(0.5);
        // Calls the handler directly on the open window instead of tapping the tile.
        game.Shown<OptionUI>()!.OnClickCloud();
        album.Take("window-cloud-error", game);
    }

    [Shots]
    private static void Cloud(Album album)
    {
        using var game = TestGame.AtHome(save => (save.gold, save.cash, save.nubi.completedSketch) = (12480, 35, 7));
        game.Wait(1);
        game.Tap("OptionBtn");
        game.Tap("Tiles/Cloud");
        game.Tap("SaveNow");
        album.Take("window-cloud-saved", game);
        // The first save stored 7 finished sketches. Dropping the count to 0 makes the second save
        // fall behind the stored one, and the game offers to load that instead of saving over it.
        game.Data.nubi.completedSketch = 0;
        game.Tap("SaveNow");
        game.WaitFor<CloudLoadWin>();
        album.Take("window-cloud-offer", game);
        // Turning the offer down leads to the paused state, taken once the window is gone.
        game.Tap("CloudLoadWin/Win/Buttons/Close");
        game.WaitForNo<CloudLoadWin>();
        album.Take("window-cloud-paused", game);
    }
}
