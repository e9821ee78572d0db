/*
 * Runs the service with logging at its most detailed level, sends requests under a recognisable
 * secret, and searches all that was logged for it. Capture takes the place of a log target and
 * puts each entry into a queue that the test reads once the service has stopped.
 */
using System.Collections.Concurrent;
using System.Net.Http.Json;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Mvc.Testing;
using Microsoft.Extensions.Logging;

namespace Nubi.Service.Tests;

public sealed class LogTests
{
    [Fact]
    public async Task No_secret_reaches_the_log()
    {
        var dataDir = Directory.CreateTempSubdirectory("nubi-log-").FullName;
        var lines = new ConcurrentQueue<string>();
        try
        {
            using (var factory = new WebApplicationFactory<Program>().WithWebHostBuilder(host => host
                .UseSetting("DataDir", dataDir)
                .UseSetting("SeedDir", Backends.FixtureSeed)
                .ConfigureLogging(logging => logging.SetMinimumLevel(LogLevel.Trace).AddProvider(new Capture(lines)))))
            {
                const string Secret = "very-secret-words-of-the-player";
                var client = factory.CreateClient();
                client.DefaultRequestHeaders.Authorization = new("Bearer", Secret);
                var id = Web.Identity.IdOf(Secret);
                await client.PostAsJsonAsync("/nubi/signup.php", new { userid = id, nick = "조용한이" });
                await client.GetAsync($"/nubi/withdraw.php?userid={id}");
                await client.GetAsync("/nubi/doan.php?id=1");
                // A request for another id than the secret's own, so that the log of a refusal is
                // searched too.
                await client.PostAsJsonAsync("/nubi/signup.php", new { userid = "devil", nick = "가짜" });
            }

            // An empty queue would pass the next check without proving anything.
            Assert.NotEmpty(lines);
            Assert.DoesNotContain(lines, line => line.Contains("very-secret") || line.Contains("Bearer", StringComparison.OrdinalIgnoreCase));
        }
        finally
        {
            Directory.Delete(dataDir, recursive: true);
        }
    }

    /// <summary>
    /// Provider and logger in one: all categories get this same object and so write to the same
    /// queue. The queue is a concurrent one because requests may log from several threads.
    /// </summary>
    private sealed class Capture(ConcurrentQueue<string> lines) : ILoggerProvider, ILogger
    {
        public ILogger CreateLogger(string categoryName) => this;
        public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;
        public bool IsEnabled(LogLevel logLevel) => true;

        public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
        {
            // The exception is added as text, with its stack trace; a null exception adds nothing.
            lines.Enqueue(formatter(state, exception) + exception);
            // Structured entries also carry named values, which a log target may store even if the
            // formatted text leaves them out, so they are searched as well.
            if (state is IEnumerable<KeyValuePair<string, object?>> values)
                lines.Enqueue(string.Join(" ", values.Select(pair => $"{pair.Key}={pair.Value}")));
        }

        public void Dispose()
        {
        }
    }
}
