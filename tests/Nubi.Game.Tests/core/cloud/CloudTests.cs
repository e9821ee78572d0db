/*
 * Checks how installations that share an account folder keep one cloud copy: whose record wins,
 * when the copy is offered to the player, and how damaged or half-written files are handled.
 * Synchronized starts a game on its own account folder and Beside starts another on the same one;
 * both return after the first synchronisation. The tests then save, often by taking the focus
 * away, and compare the raw text of the cloud file.
 */
namespace Nubi.Game.Tests;

public class CloudTests
{
    [Fact]
    public void TheInstallationThatIsBehindIsOfferedTheOthersRecordAndNeverOverwritesIt()
    {
        // Progress counts sketches and events together, so three sketches with three events are
        // ahead of the four sketches below. The larger sum of gold there does not count.
        using var ahead = Synchronized(sketches: 3, save =>
            (save.gold, save.cash, save.musicOff, save.events) = (12480, 35, true, [EventList.INTRO, 1, 2]));
        ahead.EnterHome().LoseFocus();
        var copy = CloudText(ahead);

        using var behind = Beside(ahead, sketches: 4, save => save.gold = 999999);
        Assert.Equal(
            "저장 시간 : <color=#1F9800>2026-03-14 10:30</color>\n" +
            "돈 : <color=#1F9800>12,480원</color>\n더덕 : <color=#1F9800>35개</color>",
            behind.WaitFor<CloudLoadWin>().info_tx.Text);
        // Refusing the offer holds for the rest of the run: a loss of focus neither brings it back
        // nor overwrites the copy. The restart offers it again.
        behind.Tap("CloudLoadWin/Win/Buttons/Close");
        behind.WaitForNo<CloudLoadWin>();
        behind.LoseFocus();
        behind.Wait(1);
        Assert.Null(behind.Shown<CloudLoadWin>());

        behind.Restart().WaitFor<CloudLoadWin>();
        Assert.Equal(copy, CloudText(ahead));
        var heard = behind.Sounds.Count;
        behind.Tap("Yes");
        behind.WaitForScene(SceneNames.MAIN);

        // A yes is no cancel.
        Assert.DoesNotContain("Sounds/cancel", behind.Sounds[heard..]);
        Assert.Equal(SaveText(ahead), SaveText(behind));
        // The restored setting must reach the running sound manager and not just the saved data.
        Assert.True(behind.Manager<SoundManager>().IsMusicOff);
        behind.Tap("OptionBtn");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AStaleViewNeitherOverwritesNorDeletesProgressMadeElsewhere(bool deletesFirst)
    {
        using var one = Synchronized(sketches: 1);
        one.LoseFocus();
        using var other = Beside(one, sketches: 1);
        // The other game still knows the state before this save. Its own step to two sketches is
        // less than the five now in the cloud.
        one.Data.nubi.completedSketch = 5;
        one.LoseFocus();
        var copy = CloudText(one);

        other.Data.nubi.completedSketch = 2;
        if (deletesFirst)
            other.Manager<CloudManager>().Delete();
        other.Manager<CloudManager>().SaveForced();
        other.Step(3);

        Assert.Equal(copy, CloudText(one));
        // Deleting and saving both run into the newer copy, yet only one window may open.
        Assert.Single(other.App.Root.GetAllBelow<CloudLoadWin>());
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void AsMuchProgressOverwritesARicherCopyThatWasWrittenMeanwhile(int sketches)
    {
        using var rich = Synchronized(sketches: 2, save => save.gold = 999999);
        // Nothing has been saved to the cloud yet, so this game starts without an offer. The rich
        // copy is written only afterwards, and equal or greater progress replaces it whatever gold
        // it holds.
        using var poor = Beside(rich, sketches, save => save.gold = 1);
        rich.LoseFocus();
        poor.LoseFocus();

        Assert.Contains("\"lv-coin\":\"1\"", CloudText(rich));
        Assert.Null(poor.Shown<CloudLoadWin>());
    }

    [Fact]
    public void AnOfferSweptAwayByASceneChangeComesBackAndItsRestoreEndsACutScene()
    {
        using var ahead = Synchronized(sketches: 3);
        ahead.LoseFocus();
        using var behind = Beside(ahead, sketches: 0);
        // The window opened in the first scene goes with it, so the tap on Yes works only if the
        // offer returns in the new one.
        behind.Go(SceneNames.COLORING);
        behind.Tap("Yes");

        // Clicks are blocked and a dialogue begins while the restore is under way. The later tap
        // on the options gets through only if the restore ends both.
        UIManager.NOCLICK_START();
        DialogueManager.Instance.Begin("rehearsal");
        behind.WaitForScene(SceneNames.MAIN);
        behind.Tap("OptionBtn");
        Assert.Equal(3, behind.Data.nubi.completedSketch);
    }

    /// <summary>
    /// Level 9 is enough for the copy to be offered. The first has no save data at all, the second
    /// has words for numbers and save data that breaks off.
    /// </summary>
    [Theory]
    [InlineData("""{"date-key":"1","lv-key":"9"}""")]
    [InlineData("""{"date-key":"yesterday","lv-key":"9","lv-coin":"lots","saveData-key":"{\"gameData\":{\"go"}""")]
    public void AMissingOrUnreadableCopyLeavesTheRecordAndLetsThePlayerGoOn(string keys)
    {
        using var game = new TestGame();
        game.WriteSave(save => save.gold = 7);
        SafeFile.Write(Account(game).CloudFile, keys);
        game.Launch().Tap("Yes");

        game.EnterHome();
        Assert.Equal(7, game.Data.gold);
        Assert.Contains("CloudManager : The cloud copy is missing or unreadable.", game.Device.Errors);
    }

    [Fact]
    public void DamagedKeysAreKeptAsideAndTheirBackupIsOffered()
    {
        using var ahead = Synchronized(sketches: 3);
        ahead.LoseFocus();
        // The second save turns the first into the backup, which is needed once the main file is
        // cut off below.
        ahead.LoseFocus();
        File.WriteAllText(Account(ahead).CloudFile, "{\"lv-k");

        using var behind = Beside(ahead, sketches: 0);
        behind.WaitFor<CloudLoadWin>();
        Assert.Equal("{\"lv-k", File.ReadAllText(Path.Combine(ahead.Settings.AccountDir, "cloud_damaged_1.json")));
    }

    [Fact]
    public void KeysWhoseWriteWasKilledBeforeItsLastRenameAreStillTheNewest()
    {
        using var ahead = Synchronized(sketches: 3, save => save.gold = 100);
        ahead.EnterHome().LoseFocus();
        var older = CloudText(ahead);
        ahead.Data.gold = 200;
        ahead.LoseFocus();
        var cloud = Account(ahead).CloudFile;
        // Rebuilds the state of a write that ended just before its rename: the new keys with 200
        // gold lie in the .tmp file and the old ones with 100 in the main file. The next start
        // must take the .tmp file and keep the old keys as the backup.
        File.Move(cloud, cloud + ".tmp");
        File.WriteAllText(cloud, older);

        using var behind = Beside(ahead, sketches: 0);
        Assert.Contains("200원", behind.WaitFor<CloudLoadWin>().info_tx.Text);
        Assert.False(File.Exists(cloud + ".tmp"));
        Assert.Equal(older, File.ReadAllText(Account(ahead).CloudBackupFile));
    }

    [Fact]
    public void NothingIsWrittenUntilASynchronisationSucceedsWhichThePanelCanRetry()
    {
        using var game = TestGame.Start();
        game.WaitUntil(() => GameServiceManager.IsAthenticated);
        CloudWin panel;
        // While the test holds the lock the first synchronisation fails, and the loss of focus
        // must then write nothing.
        using (Account(game).Lock())
        {
            game.WaitUntil(() => game.Device.Errors.Contains("CloudManager : Failed initialising keys and values!"));
            game.LoseFocus();
            panel = OpenPanel(game);
            Assert.True(panel.errorWin.Active);
        }

        // The first tap only repeats the synchronisation, so there is still no file. The second
        // one saves.
        game.Tap("SaveNow");
        game.WaitUntil(() => panel.autoSaveWin.Active);
        Assert.False(File.Exists(Account(game).CloudFile));
        game.Tap("SaveNow");
        Assert.Contains("저장 시간", panel.data_tx.Text);
        Assert.True(File.Exists(Account(game).CloudFile));
    }

    [Fact]
    public void DeletingACopyThatGotFurtherLetsThisInstallationSaveAgain()
    {
        using var ahead = Synchronized(sketches: 3);
        ahead.LoseFocus();
        using var game = Beside(ahead, sketches: 1, save => save.gold = 77);
        // Closing the offer leaves saving paused, which the panel shows until the copy is deleted.
        game.Tap("CloudLoadWin/Win/Buttons/Close");
        var panel = OpenPanel(game);
        Assert.True(panel.pausedWin.Active);

        game.Tap("Delete");
        game.Tap("Yes");
        game.WaitUntil(() => panel.autoSaveWin.Active);
        Assert.Equal("", panel.data_tx.Text);
        game.Tap("SaveNow");
        Assert.Contains("77원", panel.data_tx.Text);
        // Its one sketch and its flags.
        Assert.Contains($"\"lv-key\":\"{1 + game.Data.events.Count}\"", CloudText(game));

        // Emptied in memory only, so the 77 can come back from nowhere but the cloud copy.
        game.Data.gold = 0;
        game.Tap("Load");
        game.WaitForNo<CloudWin>();
        Assert.Equal(77, game.Data.gold);
    }

    private static TestGame Synchronized(int sketches, Action<GameData>? prepare = null) => Beside(null, sketches, prepare);

    /// <summary>A game after its first synchronisation, with its own data folder and the account folder of another.</summary>
    private static TestGame Beside(TestGame? other, int sketches, Action<GameData>? prepare = null)
    {
        var game = new TestGame();
        // Only the account folder is shared; the data folder stays the game's own. It has to be
        // set before the launch, which already synchronises.
        game.Settings = game.Settings with { AccountDir = (other ?? game).Settings.AccountDir };
        game.WriteSave(save =>
        {
            save.nubi.completedSketch = sketches;
            prepare?.Invoke(save);
        });
        game.Launch().WaitUntil(() => CloudManager.Instance.IsInitialised());
        return game;
    }

    private static CloudWin OpenPanel(TestGame game)
    {
        game.EnterHome().Tap("OptionBtn");
        game.Tap("Tiles/Cloud");
        return game.WaitFor<CloudWin>();
    }

    private static AccountFolder Account(TestGame game) => new(game.Settings.AccountDir);

    private static string CloudText(TestGame game) => File.ReadAllText(Account(game).CloudFile);

    private static string SaveText(TestGame game) => game.Manager<GameManager>().SaveMgr.GetSaveDataString();
}
