namespace Nubi.Game;

/// <summary>One request to the web service. <paramref name="Body"/> is JSON, sent only with POST.</summary>
/// <param name="Secret">Proves who the player is; none before the player has signed in.</param>
public sealed record WebRequest(string Method, Uri Address, string? Body, string? Secret)
{
    public static WebRequest Get(Uri address, string? secret) => new("GET", address, null, secret);

    public static WebRequest Post(Uri address, string body, string? secret) => new("POST", address, body, secret);

    // The secret stays out of logs and test failures.
    public override string ToString() => $"{Method} {Address}";
}
