using Kandimor.Server.Rooms;
using Kandimor.Shared.Backend;

namespace Kandimor.Server.Backend;

/// <summary>
/// One request being served. Its transaction begins when the database is first used, so slow work can come before.
/// </summary>
/// <param name="yields">Whether it is a dear one, which lets the cheap ones waiting for the database go first.</param>
/// <param name="turn">The database's turn, taken already; null to wait for it when the database is first used.</param>
/// <param name="before">The call that this one runs again, whose transaction conflicted with another's.</param>
internal sealed class Call(
    BackendService backend,
    string? ticket,
    string? origin = null,
    bool yields = false,
    IDisposable? turn = null,
    Call? before = null) : IDisposable
{
    /// <summary>What was done outside the database once for the request, whichever of its attempts asks again.</summary>
    private Dictionary<string, object?>? _done = before?._done;

    private readonly List<string> _teamChanges = [];
    private readonly List<IDisposable> _held = [];
    private Transaction? _transaction;
    private IDisposable? _turn = turn;
    private Caller? _caller;

    public Transaction Db => _transaction ??= Begin();

    public ServerSettings Settings => backend.Settings;

    public Guards Guards => backend.Guards;

    public Transfers Transfers => backend.Transfers;

    public Quotas Quotas => backend.Quotas;

    public TicketSeal Tickets => backend.Tickets;

    public RoomKeys RoomKeys => backend.RoomKeys;

    /// <summary>The address that the request came from, as its limits count it; null for the server's own work.</summary>
    public string? Origin => origin;

    public DateTimeOffset Now { get; } = backend.Options.Time.GetUtcNow();

    /// <summary>Who calls, known from the ticket alone.</summary>
    public Caller Caller => _caller ??= Sessions.Resolve(this, ticket, withSession: true);

    public Player Player => Caller.Player;

    public void Demand(Access access)
    {
        if (access == Access.Anyone)
            return;

        var caller = _caller ??= Sessions.Resolve(this, ticket, withSession: access == Access.Session);
        if (access == Access.Session && caller.HoldsSession != true)
            throw new Rejection(BackendErrorCode.SessionNotHeld, "This installation does not hold the account's session.");
    }

    /// <summary>
    /// Reads in the call's transaction, or where it has none yet in one of its own that ends at once, so that slow work such
    /// as stretching a secret may follow without holding the database's turn.
    /// </summary>
    public T Glance<T>(Func<Transaction, T> read)
    {
        if (_transaction is not null)
            return read(_transaction);

        using var glance = backend.Database.Begin(yields, backend.PartyOf(ticket, origin));
        return read(glance);
    }

    /// <summary>
    /// Does something outside the database, such as counting against a limit in memory, once for the request: an attempt
    /// that runs again after a conflict is given what the first one was.
    /// </summary>
    public T Once<T>(string what, Func<T> work)
    {
        _done ??= [];
        if (_done.TryGetValue(what, out var result))
            return (T)result!;

        var done = work();
        _done[what] = done;
        return done;
    }

    /// <inheritdoc cref="Once{T}"/>
    public void Once(string what, Action work) => Once(what, () =>
    {
        work();
        return true;
    });

    /// <summary>Tells the rooms, once the call commits, that the player's team or its tag may have changed.</summary>
    public void TeamChanged(string playerId) => _teamChanges.Add(playerId);

    public void Commit()
    {
        if (_teamChanges.Count > 0 && backend.RoomServerGate.IsOpen)
            RoomServers.RecordTeamChanges(this, _teamChanges);
        _transaction?.Commit();
        foreach (var playerId in _teamChanges)
            backend.TeamChanged?.Invoke(playerId);
    }

    /// <summary>Keeps something, such as a limiter's lease, until the call ends.</summary>
    public void Hold(IDisposable held) => _held.Add(held);

    private Transaction Begin()
    {
        if (_turn is not { } turn)
            return backend.Database.Begin(yields, backend.PartyOf(ticket, origin));

        _turn = null;
        return backend.Database.Begin(turn);
    }

    public void Dispose()
    {
        _transaction?.Dispose();
        _turn?.Dispose();
        _held.ForEach(held => held.Dispose());
    }
}
