/*
 * Starts the built service with dotnet on a free loopback port and lets a test wait for it, talk
 * to it and kill it. Call WaitUntilServing before the first request, because the constructor
 * returns as soon as the process is launched. The data folder and the database belong to the
 * caller and outlive this object, so a second process can be started over them.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;

namespace Nubi.Service.Tests;

/// <summary>The service as its own process, started as an operator would, and killed without warning.</summary>
public sealed class ServiceProcess : IDisposable
{
    private readonly Process process;

    public ServiceProcess(string dataDir, string? postgres)
    {
        var port = FreePort();
        Address = new Uri($"http://127.0.0.1:{port}");
        var start = new ProcessStartInfo("dotnet")
        {
            ArgumentList = { "exec", Path.Combine(AppContext.BaseDirectory, "Nubi.Service.dll"), "--urls", Address.ToString(),
                "--data-dir", dataDir, "--SeedDir", Backends.FixtureSeed, "--Postgres", postgres ?? "" },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        process = Process.Start(start)!;
        // Both redirected streams must be drained even though the text is dropped: once a pipe is
        // full, the service would block on its next write.
        process.OutputDataReceived += (_, _) => { };
        process.ErrorDataReceived += (_, _) => { };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public Uri Address { get; }

    public async Task WaitUntilServing()
    {
        using var client = new HttpClient { BaseAddress = Address };
        // 300 tries with a pause of 100 ms make the 30 s of the message, not counting the time
        // that the requests take.
        for (var tries = 0; tries < 300; tries++)
        {
            // Until the service listens, the connection is refused and throws
            // HttpRequestException, which just means another try. An unsuccessful status is
            // retried as well.
            try
            {
                if ((await client.GetAsync("/nubi/getBamRanking.php?type=1")).IsSuccessStatusCode)
                    return;
            }
            catch (HttpRequestException)
            {
            }

            // Ends the wait early when the process has died, for example on a bad setting.
            Assert.False(process.HasExited, "the service process ended");
            await Task.Delay(100);
        }

        Assert.Fail("the service did not start within 30 s");
    }

    /// <summary>SIGKILL: nothing runs after it, no flush, no shutdown.</summary>
    public void Kill()
    {
        process.Kill(entireProcessTree: true);
        // Waiting makes sure that the process is gone before the caller reopens its files or
        // starts another.
        process.WaitForExit();
    }

    private static int FreePort()
    {
        // Port 0 lets the system choose. The listener is closed on return, so that the service can
        // bind the port itself.
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return ((IPEndPoint)listener.LocalEndpoint).Port;
    }

    public void Dispose()
    {
        // A test may have killed the process already; then only the handle is left to release.
        if (!process.HasExited)
            Kill();
        process.Dispose();
    }
}
