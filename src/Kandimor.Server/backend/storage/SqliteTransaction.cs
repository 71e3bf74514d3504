/*
 * Runs statements on the database's shared connection between BEGIN and COMMIT; disposal rolls
 * back uncommitted work, then ends the turn.
 */
using System.Data.Common;

namespace Kandimor.Server.Backend;

/// <summary>A transaction on the SQLite file's one connection, which holds its turn until it ends.</summary>
internal sealed class SqliteTransaction : Transaction
{
    private readonly SqliteDatabase _database;
    private readonly Action _endTurn;
    private bool _committed;

    public SqliteTransaction(SqliteDatabase database, Action endTurn)
    {
        (_database, _endTurn) = (database, endTurn);
        // Takes SQLite's write lock at the start; if this throws, no Dispose follows, and the
        // database's Begin gives up the turn.
        Execute("BEGIN IMMEDIATE");
    }

    public override void Commit()
    {
        Execute("COMMIT");
        // Reached only once COMMIT succeeds, so after a failed one Dispose still rolls back.
        _committed = true;
    }

    public override void Dispose()
    {
        try
        {
            if (!_committed)
                Execute("ROLLBACK");
        }
        finally
        {
            // Runs even when ROLLBACK throws, or later transactions would wait forever.
            _endTurn();
        }
    }

    protected override DbCommand Prepare(string sql, ReadOnlySpan<object?> values) => _database.Prepare(sql, values);
}
