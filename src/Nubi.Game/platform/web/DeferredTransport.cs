namespace Nubi.Game;

/// <summary>Holds requests until the transport that carries them is ready, so that starting it delays nothing else.</summary>
public sealed class DeferredTransport(Task<IWebTransport> ready) : IWebTransport
{
    public async Task<WebReply> Send(WebRequest request)
    {
        IWebTransport transport;
        try
        {
            transport = await ready.ConfigureAwait(false);
        }
        catch (Exception e)
        {
            return WebReply.Failure(WebOutcome.ConnectionError, "The web service did not start: " + e.Message);
        }

        return await transport.Send(request).ConfigureAwait(false);
    }
}
