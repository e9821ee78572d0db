namespace Nubi.Game;

/// <summary>Carries requests to the game's web service while the game goes on.</summary>
public interface IWebTransport
{
    /// <summary>Completes on any thread, and never throws: a failure is told in the reply.</summary>
    Task<WebReply> Send(WebRequest request);
}
