using System.Data;
using System.Data.Common;
using Kandimor.Shared.Backend;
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

    /// <exception cref="Rejection">
    /// The connection was lost during the commit, so that the work may have been stored or not: the request is told so,
    /// rather than that nothing changed, lest the player make it again.
    /// </exception>
    public override void Commit()
    {
        try
        {
            _transaction.Commit();
        }
        catch (Exception failure) when (OutcomeUnknown(failure))
        {
            throw new Rejection(
                BackendErrorCode.Unavailable,
                "The server lost its database as it stored this, so it may have been stored; look before trying again.");
        }
    }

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

    /// <summary>A commit that fails for a conflict or a broken rule has stored nothing; one cut off by a lost connection may have.</summary>
    private static bool OutcomeUnknown(Exception failure) => failure switch
    {
        PostgresException refused => refused.SqlState.StartsWith("08", StringComparison.Ordinal)
            || refused.SqlState.StartsWith("57P", StringComparison.Ordinal),
        NpgsqlException => true,
        _ => failure is TimeoutException or IOException,
    };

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
