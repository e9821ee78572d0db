using System.Data;
using System.Data.Common;
using Dapper;
using Microsoft.Data.Sqlite;
using Npgsql;

namespace Nubi.Service.Storage;

/// <summary>
/// Connections and transactions over SQLite (a file in the data folder) or PostgreSQL. A write is committed
/// before the page answers, so whatever was acknowledged is on disk.
/// </summary>
internal sealed class Database : IDisposable
{
    private readonly string connectionString;
    private readonly NpgsqlDataSource? postgres;

    public Dialect Dialect { get; }

    public Database(ServiceOptions options)
    {
        if (options.Postgres.Length > 0)
        {
            Dialect = Dialect.Postgres;
            postgres = NpgsqlDataSource.Create(options.Postgres);
            connectionString = "";
        }
        else
        {
            Dialect = Dialect.Sqlite;
            Directory.CreateDirectory(options.DataDir);
            connectionString = new SqliteConnectionStringBuilder
            {
                DataSource = Path.Combine(options.DataDir, "nubi.db"),
                Pooling = true,
                DefaultTimeout = 30,
            }.ToString();
        }
    }

    public async Task<DbConnection> OpenAsync()
    {
        if (postgres != null)
            return await postgres.OpenConnectionAsync();
        var connection = new SqliteConnection(connectionString);
        await connection.OpenAsync();
        // Per connection: a commit waits until its pages are on disk.
        await connection.ExecuteAsync("PRAGMA synchronous = FULL; PRAGMA busy_timeout = 30000;");
        return connection;
    }

    public async Task<T> Read<T>(Func<DbConnection, Task<T>> work)
    {
        await using var connection = await OpenAsync();
        return await work(connection);
    }

    public async Task<T> Write<T>(Func<DbConnection, DbTransaction, Task<T>> work)
    {
        await using var connection = await OpenAsync();
        // SQLite's default here is BEGIN IMMEDIATE: writers queue at the start rather than fail at their first write.
        await using var transaction = await connection.BeginTransactionAsync(IsolationLevel.ReadCommitted);
        var result = await work(connection, transaction);
        await transaction.CommitAsync();
        return result;
    }

    public async Task CreateSchema()
    {
        await using var connection = await OpenAsync();
        if (Dialect == Dialect.Sqlite)
            await connection.ExecuteAsync("PRAGMA journal_mode = WAL;");
        await connection.ExecuteAsync(Schema.For(Dialect));
    }

    public void Dispose() => postgres?.Dispose();
}
