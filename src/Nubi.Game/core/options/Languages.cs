namespace Nubi.Game;

/// <summary>The languages of the terms, and the player's choice among them.</summary>
public static class Languages
{
    public const string Korean = "ko";
    public const string English = "en";

    private static string DataDir => App.Current.Service<Settings>().DataDir;

    /// <summary>Takes up the language of the last run.</summary>
    public static void Recall()
    {
        App.Current.Localization.DefaultLanguage = Korean;
        if (Preferences.Load(DataDir).Language is (Korean or English) and var language)
            App.Current.Localization.Language = language;
    }

    public static void Choose(string language)
    {
        App.Current.Localization.Language = language;
        new Preferences(language).Save(DataDir);
    }
}
