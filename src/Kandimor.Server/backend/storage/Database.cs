using Microsoft.Data.Sqlite;

namespace Kandimor.Server.Backend;

/// <summary>The SQLite file. Transactions take turns on one connection, so no call ever sees another half done.</summary>
internal sealed class Database : IDisposable
{
    /// <summary>A commit survives the death of the process. A power cut can lose the latest ones, but only whole.</summary>
    private const string Tuning = """
        PRAGMA journal_mode = WAL;
        PRAGMA synchronous = NORMAL;
        PRAGMA wal_autocheckpoint = 8000;
        PRAGMA cache_size = 8000;
        PRAGMA temp_store = MEMORY;
        PRAGMA foreign_keys = ON;
        """;

    private readonly Lock _turn = new();
    private readonly SqliteConnection _connection;
    private readonly Dictionary<string, SqliteCommand> _prepared = [];

    public Database(string path)
    {
        _connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        _connection.Open();
        Prepare(Tuning, []).ExecuteNonQuery();
    }

    /// <summary>The statements compiled so far.</summary>
    public string[] Statements
    {
        get
        {
            lock (_turn)
                return [.. _prepared.Keys];
        }
    }

    /// <summary>Waits for this thread's turn, which lasts until it disposes of the transaction.</summary>
    public Transaction Begin()
    {
        _turn.Enter();
        try
        {
            return new Transaction(this, _turn.Exit);
        }
        catch
        {
            _turn.Exit();
            throw;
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
        lock (_turn)
        {
            foreach (var command in _prepared.Values)
                command.Dispose();
            _connection.Dispose();
        }
    }
}
