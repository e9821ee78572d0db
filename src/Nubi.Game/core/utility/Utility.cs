namespace Nubi.Game;

public static class Utility
{
    private static IDevice Device => App.Current.Service<IDevice>();

    /// <summary>Builds a template as the last child of <paramref name="parent"/>.</summary>
    public static T CreateInstance<T>(Func<T> template, Node parent, bool isActive = true) where T : IPart
    {
        var copy = template();
        copy.Node.Active = isActive;
        return parent.Add(copy);
    }

    public static void Blink(Graphic graphic) => graphic.FadeTo(0, 0.3f).Eased(Ease.InExpo).Looped(Tween.Forever, LoopMode.Yoyo);

    public static bool CanInternet() => Device.IsOnline;

    public static void GoReview() => OpenLink(Config.RATE_URL);

    public static void GoYouTube() => OpenLink(Config.URL_YOUTUBE);

    public static void GoBlog() => OpenLink(Config.URL_BLOG);

    public static void GoMoreGames() => OpenLink(Config.MORE_GAMES);

    public static void GoCafe() => OpenLink(Config.CAFE);

    /// <summary>Opens web pages only: a desktop would as readily run a file or a program. An unset link opens nothing.</summary>
    public static void OpenLink(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var page) && page.Scheme is "http" or "https")
            Device.Open(page);
    }

    public static void DontSleep() => Device.KeepScreenAwake();

    public static string GetTrimed(string text, int length) => length < text.Length ? text[..length] + ".." : text;
}
