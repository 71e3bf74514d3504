using System.Diagnostics;

namespace Kandimor.Server.Backend;

/// <summary>
/// The one turn at the database's connection, shared fairly between the parties that wait for it: an account, or an address
/// for a request without one. Each party is charged the time that its transactions hold the turn, and the next turn goes
/// to the waiting party that has been charged least since it began to wait, so a newcomer waits for about one transaction
/// of each other party, however many a crowd keeps waiting. Dear transactions, which yield, wait while cheap ones go first,
/// but only until <see cref="MostAhead"/> cheap ones have gone before the first of them, so that a stream of cheap work
/// never holds a dear one back. The thread that holds the turn may take it again.
/// </summary>
/// <remarks>
/// The gate is held only to choose who goes next; a waiter is woken alone, as its turn comes, and an asynchronous waiter
/// holds no thread while it waits.
/// </remarks>
internal sealed class Turn
{
    /// <summary>How many cheap transactions may go before the first dear one waiting.</summary>
    public const int MostAhead = 16;

    private readonly Lock _gate = new();

    /// <summary>The parties with cheap transactions waiting, by the charge at which their next one starts.</summary>
    private readonly PriorityQueue<Party, (long Start, long Arrival)> _cheap = new();
    private readonly Dictionary<string, Party> _parties = [];
    private readonly Queue<Waiter> _dear = new();

    /// <summary>The charge at which the latest cheap turn started: where a party that begins to wait starts.</summary>
    private long _now;
    private long _arrivals;
    private int _cheapAheadOfDear;
    private Lease? _held;
    private Thread? _holder;
    private int _depth;

    /// <summary>Waits for the turn without holding a thread; it lasts until the lease is disposed.</summary>
    /// <param name="party">Who the transaction is for; null for one that is a party of its own.</param>
    /// <param name="yields">Whether it is a dear one, which lets cheap ones go first.</param>
    public ValueTask<Lease> TakeAsync(string? party, bool yields)
    {
        lock (_gate)
        {
            return _held is null ? new(Grant(party, yields)) : new(Enqueue(party, yields).Task);
        }
    }

    /// <summary>Waits for the turn on this thread, or takes it again if this thread holds it.</summary>
    /// <inheritdoc cref="TakeAsync"/>
    public IDisposable Take(string? party, bool yields)
    {
        Waiter waiter;
        lock (_gate)
        {
            if (_holder == Thread.CurrentThread)
            {
                _depth++;
                return new Again(this);
            }

            if (_held is null)
                return Bound(Grant(party, yields));
            waiter = Enqueue(party, yields);
        }

        return Bound(waiter.Task.GetAwaiter().GetResult());
    }

    /// <summary>Binds a lease to the thread that is now to use it, which may then take the turn again.</summary>
    public Lease Bound(Lease lease)
    {
        lock (_gate)
        {
            if (_held == lease)
                (_holder, _depth) = (Thread.CurrentThread, 1);
        }

        return lease;
    }

    /// <summary>The turn for one that finds it free.</summary>
    private Lease Grant(string? key, bool yields)
    {
        if (yields)
            return _held = new Lease(this, null);

        var party = key is null ? new Party(null) : PartyOf(key);
        _now = party.Start = Math.Max(party.Charged, _now);
        return _held = new Lease(this, party);
    }

    private Party PartyOf(string key)
    {
        if (!_parties.TryGetValue(key, out var party))
            _parties[key] = party = new Party(key);
        return party;
    }

    private Waiter Enqueue(string? key, bool yields)
    {
        if (yields)
        {
            var waiter = new Waiter(null);
            if (_dear.Count == 0)
                _cheapAheadOfDear = 0;
            _dear.Enqueue(waiter);
            return waiter;
        }

        var party = key is null ? new Party(null) : PartyOf(key);
        var cheap = new Waiter(party);
        party.Waiting.Enqueue(cheap);
        if (party.Waiting.Count == 1 && _held?.Party != party)
            Line(party);
        return cheap;
    }

    /// <summary>Puts a party in line to go, starting no earlier than now, so that waiting for nothing earns nothing.</summary>
    private void Line(Party party)
    {
        party.Start = Math.Max(party.Charged, _now);
        _cheap.Enqueue(party, (party.Start, _arrivals++));
    }

    private void Release(Lease lease)
    {
        Waiter? next;
        Lease? granted = null;
        lock (_gate)
        {
            if (_held != lease)
                return;

            if (lease.Party is { } party)
            {
                party.Charged = party.Start + Stopwatch.GetTimestamp() - lease.Granted;
                if (party.Waiting.Count > 0)
                    Line(party);
                else if (party.Key is not null)
                    _parties.Remove(party.Key);
            }

            (_held, _holder, _depth) = (null, null, 0);
            next = Next();
            if (next is not null)
                _held = granted = new Lease(this, next.Party);
        }

        next?.SetResult(granted!);
    }

    /// <summary>The dear transaction that has waited long enough, else the cheap one of the party charged least.</summary>
    private Waiter? Next()
    {
        if (_dear.Count > 0 && (_cheap.Count == 0 || _cheapAheadOfDear >= MostAhead))
        {
            _cheapAheadOfDear = 0;
            return _dear.Dequeue();
        }

        if (!_cheap.TryDequeue(out var party, out _))
            return null;
        if (_dear.Count > 0)
            _cheapAheadOfDear++;
        _now = party.Start;
        return party.Waiting.Dequeue();
    }

    private void Unbind()
    {
        lock (_gate)
            _depth--;
    }

    /// <summary>The turn, held until disposed.</summary>
    internal sealed class Lease(Turn turn, Party? party) : IDisposable
    {
        public Party? Party => party;

        public long Granted { get; } = Stopwatch.GetTimestamp();

        public void Dispose() => turn.Release(this);
    }

    /// <summary>One whose transactions take turns with others': its charge, and its cheap transactions waiting.</summary>
    internal sealed class Party(string? key)
    {
        public string? Key => key;

        public Queue<Waiter> Waiting { get; } = new();

        /// <summary>The time its turns have held the connection, counted from where it began to wait.</summary>
        public long Charged { get; set; }

        public long Start { get; set; }
    }

    /// <summary>A transaction waiting for the turn; a dear one is charged to nobody.</summary>
    internal sealed class Waiter(Party? party) : TaskCompletionSource<Lease>(TaskCreationOptions.RunContinuationsAsynchronously)
    {
        public Party? Party => party;
    }

    /// <summary>The turn taken again by the thread that holds it.</summary>
    private sealed class Again(Turn turn) : IDisposable
    {
        private int _released;

        public void Dispose()
        {
            if (Interlocked.Exchange(ref _released, 1) == 0)
                turn.Unbind();
        }
    }
}
