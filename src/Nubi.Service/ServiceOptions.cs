namespace Nubi.Service;

/// <summary>The service's settings, read from the usual configuration: a JSON file, NUBI_ variables, the command line.</summary>
public sealed class ServiceOptions
{
    public string DataDir { get; init; } = "";
    /// <summary>A PostgreSQL connection string; empty for the SQLite file in the data folder.</summary>
    public string Postgres { get; init; } = "";
    public IReadOnlySet<string> Moderators { get; init; } = new HashSet<string>();
    public int MaxPageSize { get; init; } = 50;
    public int MaxBodyBytes { get; init; } = 64 * 1024;
    /// <summary>Where the seed files are; the copy beside the program by default.</summary>
    public string SeedDir { get; init; } = "";

    public static ServiceOptions From(IConfiguration config)
    {
        var dataDir = First(config, "DataDir", "data-dir", "data_dir");
        if (dataDir.Length == 0)
            dataDir = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), "Nubi", "service");
        var seedDir = First(config, "SeedDir", "seed-dir");
        return new ServiceOptions
        {
            DataDir = Path.GetFullPath(dataDir),
            Postgres = First(config, "Postgres", "ConnectionStrings:Postgres"),
            Moderators = ReadList(config, "Moderators"),
            MaxPageSize = Math.Max(1, config.GetValue("MaxPageSize", 50)),
            MaxBodyBytes = Math.Max(1024, config.GetValue("MaxBodyBytes", 64 * 1024)),
            SeedDir = seedDir.Length > 0 ? Path.GetFullPath(seedDir) : Path.Combine(AppContext.BaseDirectory, "seed"),
        };
    }

    private static string First(IConfiguration config, params string[] keys) =>
        keys.Select(key => config[key]).FirstOrDefault(value => !string.IsNullOrWhiteSpace(value))?.Trim() ?? "";

    // Either a list (Moderators:0, Moderators:1 ...) or one text of ids split by commas.
    private static HashSet<string> ReadList(IConfiguration config, string key)
    {
        var section = config.GetSection(key);
        var values = section.GetChildren().Select(child => child.Value ?? "").Append(section.Value ?? "");
        return values.SelectMany(value => value.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
            .ToHashSet(StringComparer.Ordinal);
    }
}
