namespace Kandimor.Server.Backend;

/// <summary>
/// Where the backend keeps its tables: the SQLite file in the data folder, or PostgreSQL when the settings name it. Work
/// waits for its turn at the database, shared fairly between the parties that wait, and runs in transactions that see
/// no other half done.
/// </summary>
internal abstract class Database : IDisposable
{
    public const string FileName = "backend.db";

    /// <summary>How many times in all a transaction is run when the database finds that it conflicted with another's.</summary>
    public virtual int MostAttempts => 1;

    /// <exception cref="DatabaseFailure">PostgreSQL is named but cannot be used; the message says what to change.</exception>
    public static Database Open(DatabaseSettings settings, string folder) => settings.Postgres is { } connection
        ? new PostgresDatabase(connection)
        : new SqliteDatabase(Path.Combine(folder, FileName));

    /// <summary>Waits for this thread's turn, which lasts until it disposes of the transaction.</summary>
    /// <param name="yields">Whether a transaction that does not yield and is waiting goes first.</param>
    /// <param name="party">Whose transaction it is, as the turn shares itself out; null for one that is its own.</param>
    public abstract Transaction Begin(bool yields = false, string? party = null);

    /// <summary>
    /// Runs work in a turn of its own, waited for without holding a thread; the work may begin a transaction in it with
    /// <see cref="Begin(IDisposable)"/>.
    /// </summary>
    /// <inheritdoc cref="Begin(bool, string?)"/>
    public abstract ValueTask<T> RunAsync<T>(string? party, bool yields, Func<IDisposable, T> work);

    /// <summary>Begins a transaction in a turn already held.</summary>
    public abstract Transaction Begin(IDisposable turn);

    /// <summary>Held while the schema is migrated, so that servers that start at once over one database take turns.</summary>
    public virtual IDisposable LockSchema() => new Nothing();

    /// <summary>Whether the transaction failed only because another conflicted with it, and may be run again.</summary>
    public virtual bool Conflicted(Exception failure) => false;

    /// <summary>Waits a little before a conflicted transaction's next attempt, so that it is not run again against the same ones.</summary>
    /// <param name="attempt">The attempt that conflicted, from 1.</param>
    public virtual void BeforeAttempt(int attempt)
    {
    }

    /// <summary>Whether the failure is the database's being out of reach rather than a fault of the work.</summary>
    public virtual bool Unreachable(Exception failure) => false;

    public abstract void Dispose();

    private sealed class Nothing : IDisposable
    {
        public void Dispose()
        {
        }
    }
}
