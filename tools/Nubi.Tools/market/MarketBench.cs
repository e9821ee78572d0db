/*
 * Measures how fast the service answers list requests, for a small and a large table. For each
 * size, Run fills a fresh database in a temporary folder, starts the service on it at a free port,
 * waits until it answers, and then calls Measure once per sort. Measure warms the service up
 * before it times anything. The order of the clean-up matters: the database is closed before the
 * service starts, and the service has exited before the folder is deleted.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Dapper;
using Nubi.Service;
using Nubi.Service.Pictures;
using Nubi.Service.Storage;

namespace Nubi.Tools;

/// <summary>
/// The market's list pages under load on loopback: the service runs as its own process, as it is deployed, and
/// 32 clients browse the first ten pages in each sort, over 1,000 and over 100,000 designs.
/// A line a case: name, median ms, p99 ms.
/// </summary>
internal static class MarketBench
{
    private const int Clients = 32, RequestsPerClient = 200, Pages = 10;

    public static async Task Run()
    {
        foreach (var designs in new[] { 1_000, 100_000 })
        {
            var dataDir = Directory.CreateTempSubdirectory("nubi-bench-").FullName;
            try
            {
                // The block disposes the database here, so the benchmark no longer holds it when
                // the service opens the same folder.
                using (var db = new Database(new ServiceOptions { DataDir = dataDir }))
                {
                    await db.CreateSchema();
                    await Fill(db, designs);
                }

                var address = $"http://127.0.0.1:{FreePort()}";
                // The seed folder points at a path that is never created, and logging is cut to
                // errors so that it adds little to the times.
                using var service = Process.Start(new ProcessStartInfo("dotnet")
                {
                    ArgumentList = { "exec", Path.Combine(AppContext.BaseDirectory, "Nubi.Service.dll"), "--urls", address,
                        "--data-dir", dataDir, "--SeedDir", Path.Combine(dataDir, "none"), "--Logging:LogLevel:Default", "Error" },
                })!;
                try
                {
                    await WaitUntilServing(address);
                    foreach (var (sort, name) in new[] { (0, "date"), (1, "popular"), (2, "rate") })
                        await Measure($"market.list.{name}.{designs}", address, sort);
                }
                finally
                {
                    // Kill only asks for the end; waiting for the exit lets go of the database
                    // files before the outer finally deletes them.
                    service.Kill();
                    await service.WaitForExitAsync();
                }
            }
            finally
            {
                Directory.Delete(dataDir, recursive: true);
            }
        }
    }

    private static async Task Measure(string name, string address, int sort)
    {
        // One connection for each client, so that requests don't queue inside the HttpClient and
        // add to the measured time.
        using var http = new HttpClient(new SocketsHttpHandler { MaxConnectionsPerServer = Clients }) { BaseAddress = new Uri(address) };
        // Pages of 20 in a circle of ten: n = 13 asks for startIdx 60. Callers add the client's
        // number to n, so the clients start spread over the pages.
        string Url(int n) => $"/nubi/list.php?startIdx={n % Pages * 20}&cnt=20&sort={sort}&search_title=";
        // Long enough for the service's code to reach its optimised tier.
        var warm = Stopwatch.StartNew();
        await Task.WhenAll(Enumerable.Range(0, Clients).Select(async client =>
        {
            for (var n = 0; warm.Elapsed < TimeSpan.FromSeconds(3); n++)
                (await http.GetAsync(Url(client + n))).EnsureSuccessStatusCode();
        }));

        // Each client writes only its own stretch of 200 slots, so the 6,400 times need no lock.
        var times = new double[Clients * RequestsPerClient];
        await Task.WhenAll(Enumerable.Range(0, Clients).Select(client => Task.Run(async () =>
        {
            for (var n = 0; n < RequestsPerClient; n++)
            {
                var start = Stopwatch.GetTimestamp();
                using var answer = await http.GetAsync(Url(client + n));
                // The clock stops after the whole body is in, so the time covers the transfer and
                // not only the headers.
                await answer.Content.ReadAsByteArrayAsync();
                answer.EnsureSuccessStatusCode();
                times[client * RequestsPerClient + n] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            }
        })));
        // Percentiles are read by position, which needs the sorted order: of 6,400 times, index
        // 3200 is the median and index 6336 the p99.
        Array.Sort(times);
        Console.WriteLine($"{name}\t{times[times.Length / 2]:F2}\t{times[(int)(times.Length * 0.99)]:F2}");
    }

    private static async Task WaitUntilServing(string address)
    {
        using var http = new HttpClient { BaseAddress = new Uri(address) };
        // A refused connection is expected while the service starts, so it is swallowed and tried
        // again; 600 tries with pauses of 100 ms make the minute named in the exception.
        for (var tries = 0; tries < 600; tries++)
        {
            try
            {
                if ((await http.GetAsync("/nubi/getBamRanking.php?type=1")).IsSuccessStatusCode)
                    return;
            }
            catch (HttpRequestException)
            {
            }

            await Task.Delay(100);
        }

        throw new TimeoutException("the service did not start within a minute");
    }

    private static int FreePort()
    {
        // Port 0 lets the system choose; disposing the listener on return gives the port up for
        // the service to bind.
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return ((IPEndPoint)listener.LocalEndpoint).Port;
    }

    // Designs of a few hundred players with spread-out dates, downloads and ratings, so that each sort has work to do.
    private static async Task Fill(Database db, int designs)
    {
        // The fixed seed draws the same figures on each run, so results can be compared between
        // runs.
        var random = new Random(7);
        var picture = Convert.ToBase64String(PngWriter.Rgb(15, 15, (x, y) => ((byte)(x * 17), (byte)(y * 17), 128)));
        await db.Write(async (c, tx) =>
        {
            for (var p = 0; p < 300; p++)
                await c.ExecuteAsync("INSERT INTO users (id, nick, joined) VALUES (@id, @nick, '2026-01-01T00:00:00Z')",
                    new { id = $"bench{p:D4}", nick = $"화가{p}" }, tx);
            // The rows are made lazily, one as each insert needs it, so the 100,000 designs are
            // not all held in memory.
            var rows = Enumerable.Range(0, designs).Select(n =>
            {
                var rates = random.Next(0, 40);
                // Each design gets 0 to 39 ratings that share one value from 1 to 5: 10 ratings of
                // 4 give a sum of 40 and an average of 4. With no ratings the average is set to 0
                // rather than divided by zero.
                var sum = rates * random.Next(1, 6);
                return new
                {
                    userid = $"bench{random.Next(300):D4}",
                    title = $"그림 {n}",
                    price = random.Next(0, 1000),
                    info = picture,
                    downloads = random.Next(0, 5000),
                    rates,
                    sum,
                    avg = rates == 0 ? 0 : (double)sum / rates,
                    posted = new DateTime(2026, 1, 1).AddMinutes(random.Next(0, 500_000)).ToString("yyyy-MM-dd'T'HH:mm:ss'Z'"),
                };
            });
            return await c.ExecuteAsync("""
                INSERT INTO designs (userid, title, description, price, size, info, downloads, rate_cnt, rate_sum, rate_avg, posted)
                VALUES (@userid, @title, '', @price, 15, @info, @downloads, @rates, @sum, @avg, @posted)
                """, rows, tx);
        });
    }
}
