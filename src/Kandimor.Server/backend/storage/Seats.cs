using System.Diagnostics;

namespace Kandimor.Server.Backend;

/// <summary>
/// The connections to a database server, as seats that transactions take turns at, several at once, shared fairly between
/// the parties that wait as <see cref="Turn"/> shares its one: each party is charged the time that its transactions hold a
/// seat, holds one seat at most, and the next free seat goes to the waiting party that has been charged least since it
/// began to wait, so a crowd of parties, or one party's crowd of requests, leaves seats for the others. Dear transactions
/// wait while cheap ones go first, but only until <see cref="Turn.MostAhead"/> cheap ones have gone before the first of
/// them. A thread that holds a seat may take another at once, for a transaction inside its own.
/// </summary>
/// <remarks>Work handed over to wait holds no thread while it waits, and runs on the pool's when its seat comes.</remarks>
internal sealed class Seats(int count)
{
    [ThreadStatic]
    private static Seats? t_holding;

    private readonly Lock _gate = new();
    private readonly PriorityQueue<Party, (long Start, long Arrival)> _cheap = new();
    private readonly Dictionary<string, Party> _parties = [];
    private readonly Queue<Waiter> _dear = new();
    private int _free = count;
    private long _now;
    private long _arrivals;
    private int _cheapAheadOfDear;

    public int Count { get; } = count;

    /// <summary>
    /// Runs the work in a seat: at once on this thread if one is free for its party, else on a thread of the pool when its
    /// seat comes, holding no thread while it waits. The seat is given up when the work returns.
    /// </summary>
    /// <param name="party">Who the work is for; null for work that is a party of its own.</param>
    /// <param name="yields">Whether it is dear, and lets cheap work go first.</param>
    public ValueTask<T> RunAsync<T>(string? party, bool yields, Func<IDisposable, T> work)
    {
        Seat seat;
        lock (_gate)
        {
            var waiting = PartyOf(party, yields);
            if (t_holding != this && !TryTake(waiting))
            {
                var handedOver = new Work<T>(waiting, work);
                Enqueue(handedOver, yields);
                return new(handedOver.Task);
            }

            seat = t_holding == this ? Seat.Again(this) : new Seat(this, waiting);
        }

        using (seat.Hold())
            return new(work(seat));
    }

    /// <summary>Waits for a seat on this thread, which holds it until it disposes of it.</summary>
    /// <inheritdoc cref="RunAsync"/>
    public IDisposable Take(string? party, bool yields)
    {
        Sleeper waiting;
        lock (_gate)
        {
            if (t_holding == this)
                return Seat.Again(this).Hold();

            var waiter = PartyOf(party, yields);
            if (TryTake(waiter))
                return new Seat(this, waiter).Hold();

            waiting = new Sleeper(waiter);
            Enqueue(waiting, yields);
        }

        return waiting.Wait().Hold();
    }

    private bool TryTake(Party party)
    {
        if (_free == 0 || party.Seated)
            return false;
        Grant(party);
        return true;
    }

    private void Grant(Party party)
    {
        _free--;
        party.Seated = true;
        _now = party.Start = Math.Max(party.Charged, _now);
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
        if (party.Waiting.Count == 1 && !party.Seated)
            Line(party);
    }

    /// <summary>Puts a party in line to go, starting no earlier than now, so that waiting for nothing earns nothing.</summary>
    private void Line(Party party)
    {
        party.Start = Math.Max(party.Charged, _now);
        _cheap.Enqueue(party, (party.Start, _arrivals++));
    }

    private void Release(Seat seat)
    {
        List<Waiter> going = [];
        lock (_gate)
        {
            var party = seat.Party;
            party.Charged = party.Start + Stopwatch.GetTimestamp() - seat.Granted;
            party.Seated = false;
            _free++;
            if (party.Waiting.Count > 0)
                Line(party);
            else if (party.Key is not null)
                _parties.Remove(party.Key);

            while (_free > 0 && Next() is { } next)
            {
                Grant(next.Party);
                next.Seat = new Seat(this, next.Party);
                going.Add(next);
            }
        }

        going.ForEach(waiter => waiter.Go());
    }

    /// <summary>The dear transaction that has waited long enough, else the cheap one of the party charged least.</summary>
    private Waiter? Next()
    {
        if (_dear.Count > 0 && (_cheap.Count == 0 || _cheapAheadOfDear >= Turn.MostAhead))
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

    /// <summary>A seat, given up once when disposed; one taken again by the thread that holds one gives up nothing.</summary>
    private sealed class Seat(Seats seats, Party party) : IDisposable
    {
        private Thread? _holder;
        private int _released;

        public Party Party => party;

        public long Granted { get; } = Stopwatch.GetTimestamp();

        private bool IsAgain { get; init; }

        public static Seat Again(Seats seats) => new(seats, new Party(null)) { IsAgain = true };

        /// <summary>Marks this thread as holding a seat, until the seat is given up.</summary>
        public Seat Hold()
        {
            if (!IsAgain)
                (_holder, t_holding) = (Thread.CurrentThread, seats);
            return this;
        }

        public void Dispose()
        {
            if (Interlocked.Exchange(ref _released, 1) == 1 || IsAgain)
                return;
            if (_holder == Thread.CurrentThread)
                t_holding = null;
            seats.Release(this);
        }
    }

    /// <summary>One whose transactions take turns with others': its charge, and its cheap transactions waiting.</summary>
    private sealed class Party(string? key)
    {
        public string? Key => key;

        public Queue<Waiter> Waiting { get; } = new();

        /// <summary>The time its seats have been held, counted from where it began to wait.</summary>
        public long Charged { get; set; }

        public long Start { get; set; }

        public bool Seated { get; set; }
    }

    /// <summary>A transaction waiting for a seat.</summary>
    private abstract class Waiter(Party party)
    {
        public Party Party => party;

        public Seat? Seat { get; set; }

        /// <summary>Told, outside the gate, that its seat has come.</summary>
        public abstract void Go();
    }

    /// <summary>Work that waits without a thread, and runs on the pool's when its seat comes.</summary>
    private sealed class Work<T>(Party party, Func<IDisposable, T> work) : Waiter(party)
    {
        private readonly TaskCompletionSource<T> _done = new(TaskCreationOptions.RunContinuationsAsynchronously);

        public Task<T> Task => _done.Task;

        public override void Go() => ThreadPool.UnsafeQueueUserWorkItem(_ => Run(), null);

        private void Run()
        {
            using var seat = Seat!.Hold();
            try
            {
                _done.SetResult(work(seat));
            }
            catch (Exception failure)
            {
                _done.SetException(failure);
            }
        }
    }

    /// <summary>A thread that waits for a seat itself.</summary>
    private sealed class Sleeper(Party party) : Waiter(party)
    {
        private readonly ManualResetEventSlim _woken = new();

        public override void Go() => _woken.Set();

        public Seat Wait()
        {
            _woken.Wait();
            _woken.Dispose();
            return Seat!;
        }
    }
}
