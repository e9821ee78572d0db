using Nubi.Service.Seeding;
using Nubi.Service.Storage;

namespace Nubi.Service;

/// <summary>Before the first request: the schema, the seed of a new database, the letters file.</summary>
internal sealed class Startup(Database db, SeedLoader seed, Letters letters) : IHostedService
{
    public async Task StartAsync(CancellationToken cancellationToken)
    {
        await db.CreateSchema();
        await seed.Run();
        await letters.Start();
    }

    public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
}
