using System.Net;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;

namespace Nubi.Service;

/// <summary>
/// The web service inside the desktop game's own process: HTTPS on 127.0.0.1 at a free port, with a self-signed
/// certificate made at start whose private key never leaves memory. The game pins <see cref="Certificate"/>.
/// </summary>
public sealed class EmbeddedService : IAsyncDisposable, IDisposable
{
    private readonly WebApplication app;

    private EmbeddedService(WebApplication app, string baseAddress, X509Certificate2 certificate)
    {
        this.app = app;
        BaseAddress = baseAddress;
        Certificate = certificate;
    }

    /// <summary>The address of the pages, such as https://127.0.0.1:43121/nubi (no trailing slash).</summary>
    public string BaseAddress { get; }

    /// <summary>The public certificate that the service presents.</summary>
    public X509Certificate2 Certificate { get; }

    /// <summary>Starts the service on a background thread; the caller's thread is not held up.</summary>
    /// <param name="port">The loopback port to listen on; 0 for any free one.</param>
    public static Task<EmbeddedService> StartAsync(string dataDir, int port = 0, CancellationToken cancellation = default) => Task.Run(async () =>
    {
        var certificate = MakeCertificate();
        var app = ServiceApp.Build(["--DataDir", dataDir], builder =>
        {
            builder.WebHost.UseKestrel(kestrel =>
                kestrel.Listen(IPAddress.Loopback, port, listen => listen.UseHttps(certificate)));
            builder.Logging.SetMinimumLevel(LogLevel.Warning);
        });
        await app.StartAsync(cancellation);
        var address = app.Services.GetRequiredService<IServer>().Features.Get<IServerAddressesFeature>()!
            .Addresses.Single();
        return new EmbeddedService(app, $"https://127.0.0.1:{new Uri(address).Port}/nubi", X509CertificateLoader.LoadCertificate(certificate.RawData));
    }, cancellation);

    private static X509Certificate2 MakeCertificate()
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var request = new CertificateRequest("CN=127.0.0.1", key, HashAlgorithmName.SHA256);
        var names = new SubjectAlternativeNameBuilder();
        names.AddIpAddress(IPAddress.Loopback);
        names.AddDnsName("localhost");
        request.CertificateExtensions.Add(names.Build());
        request.CertificateExtensions.Add(new X509BasicConstraintsExtension(false, false, 0, false));
        request.CertificateExtensions.Add(new X509KeyUsageExtension(X509KeyUsageFlags.DigitalSignature, false));
        request.CertificateExtensions.Add(new X509EnhancedKeyUsageExtension([new Oid("1.3.6.1.5.5.7.3.1")], false));
        var now = DateTimeOffset.UtcNow;
        return request.CreateSelfSigned(now.AddDays(-1), now.AddYears(1));
    }

    public async ValueTask DisposeAsync()
    {
        await app.StopAsync();
        await app.DisposeAsync();
    }

    public void Dispose() => DisposeAsync().AsTask().GetAwaiter().GetResult();
}
