using Microsoft.Data.Sqlite;

namespace Kandimor.Server.Backend;

/// <summary>
/// The SQLite file. Transactions take turns on one connection, so no call ever sees another half done. The log is copied
/// into the file beside them, on a connection of its own, so that no commit waits for it while holding the turn.
/// </summary>
internal sealed class SqliteDatabase : Database
{
    /// <summary>A commit survives the death of the process. A power cut can lose the latest ones, but only whole.</summary>
    private const string Tuning = """
        PRAGMA journal_mode = WAL;
        PRAGMA synchronous = NORMAL;
        PRAGMA wal_autocheckpoint = 0;
        PRAGMA cache_size = 8000;
        PRAGMA temp_store = MEMORY;
        PRAGMA foreign_keys = ON;
        """;

    /// <summary>
    /// Pages of log that the copying beside the transactions may leave behind, as commits come faster than it copies; the
    /// rest is then copied while holding the turn, so that the log ends and begins again. 16 MB.
    /// </summary>
    private const int LogLeftBehind = 4_000;

    private static readonly TimeSpan CopyEvery = TimeSpan.FromSeconds(1);

    private readonly Turn _turn = new();
    private readonly SqliteConnection _connection;
    private readonly SqliteConnection _copier;
    private readonly Dictionary<string, SqliteCommand> _prepared = [];
    private readonly Timer _copying;
    private int _copyingNow;

    public SqliteDatabase(string path)
    {
        var source = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString();
        _connection = new SqliteConnection(source);
        _connection.Open();
        Prepare(Tuning, []).ExecuteNonQuery();
        _copier = new SqliteConnection(source);
        _copier.Open();
        _copying = new Timer(_ => CopyLog(), null, CopyEvery, CopyEvery);
    }

    /// <summary>The statements compiled so far.</summary>
    public string[] Statements
    {
        get
        {
            using (_turn.Take(null, yields: false))
                return [.. _prepared.Keys];
        }
    }

    public override Transaction Begin(bool yields = false, string? party = null) => Begin(_turn.Take(party, yields));

    public override ValueTask<T> RunAsync<T>(string? party, bool yields, Func<IDisposable, T> work) => _turn.RunAsync(party, yields, work);

    /// <summary>The turn lasts until the transaction is disposed of.</summary>
    public override Transaction Begin(IDisposable turn)
    {
        try
        {
            return new SqliteTransaction(this, turn.Dispose);
        }
        catch
        {
            turn.Dispose();
            throw;
        }
    }

    /// <summary>
    /// Copies what the log holds into the file without waiting for the transactions, and only when they write faster than
    /// that copies, what is left while holding the turn.
    /// </summary>
    internal void CopyLog()
    {
        if (Interlocked.Exchange(ref _copyingNow, 1) == 1)
            return;
        try
        {
            if (Checkpoint() > LogLeftBehind)
            {
                using (_turn.Take(null, yields: true))
                    Checkpoint();
            }
        }
        catch (SqliteException)
        {
            // The database is busy or being closed; the next copy catches up.
        }
        finally
        {
            Volatile.Write(ref _copyingNow, 0);
        }
    }

    /// <summary>The statement, compiled once, with the values bound to ?1, ?2 and so on.</summary>
    public SqliteCommand Prepare(string sql, ReadOnlySpan<object?> values)
    {
        if (!_prepared.TryGetValue(sql, out var command))
        {
            _prepared[sql] = command = new SqliteCommand(sql, _connection);
            for (var i = 1; i <= values.Length; i++)
                command.Parameters.Add(new SqliteParameter { ParameterName = $"?{i}" });
        }

        for (var i = 0; i < values.Length; i++)
            command.Parameters[i].Value = values[i] ?? DBNull.Value;
        return command;
    }

    public override void Dispose()
    {
        using (var stopped = new ManualResetEvent(false))
        {
            if (_copying.Dispose(stopped))
                stopped.WaitOne();
        }

        _copier.Dispose();
        using (_turn.Take(null, yields: false))
        {
            foreach (var command in _prepared.Values)
                command.Dispose();
            _connection.Dispose();
        }

        _turn.Dispose();
    }

    /// <summary>Copies the log as far as no transaction needs it; returns the pages of it not yet copied.</summary>
    private long Checkpoint()
    {
        using var command = new SqliteCommand("PRAGMA wal_checkpoint(PASSIVE)", _copier);
        using var reader = command.ExecuteReader();
        return reader.Read() && reader.GetInt64(1) > 0 ? reader.GetInt64(1) - reader.GetInt64(2) : 0;
    }
}
