using Microsoft.Data.Sqlite;

namespace Kandimor.Server.Backend;

/// <summary>Statements that take effect together on <see cref="Commit"/>, or not at all.</summary>
internal sealed class Transaction : IDisposable
{
    private readonly Database _database;
    private readonly Action _endTurn;
    private bool _committed;

    public Transaction(Database database, Action endTurn)
    {
        (_database, _endTurn) = (database, endTurn);
        Execute("BEGIN IMMEDIATE");
    }

    /// <summary>Returns how many rows changed.</summary>
    public int Execute(string sql, params ReadOnlySpan<object?> values) => _database.Prepare(sql, values).ExecuteNonQuery();

    /// <summary>The first column of the first row, or null.</summary>
    public string? Text(string sql, params ReadOnlySpan<object?> values) =>
        _database.Prepare(sql, values).ExecuteScalar() as string;

    /// <inheritdoc cref="Text"/>
    public long? Number(string sql, params ReadOnlySpan<object?> values) =>
        _database.Prepare(sql, values).ExecuteScalar() as long?;

    public List<T> Rows<T>(string sql, Func<SqliteDataReader, T> read, params ReadOnlySpan<object?> values)
    {
        using var reader = _database.Prepare(sql, values).ExecuteReader();
        var rows = new List<T>();
        while (reader.Read())
            rows.Add(read(reader));
        return rows;
    }

    public void Commit()
    {
        Execute("COMMIT");
        _committed = true;
    }

    public void Dispose()
    {
        try
        {
            if (!_committed)
                Execute("ROLLBACK");
        }
        finally
        {
            _endTurn();
        }
    }
}
