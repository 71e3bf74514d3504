using System.Collections.Concurrent;
using System.Text.RegularExpressions;
using Npgsql;

namespace Kandimor.Server.Backend;

/// <summary>
/// A PostgreSQL database, which several backends may share. Transactions take seats at a pool of connections, several at
/// once, shared fairly by party; each is serializable, so that the database orders them across processes, and one that it
/// finds conflicted with another's is run again from its start by <see cref="BackendService"/>.
/// </summary>
internal sealed partial class PostgresDatabase : Database
{
    /// <summary>Transactions at once, unless the connection string gives a largest pool.</summary>
    private const int DefaultSeats = 16;

    /// <summary>Said to a server that does not answer, unless the connection string says otherwise.</summary>
    private const int ConnectSeconds = 5;

    private const int PreparedPerConnection = 256;

    private const int LongestBackOffMilliseconds = 100;

    /// <summary>The key of the lock in the database that migrations take.</summary>
    private const long SchemaLockKey = 0x4B616E64696D6F72;

    private readonly NpgsqlDataSource _source;
    private readonly Seats _seats;
    private readonly ConcurrentDictionary<string, string> _translated = new();

    /// <exception cref="DatabaseFailure">The connection string is malformed, or the database cannot be reached or used.</exception>
    public PostgresDatabase(string connection)
    {
        var settings = Parse(connection);
        var defaults = new NpgsqlConnectionStringBuilder();
        _seats = new Seats(settings.MaxPoolSize == defaults.MaxPoolSize ? DefaultSeats : Math.Max(1, settings.MaxPoolSize));

        // A transaction that opens one inside its own, and the migrations' lock, take connections beyond the seats.
        settings.MaxPoolSize = (2 * _seats.Count) + 1;
        if (settings.Timeout == defaults.Timeout)
            settings.Timeout = ConnectSeconds;
        if (settings.MaxAutoPrepare == 0)
            settings.MaxAutoPrepare = PreparedPerConnection;
        _source = NpgsqlDataSource.Create(settings);
        try
        {
            using var first = _source.OpenConnection();
        }
        catch (Exception failure) when (failure is NpgsqlException or TimeoutException)
        {
            _source.Dispose();
            throw DatabaseFailure.Explain(failure, settings);
        }
    }

    /// <summary>A transaction conflicted again and again waits no longer; its request fails, and may be tried again.</summary>
    public override int MostAttempts => 16;

    public override Transaction Begin(bool yields = false, string? party = null) =>
        new PostgresTransaction(this, _source, _seats.Take(party, yields));

    public override ValueTask<T> RunAsync<T>(string? party, bool yields, Func<IDisposable, T> work) =>
        _seats.RunAsync(party, yields, work);

    /// <summary>The seat is kept until the work that holds it returns, so that a conflicted transaction runs again in it.</summary>
    public override Transaction Begin(IDisposable turn) => new PostgresTransaction(this, _source, seat: null);

    public override IDisposable LockSchema()
    {
        var connection = _source.OpenConnection();
        try
        {
            Lock(connection, "pg_advisory_lock");
            return new SchemaLock(connection);
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    /// <summary>
    /// A random wait that doubles with each attempt, up to <see cref="LongestBackOffMilliseconds"/>: run again at once, the
    /// transaction meets the same transactions, still running, that it conflicted with, and fails again with them.
    /// </summary>
    public override void BeforeAttempt(int attempt) =>
        Thread.Sleep(Random.Shared.Next(1, Math.Min(LongestBackOffMilliseconds, 1 << attempt) + 1));

    public override bool Conflicted(Exception failure) => failure is PostgresException
    {
        SqlState: PostgresErrorCodes.SerializationFailure or PostgresErrorCodes.DeadlockDetected,
    };

    /// <summary>Also drops the pool's idle connections, which the same loss may have broken, so that none is tried again.</summary>
    public override bool Unreachable(Exception failure)
    {
        var lost = failure switch
        {
            PostgresException refused => refused.SqlState.StartsWith("08", StringComparison.Ordinal)
                || refused.SqlState.StartsWith("57P", StringComparison.Ordinal)
                || refused.SqlState.StartsWith("53", StringComparison.Ordinal),
            NpgsqlException => true,
            _ => failure is TimeoutException,
        };
        if (lost)
            _source.Clear();
        return lost;
    }

    /// <summary>The statement as PostgreSQL takes it: parameters $1, $2..., and the column types that the two name apart.</summary>
    public string Translate(string sql) => _translated.GetOrAdd(sql, static sql =>
    {
        var translated = Parameter().Replace(sql, "$$$1");
        translated = RowKey().Replace(translated, "BIGINT GENERATED BY DEFAULT AS IDENTITY PRIMARY KEY");
        translated = WholeNumber().Replace(translated, "BIGINT");
        translated = Bytes().Replace(translated, "BYTEA");
        return WithoutRowid().Replace(translated, "");
    });

    public override void Dispose() => _source.Dispose();

    private static NpgsqlConnectionStringBuilder Parse(string connection)
    {
        try
        {
            return new NpgsqlConnectionStringBuilder(connection);
        }
        catch (Exception failure) when (failure is ArgumentException or FormatException or InvalidCastException)
        {
            throw new DatabaseFailure(
                "\"database.postgres\" in settings.json is not a connection string of the form "
                + "\"Host=...;Port=...;Database=...;Username=...;Password=...\"; correct it.");
        }
    }

    [GeneratedRegex(@"\?(\d+)")]
    private static partial Regex Parameter();

    [GeneratedRegex(@"\bINTEGER PRIMARY KEY( AUTOINCREMENT)?")]
    private static partial Regex RowKey();

    [GeneratedRegex(@"\bINTEGER\b")]
    private static partial Regex WholeNumber();

    [GeneratedRegex(@"\bBLOB\b")]
    private static partial Regex Bytes();

    [GeneratedRegex(@"\s*WITHOUT ROWID")]
    private static partial Regex WithoutRowid();

    private static void Lock(NpgsqlConnection connection, string function)
    {
        using var command = new NpgsqlCommand($"SELECT {function}($1)", connection);
        command.Parameters.Add(new NpgsqlParameter { Value = SchemaLockKey });
        command.ExecuteNonQuery();
    }

    /// <summary>The lock lasts as long as the session, unless given up first, as it is before the connection goes back.</summary>
    private sealed class SchemaLock(NpgsqlConnection connection) : IDisposable
    {
        public void Dispose()
        {
            using (connection)
                Lock(connection, "pg_advisory_unlock");
        }
    }
}
