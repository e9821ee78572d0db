/*
 * Tests the two option windows, OptionUI and the smaller OptionWin, along with the preferences
 * file that holds the language. Tests start a game, mostly at home, open a window, tap its
 * controls by name and compare the outcome in the game record, the sound volumes or the device.
 * Each test owns its game through a using declaration, and Opened hands the same game back so that
 * calls can be chained.
 */
namespace Nubi.Game.Tests;

public class OptionTests
{
    [Fact]
    public void TheSwitchesShowTheRecordAndChangeTheVolumesAtOnce()
    {
        using var game = Opened(TestGame.AtHome(save => save.soundOff = true));
        var (options, sound) = (game.WaitFor<OptionUI>(), game.Manager<SoundManager>());
        // The toggles show the opposite of the stored flags: soundOff is true here, so the sound
        // toggle is off and the music toggle on.
        Assert.Equal((true, false), (options.musicToggle.Value, options.soundToggle.Value));

        game.Tap("Music");
        game.Tap("Sound");
        Assert.Equal((true, false), (game.Data.musicOff, game.Data.soundOff));
        // Tapping both reverses both: music falls to volume 0 and sound rises to 1 without closing
        // the window.
        Assert.Equal((0, 1), (sound.musicAudio.Volume, sound.soundAudio.Volume));

        game.Tap("OptionUI/Win/Close");
        Opened(game).Tap("Music");
        Assert.False(game.Data.musicOff);
    }

    [Fact]
    public void TheLanguageSwitchesAtOnceAndIsRememberedOutsideTheRecord()
    {
        using var game = Opened(TestGame.AtHome());
        game.Tap("Tiles/Language");
        game.Tap("en");
        Assert.Equal("Options", game.TextOf("OptionUI/Win/Ribbon/Title"));
        Assert.EndsWith("en/Chosen", Assert.Single(game.App.Root.FindShown("Chosen")).Path);

        // The record is deleted before the restart, so English can only come back from somewhere
        // outside it.
        game.Manager<GameManager>().DeleteDataAll();
        Assert.Equal("Options", game.Restart().EnterHome().TextOf("OptionBtn/Caption/Text"));
    }

    [Theory]
    [InlineData("{\"langu")]
    [InlineData("null")]
    [InlineData("""{"language":"dog"}""")]
    public void DamagedPreferencesMeanKorean(string text)
    {
        // Created but not launched, so that the spoiled file is in place before the game reads it.
        // The cases are a cut text, a bare null and an unknown language.
        using var game = new TestGame();
        File.WriteAllText(Path.Combine(game.Settings.DataDir, Preferences.FileName), text);
        Assert.Equal(Languages.Korean, game.Launch().App.Localization.Language);
    }

    [Fact]
    public void TheCreditsOfferOnlyTheLinksThatAreSetAndOpenAgainAfterClosing()
    {
        using var game = new TestGame();
        // The settings are replaced before Launch, so the game starts with the blog address set.
        game.Settings = game.Settings with { BlogUrl = "https://example.com/blog" };
        Opened(game.Launch().EnterHome()).Tap("Tiles/Credits");
        game.Tap("CreditWin/Win/Close");
        game.Tap("Tiles/Credits");

        // Single fails if a second link is active, so this also checks that links without an
        // address stay hidden.
        game.Tap(Assert.Single(game.Find("Contents/Buttons").Children, link => link.Active));
        Assert.Equal([new Uri("https://example.com/blog")], game.Device.OpenedPages);
    }

    [Fact]
    public void TheDeveloperButtonShowsOnlyInDeveloperMode()
    {
        using var game = Opened(TestGame.AtHome());
        Assert.False(game.WaitFor<OptionUI>().debugBtn.Active);
        game.Tap("OptionUI/Win/Close");

        // Set while the window is closed; the button's visibility is checked by opening it again.
        game.Data.debugMode = true;
        Opened(game).Tap("Developer");
        game.WaitForNo<OptionUI>();
        Assert.Equal((100000, 100000, 100000), (game.Data.gold, game.Data.cash, game.Data.nubi.idea));
    }

    [Fact]
    public void TheSmallWindowSwitchesVibrationSilentlyAndHidesTheDebuggerInItsHeader()
    {
        using var game = TestGame.AtHome();
        game.Sounds.Clear();
        OptionWin.Show();
        game.Tap("Vibration");
        Assert.True(game.Data.vibOff);
        Assert.Empty(game.Sounds);
        game.Tap("Music");
        Assert.True(game.Manager<SoundManager>().IsMusicOff);

        // The bound is inclusive, so the loop taps once more than the harmless number, and that
        // last tap brings up the debugger. A limit of 3 would mean four taps.
        for (var tap = 0; tap <= OptionWin.HarmlessHeaderTaps; tap++)
            game.Tap("OptionWin/Win/Header");
        game.WaitFor<DebuggerWin>();
        Assert.Null(game.Shown<OptionWin>());
    }

    private static TestGame Opened(TestGame game)
    {
        game.Tap("OptionBtn");
        return game;
    }
}
