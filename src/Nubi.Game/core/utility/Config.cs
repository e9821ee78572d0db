/*
 * Forwards the test switch and link addresses from the Settings service. It is looked up on every
 * read, so the current app must already provide it and nothing is cached here.
 */
namespace Nubi.Game;

public static class Config
{
    public static bool IS_TEST_MODE => Settings.TestMode;
    public static string RATE_URL => Settings.RateUrl;
    public static string RATE_URL_HTTP => RATE_URL;
    public static string RATE_FULLVER_URL_HTTP => RATE_URL;
    public static string URL_YOUTUBE => Settings.YoutubeUrl;
    public static string URL_BLOG => Settings.BlogUrl;
    public static string MORE_GAMES => Settings.MoreGamesUrl;
    public static string CAFE => Settings.CafeUrl;

    private static Settings Settings => App.Current.Service<Settings>();
}
