/*
 * Tests how the record is kept on disk: a main file, a backup holding the save before it, a
 * temporary file used during a write, and numbered copies of damaged files. A test usually puts
 * files into the data directory, launches the game, saves through SaveCash and then reads the
 * files back. The cash amount serves as a label that tells which save a file holds. The order
 * matters, since files must be in place before Launch, when the game reads them.
 */
namespace Nubi.Game.Tests;

public sealed class SaveManagerTests : IDisposable
{
    private const string Main = "data.json";
    private const string Backup = "data_bkup.json";
    /// <summary>
    /// Compared with whole log lines, so its spelling has to match the game's exactly.
    /// </summary>
    private const string Missing = "Unable to read the save data, file dose not exist.";
    /// <summary>
    /// Only the start of the line; the reason for the failure follows it.
    /// </summary>
    private const string Failed = "GameData Load Failed : ";

    /// <summary>
    /// Not launched here, unlike in tests that need no files beforehand, so each test can prepare
    /// the directory first.
    /// </summary>
    private readonly TestGame game = new();

    private SaveManager Saver => game.Manager<GameManager>().SaveMgr;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Progress_is_written_as_plain_utf8_and_survives_a_restart()
    {
        game.Launch(firstRun: true);
        Assert.Single(game.Logs, Missing);

        game.Manager<GameManager>().GameData = SaveSamples.Rich();
        game.LoseFocus();
        // Comparing bytes rather than text would also reveal a byte order mark or another
        // encoding.
        Assert.Equal(System.Text.Encoding.UTF8.GetBytes(SaveSamples.RichText), File.ReadAllBytes(PathOf(Main)));

        game.Restart();
        Assert.Equal(("누비", 420), (game.Data.market.nick, game.Data.cash));
    }

    [Fact]
    public void The_save_before_becomes_the_backup()
    {
        // The opening saves once on a first run; that first save has nothing before it.
        game.Launch(firstRun: true);
        Assert.False(File.Exists(PathOf(Backup)));
        SaveCash(1);

        SaveCash(2);
        // Each save pushes the one before into the backup: after 1, 2 and 3 the main file holds 3,
        // the backup 2, and 1 is gone.
        SaveCash(3);

        Assert.Equal((3, 2), (CashIn(Main), CashIn(Backup)));
        Assert.Equal([Main, Backup], SaveFiles());
    }

    [Fact]
    public void A_missing_save_falls_back_on_the_backup()
    {
        Put(Backup, WithCash(7));
        game.Launch();

        Assert.Equal(7, game.Data.cash);
        Assert.Single(game.Logs, Missing);
    }

    /// <summary>
    /// The cases are a cut text, a field of the wrong type, a null record, no record at all and an
    /// empty file. A wrapper without a record counts as damaged, although an empty record inside it
    /// would read as a new one.
    /// </summary>
    [Theory]
    [InlineData("""{"gameData":{"cash":9""")]
    [InlineData("""{"gameData":{"cash":9,"quest":3}}""")]
    [InlineData("""{"gameData":null}""")]
    [InlineData("{}")]
    [InlineData("")]
    public void A_damaged_save_falls_back_on_the_backup_and_is_kept_aside(string damaged)
    {
        Put(Main, damaged);
        Put(Backup, WithCash(7));
        game.Launch();
        Assert.Equal(7, game.Data.cash);
        Assert.Single(game.Logs, line => line.StartsWith(Failed));

        // The damaged main file must be moved aside instead of becoming the backup, so the backup
        // still holds 7 after this save.
        SaveCash(8);

        Assert.Equal((8, 7), (CashIn(Main), CashIn(Backup)));
        Assert.Equal(damaged, TextOf("data_damaged_1.json"));
    }

    [Fact]
    public void With_both_files_damaged_the_game_starts_anew_and_overwrites_nothing()
    {
        // The first number is already taken, so the damaged main file must go to number 2. The
        // backup has its own numbering and gets 1.
        Put("data_damaged_1.json", "earlier");
        Put(Main, "main");
        Put(Backup, "backup");
        game.Launch();
        Assert.Equal(0, game.Data.cash);
        Assert.Equal(2, game.Logs.Count(line => line.StartsWith(Failed)));

        SaveCash(1);
        // The second save is the one that replaces the backup, so both damaged files have had
        // their chance to be overwritten.
        SaveCash(2);

        string[] aside = ["data_bkup_damaged_1.json", "data_damaged_1.json", "data_damaged_2.json"];
        Assert.Equal([Main, Backup, .. aside], SaveFiles());
        Assert.Equal(["backup", "earlier", "main"], aside.Select(TextOf));
    }

