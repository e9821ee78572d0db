using System.Net;
using System.Net.Sockets;
using Nubi.Service;

namespace Nubi.Desktop;

/// <summary>
/// The web service that the game talks to: the one at the settings' address, or else one of its own, started in this process
/// on the loopback, over HTTPS with a certificate that it makes and the game trusts alone. Starting it holds nothing up:
/// requests wait for it.
/// </summary>
internal sealed class MarketHost : IDisposable
{
    private readonly Task<EmbeddedService>? starting;

    private MarketHost(WebService web, Task<EmbeddedService>? starting) => (Web, this.starting) = (web, starting);

    public WebService Web { get; }

    public static MarketHost Start(Settings settings, ILogSink log)
    {
        if (settings.ServerUrl.Length > 0)
            return new MarketHost(new WebService(Checked(settings.ServerUrl), HttpWebTransport.Public()), null);

        var port = FreeLoopbackPort();
        var starting = EmbeddedService.StartAsync(Path.Combine(settings.DataDir, "market"), port);
        var ready = starting.ContinueWith(IWebTransport (service) =>
        {
            if (service.Exception is { } failure)
                log.Write(failure.GetBaseException());
            return HttpWebTransport.Pinned(service.Result.Certificate);
        }, TaskScheduler.Default);
        return new MarketHost(new WebService($"https://127.0.0.1:{port}/nubi", new DeferredTransport(ready)), starting);
    }

    public void Dispose()
    {
        if (starting is { IsCompletedSuccessfully: true })
            starting.Result.Dispose();
    }

    private static string Checked(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme == Uri.UriSchemeHttps && uri.Query.Length == 0
            ? address.TrimEnd('/')
            : throw new StartupException($"--server-url takes an https address, not \"{address}\".");

    private static int FreeLoopbackPort()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }
}
