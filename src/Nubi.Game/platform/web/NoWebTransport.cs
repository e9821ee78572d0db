namespace Nubi.Game;

/// <summary>For a game started without a web service: every request fails as if the service were down.</summary>
public sealed class NoWebTransport : IWebTransport
{
    public Task<WebReply> Send(WebRequest request) =>
        Task.FromResult(WebReply.Failure(WebOutcome.ConnectionError, "No web service was started."));
}