    [Fact]
    public void A_save_damaged_during_play_does_not_become_the_backup()
    {
        game.Launch();
        SaveCash(1);
        SaveCash(2);
        // Takes the place of the save with 2 while the game runs. The next save must notice this
        // by itself, keep 1 as the backup and move the torn text aside.
        Put(Main, "torn");

        SaveCash(3);

        Assert.Equal((3, 1, "torn"), (CashIn(Main), CashIn(Backup), TextOf("data_damaged_1.json")));
    }

    [Fact]
    public void A_save_that_was_locked_at_the_start_is_not_played_over()
    {
        Put(Main, WithCash(500));
        // FileShare.None keeps the game from opening the file. The lock ends with the launch, so
        // the saves below could overwrite a record that is sound but was never loaded.
        using (File.Open(PathOf(Main), FileMode.Open, FileAccess.ReadWrite, FileShare.None))
            game.Launch();

        SaveCash(1);
        SaveCash(2);

        Assert.Equal(500, CashIn("data_damaged_1.json"));
    }

    [Fact]
    public void A_failed_write_is_logged_and_leaves_both_files_whole()
    {
        game.Launch();
        SaveCash(1);
        SaveCash(2);
        // A directory under the temporary file's name makes the write fail at its first step,
        // before the main file or the backup is touched.
        var obstacle = Directory.CreateDirectory(PathOf(Main + ".tmp"));

        SaveCash(3);
        Assert.StartsWith("GameData Save Failed : ", Assert.Single(game.Device.Errors));
        Assert.Equal((2, 1), (CashIn(Main), CashIn(Backup)));

        // What a kill in the middle of a write leaves behind.
        obstacle.Delete();
        // The leftover must be replaced as a whole: a single x remaining after the new text would
        // stop CashIn from reading it.
        Put(Main + ".tmp", new string('x', 10_000));
        SaveCash(4);
        Assert.Equal((4, 2), (CashIn(Main), CashIn(Backup)));
    }

    // What a kill leaves at each step of a save, once the new record (3) is whole in the temporary file: before the old
    // backup (1) goes, after it has gone, and once the main file (2) has become the backup too. The main file may also have
    // been damaged since, or never written.
    [Theory]
    [InlineData("2", "1", "3 2")]
    [InlineData("2", null, "3 2")]
    [InlineData("2", "2", "3 2")]
    [InlineData(null, null, "3")]
    [InlineData("torn", "1", "3 1 torn")]
    public void A_save_killed_before_its_last_rename_is_finished_at_the_next_start(
        string? main, string? backup, string files)
    {
        Put(Main + ".tmp", PastTheOpening(3));
        PutCash(Main, main);
        PutCash(Backup, backup);

        // Without a save, the harness would write one first.
        game.Launch(firstRun: true);

        Assert.Equal(3, game.Data.cash);
        Assert.Contains("GameData recovered from an unfinished save.", game.Logs);
        // Lists the existing files in a fixed order, records by their cash and the damaged copy by
        // its text. "3 1 torn" thus means main 3, backup 1 and the torn file set aside; a file
        // that does not exist adds nothing.
        Assert.Equal(files, string.Join(' ', new[] { Main, Backup, "data_damaged_1.json" }.Where(name => File.Exists(PathOf(name)))
            .Select(name => name == "data_damaged_1.json" ? TextOf(name) : CashIn(name).ToString())));
    }

    [Fact]
    public void A_torn_leftover_of_a_killed_save_is_not_loaded_and_goes_at_the_next_save()
    {
        Put(Main, WithCash(2));
        Put(Backup, WithCash(1));
        // Twenty characters end inside the record, so the text cannot be parsed and the main file
        // must win.
        Put(Main + ".tmp", WithCash(3)[..20]);

        game.Launch();
        Assert.Equal(2, game.Data.cash);
        SaveCash(4);

        Assert.Equal((4, 2), (CashIn(Main), CashIn(Backup)));
        Assert.Equal([Main, Backup], SaveFiles());
    }

