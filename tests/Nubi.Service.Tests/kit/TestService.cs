using Microsoft.AspNetCore.Mvc.Testing;

namespace Nubi.Service.Tests;

/// <summary>The service in this process over a database of its own, with a data folder of its own.</summary>
public sealed class TestService : IDisposable
{
    private readonly WebApplicationFactory<Program> factory;
    private readonly PostgresDatabase? postgres;

    private readonly bool ownsStorage = true;

    public TestService(string backend, params (string key, string value)[] settings)
        : this(Directory.CreateTempSubdirectory("nubi-service-").FullName,
            backend == Backends.Postgres ? new PostgresDatabase(Backends.PostgresServer!) : null, settings)
    {
    }

    /// <summary>A second instance over the same storage, as when several serve one market.</summary>
    public TestService(TestService storageOf)
        : this(storageOf.DataDir, storageOf.postgres, []) => ownsStorage = false;

    private TestService(string dataDir, PostgresDatabase? postgres, (string key, string value)[] settings)
    {
        DataDir = dataDir;
        this.postgres = postgres;
        var moderator = "moderator-" + Guid.NewGuid();
        factory = new WebApplicationFactory<Program>().WithWebHostBuilder(host =>
        {
            host.UseSetting("DataDir", DataDir)
                .UseSetting("SeedDir", Backends.FixtureSeed)
                .UseSetting("Postgres", postgres?.ConnectionString ?? "")
                .UseSetting("Moderators", Web.Identity.IdOf(moderator));
            foreach (var (key, value) in settings)
                host.UseSetting(key, value);
        });
        Moderator = Tests.Player.With(this, moderator);
    }

    public string DataDir { get; }

    /// <summary>The service's own database, for setting up what no page can make quickly.</summary>
    internal Storage.Database Database => (Storage.Database)factory.Services.GetService(typeof(Storage.Database))!;

    public string? ConnectionString => postgres?.ConnectionString;

    public Player Moderator { get; }

    public HttpClient Client(string? secret)
    {
        var client = factory.CreateClient();
        if (secret != null)
            client.DefaultRequestHeaders.Authorization = new("Bearer", secret);
        return client;
    }

    /// <summary>A new player with a random secret, signed up under the nickname when one is given.</summary>
    public async Task<Player> Player(string? nick = "누비팬")
    {
        var player = Tests.Player.Secretly(this);
        if (nick != null)
            await player.Ok(await player.Post("signup.php", new { userid = player.Id, nick }));
        return player;
    }

    public HttpClient Anonymous => Client(null);

    public void Dispose()
    {
        factory.Dispose();
        if (!ownsStorage)
            return;
        postgres?.Dispose();
        Directory.Delete(DataDir, recursive: true);
    }
}
