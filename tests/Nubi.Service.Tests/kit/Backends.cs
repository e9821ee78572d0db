namespace Nubi.Service.Tests;

/// <summary>The databases that the tests run against: SQLite always, PostgreSQL when NUBI_TEST_POSTGRES names a server.</summary>
public static class Backends
{
    public const string Sqlite = "sqlite", Postgres = "postgres";

    public static string? PostgresServer => Environment.GetEnvironmentVariable("NUBI_TEST_POSTGRES") is { Length: > 0 } server ? server : null;

    public static TheoryData<string> All
    {
        get
        {
            var all = new TheoryData<string> { Sqlite };
            if (PostgresServer != null)
                all.Add(Postgres);
            return all;
        }
    }

    public static string FixtureSeed => Path.Combine(AppContext.BaseDirectory, "fixture", "seed");
}
