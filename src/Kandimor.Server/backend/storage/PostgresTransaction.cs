using System.Data;
using System.Data.Common;
using Npgsql;

namespace Kandimor.Server.Backend;

/// <summary>A serializable transaction on a connection of the pool, which it hands back when it ends.</summary>
internal sealed class PostgresTransaction : Transaction
{
    private readonly PostgresDatabase _database;
    private readonly IDisposable? _seat;
    private readonly NpgsqlConnection _connection;
    private readonly NpgsqlTransaction _transaction;
    private readonly NpgsqlCommand _command;

    /// <param name="seat">Given up when the transaction ends; null for one that the work holding it gives up.</param>
    public PostgresTransaction(PostgresDatabase database, NpgsqlDataSource source, IDisposable? seat)
    {
        (_database, _seat) = (database, seat);
        NpgsqlConnection? connection = null;
        try
        {
            _connection = connection = source.OpenConnection();
            _transaction = connection.BeginTransaction(IsolationLevel.Serializable);
            _command = new NpgsqlCommand { Connection = connection, Transaction = _transaction };
        }
        catch
        {
            connection?.Dispose();
            seat?.Dispose();
            throw;
        }
    }

    public override void Commit() => _transaction.Commit();

    public override void Dispose()
    {
        try
        {
            _command.Dispose();
            _transaction.Dispose();
            _connection.Dispose();
        }
        finally
        {
            _seat?.Dispose();
        }
    }

    /// <summary>Booleans are stored as the numbers 0 and 1, as SQLite stores them.</summary>
    protected override DbCommand Prepare(string sql, ReadOnlySpan<object?> values)
    {
        _command.CommandText = _database.Translate(sql);
        var parameters = _command.Parameters;
        parameters.Clear();
        foreach (var value in values)
        {
            parameters.Add(new NpgsqlParameter
            {
                Value = value switch
                {
                    null => DBNull.Value,
                    bool truth => truth ? 1L : 0L,
                    _ => value,
                },
            });
        }

        return _command;
    }
}