    [Fact]
    public void A_save_that_is_not_utf8_falls_back_on_the_backup_and_is_kept_aside()
    {
        // Read leniently, the nickname would lose a syllable and the record would pass for sound.
        var bytes = System.Text.Encoding.UTF8.GetBytes(
            RecordJson.Write(new JsonWrapper { gameData = new() { cash = 9, market = { nick = "누비" } } }));
        // 0xEB is the first byte of the nickname's first syllable in UTF-8, and 0xFF can occur
        // nowhere in valid UTF-8. The JSON around it stays intact, so only a strict decoder
        // notices.
        bytes[Array.IndexOf(bytes, (byte)0xEB)] = 0xFF;
        File.WriteAllBytes(PathOf(Main), bytes);
        Put(Backup, WithCash(7));

        game.Launch();
        SaveCash(8);

        Assert.Equal((8, 7), (CashIn(Main), CashIn(Backup)));
        // Bytes are compared because decoding the copy as text would hide the spoiled one.
        Assert.Equal(bytes, File.ReadAllBytes(PathOf("data_damaged_1.json")));
    }

    [Fact]
    public void A_cloud_text_replaces_the_record_only_when_it_can_be_read()
    {
        var before = game.Launch().Data;

        Assert.False(Saver.LoadFromCloud("{}"));
        // Without its last character the text lacks the closing brace, so it is refused although
        // the whole record is in it.
        Assert.False(Saver.LoadFromCloud(SaveSamples.RichText[..^1]));
        // The same object, not an equal one: a refused text must not even swap the record.
        Assert.Same(before, game.Data);

        Assert.True(Saver.LoadFromCloud(SaveSamples.RichText));
        Assert.Equal(SaveSamples.RichText, Saver.GetSaveDataString());
        Assert.Single(game.Logs, "GameData Loaded! (From Cloud)");
    }

    [Fact]
    public void Deleting_removes_both_files_and_starts_a_new_record()
    {
        game.Launch();
        SaveCash(1);
        // Writes the backup directly, so that there are two files to delete.
        Saver.SaveToFile(isBackup: true);
        Assert.Equal(1, CashIn(Backup));

        Saver.Delete();
        Assert.Empty(SaveFiles());

        // Saving after the deletion shows that the record in memory was reset as well; otherwise
        // the cash of 1 would return.
        Saver.Save();
        Assert.Equal(SaveSamples.NewText, TextOf(Main));
    }

    private static string WithCash(int cash) => RecordJson.Write(new JsonWrapper { gameData = new() { cash = cash } });

    // The opening saves as it ends; a record that has seen it starts on the title and writes nothing.
    private static string PastTheOpening(int cash) =>
        RecordJson.Write(new JsonWrapper { gameData = new() { cash = cash, events = [EventList.INTRO] } });

    private void SaveCash(int cash)
    {
        // Goes the way a player's progress does: the record changes in memory, and losing the
        // focus writes it.
        game.Data.cash = cash;
        game.LoseFocus();
    }

    private string PathOf(string name) => Path.Combine(game.Settings.DataDir, name);

    private void Put(string name, string text) => File.WriteAllText(PathOf(name), text);

    /// <summary>
    /// null leaves the file out, a number becomes a record with that cash, and other text is
    /// written as it stands, as with "torn".
    /// </summary>
    private void PutCash(string name, string? cash)
    {
        if (cash != null)
            Put(name, int.TryParse(cash, out var number) ? PastTheOpening(number) : cash);
    }

    private string TextOf(string name) => File.ReadAllText(PathOf(name));

    /// <summary>
    /// Throws when the file is missing or cannot be parsed, so reading a number also proves that
    /// the file is whole.
    /// </summary>
    private int CashIn(string name) => RecordJson.Read<JsonWrapper>(TextOf(name)).gameData!.cash;

    /// <summary>
    /// The pattern also catches temporary and damaged files, so a comparison with the full list
    /// reveals leftovers. Ordinal order puts "data.json" before "data_bkup.json", as the dot sorts
    /// before the underscore.
    /// </summary>
    private string[] SaveFiles() =>
        [.. new DirectoryInfo(game.Settings.DataDir).GetFiles("data*").Select(file => file.Name).Order(StringComparer.Ordinal)];
}
