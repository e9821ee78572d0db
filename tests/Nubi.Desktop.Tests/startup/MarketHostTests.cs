/*
 * Starts MarketHost with and without a configured address. With none it must serve the list page
 * over https on the loopback address; with one that is not https it must refuse to start.
 */
using System.Text;

namespace Nubi.Desktop.Tests;

public sealed class MarketHostTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("nubi-host-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public async Task Without_an_address_the_game_runs_its_own_service_and_trusts_only_its_certificate()
    {
        using var host = MarketHost.Start(new Settings { DataDir = folder }, new ConsoleLog());
        Assert.StartsWith("https://127.0.0.1:", host.Web.BaseAddress);
        var page = new Uri(host.Web.BaseAddress + "/list.php?startIdx=0&cnt=1&sort=0&search_title=");

        var reply = await host.Web.Transport.Send(WebRequest.Get(page, null));
        Assert.Equal(WebOutcome.Done, reply.Outcome);
        Assert.StartsWith("{\"list\":", Encoding.UTF8.GetString(reply.Body));

        // The same request through the public transport must fail to connect, which shows that
        // only the host's own transport accepts the certificate.
        var stranger = await HttpWebTransport.Public().Send(WebRequest.Get(page, null));
        Assert.Equal(WebOutcome.ConnectionError, stranger.Outcome);
    }

    /// <summary>
    /// One address has the wrong scheme and the other none at all; both complaints must mention
    /// https.
    /// </summary>
    [Theory]
    [InlineData("http://example.org/nubi")]
    [InlineData("example.org/nubi")]
    public void A_set_address_must_be_https(string address) =>
        Assert.Contains("https", Assert.Throws<StartupException>(() => MarketHost.Start(new Settings { ServerUrl = address }, new ConsoleLog())).Message);
}
