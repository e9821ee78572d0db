/*
 * Tests what outlives a scene and what does not: the managers, the record and its save file, and
 * singletons made on demand. Tests start a TestGame at the stage they need, then change focus,
 * scene or record and look at the manager instances, the log and the disk. Identity matters more
 * than equality here, since a second manager of the same type would otherwise go unnoticed.
 */
namespace Nubi.Game.Tests;

public class RootTests
{
    [Fact]
    public void A_first_run_writes_its_save_only_when_the_focus_is_lost()
    {
        using var game = TestGame.FirstRun().EnterHome();
        // The log text is matched letter by letter, including its spelling.
        Assert.Equal(["initialize GameManager..", "Unable to read the save data, file dose not exist."], game.Logs.Take(2));

        // Gaining the focus must write nothing; only the loss that follows creates the file.
        game.App.SetFocus(true);
        Assert.False(File.Exists(game.SaveFile));
        game.LoseFocus();
        Assert.True(File.Exists(game.SaveFile));
    }

    [Fact]
    public void The_game_quits_only_on_a_yes_and_keeps_its_record()
    {
        using var game = TestGame.AtHome();
        game.Data.gold = 321;

        // "Close" has to come first: it must leave WantsToQuit false, which could not be seen once
        // "Yes" has set it.
        foreach (var (button, quits) in new[] { ("Close", false), ("Yes", true) })
        {
            GameManager.Instance.ShowQuitWin();
            Assert.Equal(LocalizeConfig.CONFIRM_QUIT_GAME, game.TextOf("ConfirmWin/Win/Msg"));
            game.Tap($"ConfirmWin/Win/Buttons/{button}");
            game.WaitForNo<ConfirmWin>();
            Assert.Equal(quits, game.App.WantsToQuit);
        }

        Assert.Equal(321, game.Restart().Data.gold);
    }

    [Fact]
    public void Opening_the_first_scene_again_keeps_the_first_managers_and_the_unsaved_record()
    {
        using var game = TestGame.AtHome();
        var (root, sound, debug) = (GameManager.Instance, SoundManager.Instance, DebugManager.instance);
        game.Data.gold = 321;

        // The gold was changed in memory only, so finding 321 after the intro has run again shows
        // that the record was not reloaded.
        game.Go(SceneNames.INTRO);
        game.WaitForScene(SceneNames.TITLE);

        Assert.Equal([root], game.App.Root.GetAllBelow<GameManager>());
        Assert.Equal((root, sound, debug), (GameManager.Instance, SoundManager.Instance, DebugManager.instance));
        Assert.Equal(321, game.Data.gold);
        Assert.Single(game.Logs, "initialize GameManager..");
    }

    [Fact]
    public void A_scene_manager_is_made_on_demand_gives_way_to_a_newer_one_and_ends_with_its_scene()
    {
        using var game = TestGame.Start();
        var made = Janitor.Instance;
        Assert.Same(made, Janitor.Instance);

        // Added by hand while the first one lives; Instance must now return this one.
        var newer = game.App.Scenes.Root.Add(new Janitor().On("Janitor"));
        Assert.Same(newer, Janitor.Instance);

        game.Go(SceneNames.CREDITS);
        // The scene change ends the first one, and the next use of Instance yields a living one
        // again.
        Assert.False(made.IsAlive);
        Assert.True(Janitor.Instance.IsAlive);
    }

    [Fact]
    public void The_debugger_switches_a_mode_that_follows_the_record()
    {
        using var game = TestGame.AtHome();
        DebugManager.Show();
        game.Tap("Mode");
        Assert.True(DebugManager.instance!.isDebuggingMode);

        // Only the record is replaced, with no call to DebugManager, so the mode must be read from
        // the current record.
        GameManager.Instance.GameData = new GameData();
        Assert.False(DebugManager.instance.isDebuggingMode);
    }

    private sealed class Janitor : Singleton<Janitor>;
}
