/*
 * Checks that terms from YAML files reach labels in the current language and that a term defined
 * twice is refused. A label shown again must catch up with a language change it missed while
 * hidden.
 */
namespace Nubi.Engine.Tests;

public class LocalizationTests
{
    [Fact]
    public void Labels_follow_the_language_and_a_missing_text_falls_back()
    {
        using var content = new ScratchContent(("terms/a.yaml", "Yes: { ko: 네, en: Yes }"), ("terms/b.yaml", "Nut: { ko: 밤 }"));
        using var game = content.Launch();
        var localization = game.App.Localization;
        localization.DefaultLanguage = "ko";
        var (shown, hidden) = (YesLabel(), YesLabel());
        Assert.Equal("네", shown.Text);

        hidden.Node.Active = false;
        localization.Language = "en";
        hidden.Node.Active = true;
        // "Nut" has no English text and falls back to the default language without an error;
        // "Oops" is in no file, so its key is shown and one error is logged.
        Assert.Equal<string>(["Yes", "Yes", "밤", "Oops"], [shown.Text, hidden.Text, new Term("Nut"), new Term("Oops")]);
        Assert.Contains("Oops", Assert.Single(game.Device.Errors));

        Label YesLabel() => game.Add(new Label().On("Label").And(new LocalizedLabel(new Term("Yes"))));
    }

    [Fact]
    public void A_term_in_two_files_is_an_error()
    {
        using var content = new ScratchContent(("terms/a.yaml", "Nut: { ko: 밤 }"), ("terms/b.yaml", "Nut: { ko: 알밤 }"));
        Assert.StartsWith("terms/b.yaml", Assert.Throws<ContentException>(() => TermTable.Of(content.Assets)).Message);
    }
}
