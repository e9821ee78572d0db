namespace Nubi.Game;

/// <summary>The game's web service: where its pages are, and what carries requests there.</summary>
/// <param name="BaseAddress">Such as "https://example.org/nubi", without a trailing slash.</param>
public sealed record WebService(string BaseAddress, IWebTransport Transport)
{
    /// <summary>The service at the settings' address, checked in the normal way; with none set, one that never answers.</summary>
    public static WebService FromSettings(Settings settings) => settings.ServerUrl.Length > 0
        ? new WebService(settings.ServerUrl.TrimEnd('/'), HttpWebTransport.Public())
        : new WebService("https://127.0.0.1/nubi", new NoWebTransport());
}
