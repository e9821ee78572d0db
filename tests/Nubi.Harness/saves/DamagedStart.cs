using System.Text;
using System.Text.Json;

namespace Nubi.Harness;

/// <summary>
/// The game started on a damaged save beside a sound backup: through the title into the home, then it saves and starts again.
/// It must start on the newest sound record and keep every file that could be recovered.
/// </summary>
public static class DamagedStart
{
    // Marks the backup's record, which is the rich sample's but for this.
    private const int BackupScore = 31337;

    private static readonly string BackupText = RecordJson.Write(new JsonWrapper { gameData = WithScore(SaveSamples.Rich()) });

    /// <summary>What went wrong, or null; and whether the damaged file was still a save that the game reads as it is.</summary>
    public static (string? Fault, bool Read) Try(SaveDamage damage)
    {
        try
        {
            return (null, Run(damage));
        }
        catch (Exception e)
        {
            var at = e.StackTrace?.Split('\n').FirstOrDefault(line => line.Contains("Nubi.Game") || line.Contains("Nubi.Engine"));
            return ($"{e.GetType().Name}: {e.Message.Split('\n')[0]}{(at == null ? "" : " " + at.Trim())}", false);
        }
    }

    public static bool Run(SaveDamage damage)
    {
        using var game = new TestGame();
        var backup = Path.Combine(game.Settings.DataDir, SaveManager.FILENAME_BKUP);
        var aside = Path.Combine(game.Settings.DataDir, "data_damaged_1.json");
        File.WriteAllBytes(game.SaveFile, damage.Bytes);
        File.WriteAllText(backup, BackupText);
        var sound = Read(damage.Bytes);

        game.Launch().EnterHome();
        game.Wait(2);
        Expect(game.Data.score == (sound?.score ?? BackupScore), sound == null ? "the backup was not loaded" : "the main file was not loaded");

        game.LoseFocus();
        if (sound == null)
        {
            Expect(File.ReadAllText(backup) == BackupText, "the backup was replaced");
            Expect(File.Exists(aside) && File.ReadAllBytes(aside).AsSpan().SequenceEqual(damage.Bytes), "the damaged file was not kept aside");
        }
        else
        {
            // The damaged main file, or a save of the opening if it had to play, is the backup now.
            Expect(Read(File.ReadAllBytes(backup)) != null, "the backup is not sound");
        }

        var written = RecordJson.Write(new JsonWrapper { gameData = game.Data });
        game.Restart();
        Expect(File.ReadAllText(game.SaveFile) == written, "the record written on quitting is not the one played");
        Expect(game.Data.score == (sound?.score ?? BackupScore), "the record it wrote was not read back");
        return sound != null;
    }

    private static GameData? Read(byte[] bytes)
    {
        try
        {
            var text = new UTF8Encoding(false, throwOnInvalidBytes: true).GetString(bytes);
            return RecordJson.Read<JsonWrapper>(text.TrimStart('\uFEFF')).gameData;
        }
        catch (Exception e) when (e is JsonException or ArgumentException)
        {
            return null;
        }
    }

    private static GameData WithScore(GameData record)
    {
        record.score = BackupScore;
        return record;
    }

    private static void Expect(bool holds, string fault)
    {
        if (!holds)
            throw new HarnessException(fault);
    }
}
