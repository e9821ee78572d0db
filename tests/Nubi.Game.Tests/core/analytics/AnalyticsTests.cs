/*
 * Checks the local analytics file, which holds one JSON object per line in the data folder, by
 * playing and reading it back. The tests cover the events of a visit to a scene, the limit on size
 * and a file that cannot be written.
 */
using System.Text.Json.Nodes;

namespace Nubi.Game.Tests;

public class AnalyticsTests
{
    [Fact]
    public void AVisitIsOneLevelAndEachFocusLossReportsThePlayTime()
    {
        using var game = TestGame.AtHome();
        game.Wait(1);
        game.LoseFocus();
        game.Wait(2);
        game.LoseFocus();
        game.Go(SceneNames.COLORING);

        // Starting the game may log events as well, so only the last six lines count.
        var events = File.ReadLines(FileOf(game)).Select(line => JsonNode.Parse(line)!).TakeLast(6).ToList();
        Assert.Equal(
            ["level_start", "QUIT_GAME", "PlayTime", "QUIT_GAME", "PlayTime", "level_end"],
            events.Select(entry => (string?)entry["name"]));
        Assert.All([events[0], events[5]], entry =>
            Assert.Equal("""{"level":2,"level_name":"MAIN"}""", entry["parameters"]!.ToJsonString()));
        // QUIT_GAME carries the play time of the first focus loss and PlayTime that of the second,
        // so their difference is the two seconds waited in between.
        var between = (double)events[4]["parameters"]!["value"]! - (double)events[1]["parameters"]!["PlayTime"]!;
        Assert.Equal(2, between, tolerance: 0.05);
    }

    [Fact]
    public void TheFilesStayBoundedAndKeepTheNewestEvents()
    {
        using var game = TestGame.Start();
        // Each text takes at least 6,000 bytes, three per syllable in UTF-8, so the 200 events
        // come to more than 1.2 million.
        for (var number = 1; number <= 200; number++)
            AnalyticsManager.LogEvent($"Event{number}", ("text", new string('가', 2000)));

        var files = new DirectoryInfo(game.Settings.DataDir).GetFiles("*.jsonl");
        Assert.InRange(files.Sum(file => file.Length), LocalAnalytics.MaxFileBytes, 2 * LocalAnalytics.MaxFileBytes);
        Assert.Contains("Event200", File.ReadLines(FileOf(game)).Last());
    }

    [Fact]
    public void AFileThatCannotBeWrittenDoesNotStopTheGame()
    {
        using var game = new TestGame();
        // A folder in the place of the file makes each write fail.
        Directory.CreateDirectory(FileOf(game));
        game.Launch().EnterHome().LoseFocus();
        Assert.Contains(game.Logs, line => line.StartsWith("Analytics event not written", StringComparison.Ordinal));
    }

    private static string FileOf(TestGame game) => Path.Combine(game.Settings.DataDir, LocalAnalytics.FileName);
}
