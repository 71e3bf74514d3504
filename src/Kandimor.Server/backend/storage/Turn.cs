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
/// The gate is held only to choose who goes next. Work handed over to wait for the turn holds no thread while it waits, and
/// the database's own thread runs it when its turn comes, going straight from one to the next; a thread that waits itself
/// is woken alone, as its turn comes.
/// </remarks>
internal sealed class Turn : IDisposable
{
    /// <summary>How many cheap transactions may go before the first dear one waiting.</summary>
    public const int MostAhead = 16;

    private readonly Lock _gate = new();

    /// <summary>The parties with cheap transactions waiting, by the charge at which their next one starts.</summary>
    private readonly PriorityQueue<Party, (long Start, long Arrival)> _cheap = new();
    private readonly Dictionary<string, Party> _parties = [];
    private readonly Queue<Waiter> _dear = new();
    private readonly SemaphoreSlim _handedOver = new(0);
    private readonly Thread _thread;

    /// <summary>The charge at which the latest cheap turn started: where a party that begins to wait starts.</summary>
    private long _now;
    private long _arrivals;
    private int _cheapAheadOfDear;
    private Lease? _held;
    private Thread? _holder;
    private int _depth;
    private Waiter? _next;
    private volatile bool _stopping;

    public Turn()
    {
        _thread = new Thread(Serve) { IsBackground = true, Name = "Database" };
        _thread.Start();
    }

    /// <summary>
    /// Runs the work in the turn: at once on this thread if the turn is free, else on the database's thread when the turn
    /// comes, holding no thread while it waits. The turn ends when the work returns, or earlier if it disposes of the lease.
    /// </summary>
    /// <param name="party">Who the work is for; null for work that is a party of its own.</param>
    /// <param name="yields">Whether it is dear, and lets cheap work go first.</param>
    public ValueTask<T> RunAsync<T>(string? party, bool yields, Func<IDisposable, T> work)
    {
        IDisposable lease;
        lock (_gate)
        {
            if (_holder != Thread.CurrentThread && _held is not null)
            {
                var waiting = new Work<T>(this, PartyOf(party, yields), work);
                Enqueue(waiting, yields);
                return new(waiting.Task);
            }

            lease = TakeNow(party, yields);
        }

        using (lease)
            return new(work(lease));
    }

    /// <summary>Waits for the turn on this thread, or takes it again if this thread holds it.</summary>
    /// <inheritdoc cref="RunAsync"/>
    public IDisposable Take(string? party, bool yields)
    {
        Sleeper waiting;
        lock (_gate)
        {
            if (_holder == Thread.CurrentThread || _held is null)
                return TakeNow(party, yields);

            waiting = new Sleeper(this, PartyOf(party, yields));
            Enqueue(waiting, yields);
        }

        return waiting.Wait();
    }

    public void Dispose()
    {
        _stopping = true;
        _handedOver.Release();
        _thread.Join();
        _handedOver.Dispose();
    }

    /// <summary>The party of a cheap transaction; a dear one, or one of nobody's, is charged to nobody that waits again.</summary>
    private Party PartyOf(string? key, bool yields)
    {
        if (key is null || yields)
            return new Party(null);
        if (!_parties.TryGetValue(key, out var party))
            _parties[key] = party = new Party(key);
        return party;
    }

    private void Enqueue(Waiter waiter, bool yields)
    {
        if (yields)
        {
            if (_dear.Count == 0)
                _cheapAheadOfDear = 0;
            _dear.Enqueue(waiter);
            return;
        }

        var party = waiter.Party;
        party.Waiting.Enqueue(waiter);
        if (party.Waiting.Count == 1 && _held?.Party != party)
            Line(party);
    }

    /// <summary>Puts a party in line to go, starting no earlier than now, so that waiting for nothing earns nothing.</summary>
    private void Line(Party party)
    {
        party.Start = Math.Max(party.Charged, _now);
        _cheap.Enqueue(party, (party.Start, _arrivals++));
    }

