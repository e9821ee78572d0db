/*
 * Builds two options windows and leaves what their controls do to the scripts OptionUI and
 * OptionWin. Screen returns the large one, hidden, with the language, news, credits and cloud
 * panels already inside it. SmallOptions is a prefab opened by its path and has three switches and
 * a header button. Both build the tree first, catching controls in out variables, then create the
 * script from them, and last bind the buttons.
 */
namespace Nubi.Game;

internal static class OptionTemplates
{
    private const float TileWidth = 184;

    /// <summary>The options screen, hidden, and the button in the home's top right corner that opens it.</summary>
    /// <summary>The options screen, hidden until its button is pressed.</summary>
    public static OptionUI Screen() => Options().Hidden().Sorted(Canvases.SceneWindows);

    /// <summary>
    /// Keep the order of tree, script and bindings: the script's fields need nodes from the tree,
    /// and the buttons need the script's methods.
    /// </summary>
    private static OptionUI Options()
    {
        // The four panels are children of the window and not of its frame, and each starts hidden.
        // The badge on the cloud tile also starts hidden and is handed on as cloudAlertIcon, so
        // showing it is up to the script.
        var window = Frames.Window("OptionUI",
            Frames.Titled(OptionTerms.Title, 820, 504).With(
                Pictures.Drawing("Options/listening").At(-245, 114),
                Fields.Row("music", OptionTerms.Music, 478, Fields.Switch("Music").Into(out var music)).At(147, 162),
                Fields.Row("speaker", OptionTerms.Sound, 478, Fields.Switch("Sound").Into(out var sound)).At(147, 66),
                LineLayout.Row(Measures.Gap).On("Tiles").At(0, -80).With(
                    Tile("Language", "globe", Palette.Mint, OptionTerms.Language).Into(out var language),
                    Tile("News", "letter", Palette.Butter, OptionTerms.News).Into(out var news),
                    Tile("Credits", "heart", Palette.Pink, OptionTerms.Credits).Into(out var credits),
                    Tile("Login", "key", Palette.Lilac, OptionTerms.SignIn).Into(out var login),
                    Tile("Cloud", "cloud", Palette.Sky, CloudTerms.Title).Into(out var cloud).With(
                        Marks.Badge().At(80, 76).Hidden().Into(out var alert))),
                Texts.Note("Version").Colored(Palette.Hint).Aligned(Pivots.Left).At(-380, -208).Into(out var version),
                Texts.Note("CloudNote", OptionTerms.CloudNote).Colored(Palette.Cocoa).Aligned(Pivots.Right).Sized(460, 0)
                    .At(380, -208).Into(out var cloudNote),
                Buttons.Text("Developer", OptionTerms.Developer, Tone.Lilac, 160, 48).At(-190, -208).Into(out var developer)),
            LanguageTemplate.Build().Hidden().Into(out var languageWin),
            NewsTemplate.Build().Hidden().Into(out var newsWin),
            CreditTemplate.Build().Hidden().Into(out var creditWin),
            CloudTemplates.Panel().Hidden().Into(out var cloudWin));
        // The screen and its panels are built once, and hideOnClose goes with that, since the same
        // instance has to be there for the next opening.
        var options = new OptionUI
        {
            hideOnClose = true,
            debugBtn = developer.Node,
            cloudAlertIcon = alert.Node,
            musicToggle = music,
            soundToggle = sound,
            langWin = languageWin.Node,
            creditWin = creditWin.Node,
            newsWin = newsWin.Node,
            cloudWin = cloudWin.Node,
            version_tx = version,
            cloud_tx = cloudNote,
            loginBtn = login.Node,
            cloudBtn = cloud.Node,
        }.On(window);
        // These taps are bound here because the tiles themselves are not handed to the script,
        // apart from the login and cloud ones, which it gets as nodes.
        language.OnTap(options.OnclickLang);
        news.OnTap(options.OnclickNews);
        credits.OnTap(options.OnclickCredit);
        login.OnTap(options.OnClickLogin);
        cloud.OnTap(options.OnClickCloud);
        developer.OnTap(options.Onclick_DEV_ON);
        return options;
    }

    [Prefab(OptionWin.Path)]
    private static OptionWin SmallOptions()
    {
        // The header button has no picture or caption of its own. Centred at 180, it straddles the
        // frame's top edge at 352 / 2 = 176. The rows below it are 96 apart, at 82, -14 and -110,
        // so another row would also need a taller frame.
        var window = Frames.Window("OptionWin",
            Frames.Titled(OptionTerms.Title, 520, 352).With(
                new Button().On("Header").Sized(264, 58).At(0, 180).Into(out var header),
                Fields.Row("music", OptionTerms.Music, 472, Fields.Switch("Music").Into(out var music)).At(0, 82),
                Fields.Row("speaker", OptionTerms.Sound, 472, Fields.Switch("Sound").Into(out var sound)).At(0, -14),
                Fields.Row("vibration", OptionTerms.Vibration, 472, Fields.Switch("Vibration").Into(out var vibration))
                    .At(0, -110)));
        // The switches get no starting values here, so OptionWin has to set them.
        var options = new OptionWin { music_tg = music, sound_tg = sound, vib_tg = vibration }.On(window);
        header.OnTap(options.OnClickHeader);
        return options;
    }

    /// <summary>
    /// The disc's colour goes 0.55 of the way from white to the given one, which makes it paler
    /// than the palette's. Disc and icon share the centre (0, 22), so they must be moved together.
    /// The caption's width is the tile's less one margin, to keep longer translations off the
    /// edges.
    /// </summary>
    private static Button Tile(string name, string icon, Color disc, Caption caption) =>
        Buttons.Blank(name, Tone.Secondary, TileWidth, 172).With(
            Pictures.Shape("Disc", Look.Blob(Color.Lerp(Palette.White, disc, 0.55f)), 100, 100).At(0, 22),
            Pictures.Icon(icon, 80).At(0, 22),
            Texts.Body("Text", caption).Sized(TileWidth - Measures.Margin, 0).At(0, -52));
}
