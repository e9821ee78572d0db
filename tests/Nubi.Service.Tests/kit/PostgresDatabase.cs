/*
 * Creates a randomly named database when constructed and drops it when disposed, so that each
 * owner works on empty storage.
 */
using Npgsql;

namespace Nubi.Service.Tests;

/// <summary>A database of its own on the test server, dropped afterwards.</summary>
public sealed class PostgresDatabase : IDisposable
{
    private readonly string server;
    /// <summary>
    /// Twelve hex digits after a lower-case prefix form a plain identifier, which can stand
    /// unquoted in the SQL below.
    /// </summary>
    private readonly string name = "nubi_test_" + Guid.NewGuid().ToString("N")[..12];

    public PostgresDatabase(string server)
    {
        this.server = server;
        Run($"CREATE DATABASE {name}");
        ConnectionString = new NpgsqlConnectionStringBuilder(server) { Database = name, Pooling = false }.ToString();
    }

    public string ConnectionString { get; }

    private void Run(string sql)
    {
        // Connects with the server's own settings, not to the new database, because PostgreSQL
        // refuses to drop the database a session is connected to.
        using var connection = new NpgsqlConnection(new NpgsqlConnectionStringBuilder(server) { Pooling = false }.ToString());
        connection.Open();
        using var command = new NpgsqlCommand(sql, connection);
        command.ExecuteNonQuery();
    }

    /// <summary>
    /// FORCE ends sessions that are still open, which would otherwise make the drop fail.
    /// </summary>
    public void Dispose() => Run($"DROP DATABASE IF EXISTS {name} WITH (FORCE)");
}