    /// <summary>The turn taken again by the thread that holds it, or one that finds it free, held by this thread.</summary>
    private IDisposable TakeNow(string? key, bool yields)
    {
        if (_holder == Thread.CurrentThread)
        {
            _depth++;
            return new Again(this);
        }

        var party = PartyOf(key, yields);
        _now = party.Start = Math.Max(party.Charged, _now);
        (_holder, _depth) = (Thread.CurrentThread, 1);
        return _held = new Lease(this, party);
    }

    private void Release(Lease lease)
    {
        Waiter? next;
        lock (_gate)
        {
            if (_held != lease)
                return;

            var party = lease.Party;
            party.Charged = party.Start + Stopwatch.GetTimestamp() - lease.Granted;
            if (party.Waiting.Count > 0)
                Line(party);
            else if (party.Key is not null)
                _parties.Remove(party.Key);

            (_held, _holder, _depth) = (null, null, 0);
            next = Next();
            if (next is not null)
                next.Lease = _held = new Lease(this, next.Party);
        }

        next?.Go();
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

    /// <summary>Hands work whose turn has come to the database's thread.</summary>
    private void HandOver(Waiter work)
    {
        _next = work;
        _handedOver.Release();
    }

    /// <summary>The database's thread: runs each piece of work handed over, as its turn comes.</summary>
    private void Serve()
    {
        while (true)
        {
            _handedOver.Wait();
            if (_stopping)
                return;
            Interlocked.Exchange(ref _next, null)?.Run();
        }
    }

    private void Hold(Lease lease)
    {
        lock (_gate)
        {
            if (_held == lease)
                (_holder, _depth) = (Thread.CurrentThread, 1);
        }
    }

    private void Unbind()
    {
        lock (_gate)
            _depth--;
    }

    /// <summary>The turn, held until disposed.</summary>
    private sealed class Lease(Turn turn, Party party) : IDisposable
    {
        public Party Party => party;

        public long Granted { get; } = Stopwatch.GetTimestamp();

        public void Dispose() => turn.Release(this);
    }

    /// <summary>One whose transactions take turns with others': its charge, and its cheap transactions waiting.</summary>
    private sealed class Party(string? key)
    {
        public string? Key => key;

        public Queue<Waiter> Waiting { get; } = new();

        /// <summary>The time its turns have held the connection, counted from where it began to wait.</summary>
        public long Charged { get; set; }

        public long Start { get; set; }
    }

    /// <summary>A transaction waiting for the turn.</summary>
    private abstract class Waiter(Party party)
    {
        public Party Party => party;

        public Lease? Lease { get; set; }

        /// <summary>Told, outside the gate, that its turn has come.</summary>
        public abstract void Go();

        /// <summary>Runs on the database's thread, for work handed over.</summary>
        public virtual void Run()
        {
        }
    }

    /// <summary>Work that waits without a thread, and runs on the database's when its turn comes.</summary>
    private sealed class Work<T>(Turn turn, Party party, Func<IDisposable, T> work) : Waiter(party)
    {
        private readonly TaskCompletionSource<T> _done = new(TaskCreationOptions.RunContinuationsAsynchronously);

        public Task<T> Task => _done.Task;

        public override void Go() => turn.HandOver(this);

        public override void Run()
        {
            var lease = Lease!;
            try
            {
                turn.Hold(lease);
                _done.SetResult(work(lease));
            }
            catch (Exception failure)
            {
                _done.SetException(failure);
            }
            finally
            {
                lease.Dispose();
            }
        }
    }

    /// <summary>A thread that waits for the turn itself.</summary>
    private sealed class Sleeper(Turn turn, Party party) : Waiter(party)
    {
        private readonly ManualResetEventSlim _woken = new();

        public override void Go() => _woken.Set();

        public IDisposable Wait()
        {
            _woken.Wait();
            _woken.Dispose();
            turn.Hold(Lease!);
            return Lease!;
        }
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
