using Microsoft.Data.Sqlite;

namespace Kandimor.Server.Backend;

/// <summary>
/// The SQLite file. Transactions take turns on one connection, so no call ever sees another half done. The log is copied
/// into the file beside them, on a connection of its own, so that no commit waits for it while holding the turn.
/// </summary>
internal sealed class Database : IDisposable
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

    public Database(string path)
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
            using (_turn.Take(yields: false))
                return [.. _prepared.Keys];
        }
    }

    /// <summary>Waits for this thread's turn, which lasts until it disposes of the transaction.</summary>
    /// <param name="yields">Whether a transaction that does not yield and is waiting goes first.</param>
    public Transaction Begin(bool yields = false)
    {
        var turn = _turn.Take(yields);
        try
        {
            return new Transaction(this, turn.Dispose);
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
                using (_turn.Take(yields: true))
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

    public void Dispose()
    {
        using (var stopped = new ManualResetEvent(false))
        {
            if (_copying.Dispose(stopped))
                stopped.WaitOne();
        }

        _copier.Dispose();
        using (_turn.Take(yields: false))
        {
            foreach (var command in _prepared.Values)
                command.Dispose();
            _connection.Dispose();
        }
    }

    /// <summary>Copies the log as far as no transaction needs it; returns the pages of it not yet copied.</summary>
    private long Checkpoint()
    {
        using var command = new SqliteCommand("PRAGMA wal_checkpoint(PASSIVE)", _copier);
        using var reader = command.ExecuteReader();
        return reader.Read() && reader.GetInt64(1) > 0 ? reader.GetInt64(1) - reader.GetInt64(2) : 0;
    }

    /// <summary>
    /// The one turn at the connection, served in order of arrival, except that a transaction that yields lets the ones that
    /// do not go first: those waiting when it came, and up to <see cref="MostAhead"/> that come after it, so that a stream of
    /// cheap work never holds a dear one back for ever. A thread that holds the turn may take it again.
    /// </summary>
    internal sealed class Turn
    {
        /// <summary>How many of the transactions that come after a yielding one may still go before it.</summary>
        public const int MostAhead = 16;

        private readonly object _gate = new();

        /// <summary>For each yielding transaction waiting, in order, the first ticket that may no longer go before it.</summary>
        private readonly Queue<long> _yieldingUntil = new();
        private long _nextFirst;
        private long _servingFirst;
        private long _nextYielding;
        private long _servingYielding;
        private Thread? _holder;
        private int _depth;

        /// <summary>Waits for this thread's turn, which lasts until the result is disposed.</summary>
        public IDisposable Take(bool yields)
        {
            lock (_gate)
            {
                if (_holder == Thread.CurrentThread)
                {
                    _depth++;
                    return new Held(this);
                }

                if (yields)
                {
                    var (ticket, until) = (_nextYielding++, _nextFirst + MostAhead);
                    _yieldingUntil.Enqueue(until);
                    while (_holder is not null || ticket != _servingYielding || (_servingFirst != _nextFirst && _servingFirst < until))
                        Monitor.Wait(_gate);
                    _yieldingUntil.Dequeue();
                    _servingYielding++;
                }
                else
                {
                    var ticket = _nextFirst++;
                    while (_holder is not null || ticket != _servingFirst || IsYieldingDue)
                        Monitor.Wait(_gate);
                    _servingFirst++;
                }

                (_holder, _depth) = (Thread.CurrentThread, 1);
                return new Held(this);
            }
        }

        /// <summary>Whether the first yielding transaction waiting has let as many go before it as it may.</summary>
        private bool IsYieldingDue => _yieldingUntil.TryPeek(out var until) && _servingFirst >= until;

        private void Release()
        {
            lock (_gate)
            {
                if (--_depth > 0)
                    return;
                _holder = null;
                Monitor.PulseAll(_gate);
            }
        }

        private sealed class Held(Turn turn) : IDisposable
        {
            private int _released;

            public void Dispose()
            {
                if (Interlocked.Exchange(ref _released, 1) == 0)
                    turn.Release();
            }
        }
    }
}
