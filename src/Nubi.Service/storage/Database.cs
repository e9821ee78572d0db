using System.Collections.Concurrent;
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
    // Open SQLite connections kept for reuse, each set up once.
    private readonly ConcurrentBag<SqliteConnection> idle = [];
    private const int MaxIdle = 64;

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
                Pooling = false,
                DefaultTimeout = 30,
            }.ToString();
        }
    }

    private async Task<DbConnection> Rent()
    {
        if (postgres != null)
            return await postgres.OpenConnectionAsync();
        if (idle.TryTake(out var kept))
            return kept;
        var connection = new SqliteConnection(connectionString);
        await connection.OpenAsync();
        // Per connection: a commit waits until its pages are on disk.
        await connection.ExecuteAsync("PRAGMA synchronous = FULL; PRAGMA busy_timeout = 30000;");
        return connection;
    }

    private async Task Return(DbConnection connection)
    {
        if (connection is SqliteConnection sqlite && connection.State == ConnectionState.Open && idle.Count < MaxIdle)
            idle.Add(sqlite);
        else
            await connection.DisposeAsync();
    }

    public async Task<T> Read<T>(Func<DbConnection, Task<T>> work)
    {
        var connection = await Rent();
        try
        {
            return await work(connection);
        }
        finally
        {
            await Return(connection);
        }
    }

    public async Task<T> Write<T>(Func<DbConnection, DbTransaction, Task<T>> work)
    {
        var connection = await Rent();
        try
        {
            // SQLite's default here is BEGIN IMMEDIATE: writers queue at the start rather than fail at their first write.
            await using var transaction = await connection.BeginTransactionAsync(IsolationLevel.ReadCommitted);
            var result = await work(connection, transaction);
            await transaction.CommitAsync();
            return result;
        }
        finally
        {
            await Return(connection);
        }
    }

    public async Task CreateSchema()
    {
        if (Dialect == Dialect.Sqlite)
            await Read(connection => connection.ExecuteAsync("PRAGMA journal_mode = WAL;"));
        await Write((connection, transaction) => connection.ExecuteAsync(Dialect.SchemaLock + Schema.For(Dialect), transaction: transaction));
    }

    public void Dispose()
    {
        postgres?.Dispose();
        while (idle.TryTake(out var connection))
            connection.Dispose();
    }
}
