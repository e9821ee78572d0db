/*
 * Checks how SettingsReader merges the settings file, environment variables and command line, and
 * how it words its refusals. Read writes the file into a scratch folder, points the reader there
 * through a variable and splits the command line at spaces, so no argument in these tests can hold
 * one.
 */
namespace Nubi.Desktop.Tests;

public sealed class SettingsReaderTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("nubi-settings-").FullName;
    private readonly Dictionary<string, string> variables = [];

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Options_override_variables_which_override_the_file()
    {
        // The blog address is in the file and a variable, the cafe address in all three sources,
        // so each step of the precedence is seen; "0" must also turn off the file's true.
        variables["NUBI_BLOG_URL"] = variables["NUBI_CAFE_URL"] = "variable";
        variables["NUBI_TEST_MODE"] = "0";

        var settings = Read(
            """{ "rateUrl": "file", "blogUrl": "file", "cafeUrl": "file", "testMode": true, "graphics": "cpu" }""",
            "--debugger --cafe-url=option?a=b --more-games-url option");

        // The whole object is compared, so settings that no source names must keep their defaults.
        var expected = new Settings
        {
            DataDir = folder,
            RateUrl = "file",
            Graphics = GraphicsMode.Cpu,
            BlogUrl = "variable",
            TestMode = false,
            CafeUrl = "option?a=b",
            MoreGamesUrl = "option",
            Debugger = true,
        };
        Assert.Equal(expected, settings);
    }

    /// <summary>
    /// Rows with "{}" put the mistake on the command line, the others in the file. The complaint
    /// must quote the unknown name, state the accepted values or name the unreadable file.
    /// </summary>
    [Theory]
    [InlineData("{}", "--data-folder x", "\"--data-folder\"")]
    [InlineData("{}", "stray", "\"stray\"")]
    [InlineData("{}", "--data-dir --debugger", "--data-dir needs a value")]
    [InlineData("{}", "--debugger=maybe", "--debugger takes true|false")]
    [InlineData("{}", "--graphics 7", "--graphics takes auto|gpu|cpu")]
    [InlineData("""{ "debuger": true }""", "", "\"debuger\"")]
    [InlineData("""{ "debugger": 3 }""", "", "\"debugger\" takes true|false")]
    [InlineData("""{ "rateUrl": null }""", "", "\"rateUrl\" takes TEXT")]
    [InlineData("[]", "", "settings.json cannot be read")]
    [InlineData("{ \"debugger\": ", "", "settings.json cannot be read")]
    public void A_mistake_is_refused_by_name(string file, string commandLine, string complaint) =>
        Assert.Contains(complaint, Assert.Throws<StartupException>(() => Read(file, commandLine)).Message);

    private Settings Read(string file, string commandLine)
    {
        File.WriteAllText(Path.Combine(folder, SettingsReader.FileName), file);
        variables["NUBI_DATA_DIR"] = folder;
        return SettingsReader.Read(commandLine.Split(' ', StringSplitOptions.RemoveEmptyEntries), variables.GetValueOrDefault);
    }
}
