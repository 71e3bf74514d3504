using System.Collections.Concurrent;
using System.Diagnostics;
using Kandimor.Services.Backend;

namespace Kandimor.Bench;

/// <summary>
/// Workers that each buy parts for an account of their own, one purchase after another, spread over several backend processes
/// as a load balancer would spread them: a worker whose backend gives no answer moves on to the next. Each keeps what it was
/// told, so that the database can be held to it afterwards.
/// </summary>
internal sealed class PurchaseWorkers : IDisposable
{
    private const int AddressBlock = 91;

    /// <summary>A client for each backend, by worker, each worker behind an address of its own.</summary>
    private readonly BackendConnection[][] _connections;
    private readonly Shoppers _shoppers;
    private readonly Tally[] _tallies;
    private readonly long _start = Stopwatch.GetTimestamp();
    private readonly ConcurrentQueue<Outcome> _outcomes = new();

    public PurchaseWorkers(int workers, Uri[] backends, string prefix)
    {
        _connections = [.. Enumerable.Range(0, workers).Select(worker =>
            backends.Select(backend => Loopback.Backend(backend, Loopback.Address(AddressBlock, worker))).ToArray())];
        _shoppers = new Shoppers(workers, player => _connections[player][player % backends.Length], prefix);
        _tallies = [.. Enumerable.Range(0, workers).Select(_ => new Tally())];
    }

    public Shoppers Shoppers => _shoppers;

    /// <summary>What each worker was told, by worker.</summary>
    public IReadOnlyList<Tally> Tallies => _tallies;

    /// <summary>Every answer, in the order they came, with the time since the workers were made.</summary>
    public IReadOnlyCollection<Outcome> Outcomes => _outcomes;

    /// <summary>The time since the workers were made, on the clock of <see cref="Outcomes"/>.</summary>
    public TimeSpan Now => Stopwatch.GetElapsedTime(_start);

    /// <summary>Signs the workers in and shakes hands, on the backends that they start on.</summary>
    /// <exception cref="InvalidOperationException">A worker could not, so that the trial would hold it to nothing.</exception>
    public void SignIn()
    {
        _shoppers.SignIn();
        _shoppers.Handshakes();
        if (_shoppers.TakeFailures() is > 0 and var failed)
            throw new InvalidOperationException($"{failed} of the workers' sign-ins and handshakes failed before the trial.");
    }

    /// <summary>Buys until the time is up; returns once every worker has had its last answer.</summary>
    public void Run(TimeSpan time)
    {
        var end = Now + time;
        Task.WaitAll([.. Enumerable.Range(0, _tallies.Length).Select(worker => Task.Run(() => Work(worker, end)))]);
    }

    private async Task Work(int worker, TimeSpan end)
    {
        var connections = _connections[worker];
        var backend = worker % connections.Length;
        var tally = _tallies[worker];
        while (Now < end)
        {
            var sent = Now;
            var refusal = await _shoppers.TryPurchase(worker, connections[backend]);
            var outcome = new Outcome(worker, backend, sent, Now, refusal);
            _outcomes.Enqueue(outcome);
            if (refusal is null)
                tally.Bought++;
            else if (outcome.Uncertain)
                tally.Uncertain++;
            else
                tally.Refused++;
            if (outcome.Unanswered)
                backend = (backend + 1) % connections.Length;
        }
    }

    public void Dispose()
    {
        foreach (var connections in _connections)
            Array.ForEach(connections, connection => connection.Dispose());
    }

    /// <summary>What one worker was told.</summary>
    public sealed class Tally
    {
        public int Bought { get; set; }

        /// <summary>Purchases refused with an answer, which must not have been stored.</summary>
        public int Refused { get; set; }

        /// <summary>
        /// Purchases that got no answer at all, or were answered that the database was lost as they were stored, which may or
        /// may not have been stored.
        /// </summary>
        public int Uncertain { get; set; }
    }

    /// <summary>One purchase: who sent it to which backend, when, and the refusal, or null when it was bought.</summary>
    public sealed record Outcome(int Worker, int Backend, TimeSpan Sent, TimeSpan Answered, string? Refusal)
    {
        public bool Unanswered => Refusal?.StartsWith("No answer", StringComparison.Ordinal) == true;

        public bool Uncertain => Unanswered || Refusal?.Contains("may have been stored", StringComparison.Ordinal) == true;
    }
}
