using Microsoft.AspNetCore.Mvc.Testing;

namespace Nubi.Harness;

/// <summary>The real web service, in this process and in a folder of its own, with its first stock. Games connect to it.</summary>
public sealed class TestMarket : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("nubi-market-");
    private readonly WebApplicationFactory<Program> factory;

    public TestMarket() => factory = new WebApplicationFactory<Program>()
        .WithWebHostBuilder(host => host.UseSetting("data-dir", folder.FullName).UseSetting("Logging:LogLevel:Default", "Warning"));

    /// <summary>A way in for one game; every answer arrives in the frame after its request.</summary>
    public WebService Connect()
    {
        var client = factory.CreateClient();
        client.Timeout = HttpWebTransport.Patience;
        return new WebService(new Uri(factory.Server.BaseAddress, "nubi").AbsoluteUri, new SettlingTransport(new HttpWebTransport(client)));
    }

    public void Dispose()
    {
        factory.Dispose();
        folder.Delete(recursive: true);
    }
}
