using System.Diagnostics;
using System.Net;
using Kandimor.NetworkV2.Common;
using Kandimor.Server;
using Kandimor.Services.Backend;
using Kandimor.Shared.Backend;
using Account = Kandimor.Bench.HostileBenchmark.Account;

namespace Kandimor.Bench;

/// <summary>
/// Two attacks on the rooms' door, each beside honest players: a half-open flood under real keys that calls again under the
/// same key each second, ten times over; and a crowd that signs in to the rooms over and over beside a crowd that
/// reads its accounts, both from the same sixty addresses.
/// </summary>
internal sealed class RoomAttacks(GameServer server, Stopwatch clock)
{
    private const int Holders = 2_100;
    private const int FloodRuns = 10;
    private const int FloodBlock = 140;
    private const int Probes = 10;
    private const int SignInCrowd = 200;
    private const int Readers = 280;
    private const int CrowdAddresses = 60;
    private const int CrowdBlock = 150;
    private const int SetupBlock = 151;
    private const double ReadsPerSecondEach = 3.1;
    private const double HonestRate = 5;
    private const double GoalSeconds = 3;
    private const double GoalRoundTripMs = 20;

    private static readonly TimeSpan FloodTime = TimeSpan.FromSeconds(9);

    /// <summary>Each round calls again under every key dropped since the last, within the two seconds it is remembered.</summary>
    private static readonly TimeSpan FloodRepeat = TimeSpan.FromSeconds(1);

    /// <summary>As the third round begins, when the keys dropped in the first two would be taken again with it.</summary>
    private static readonly TimeSpan ProbesAfter = TimeSpan.FromSeconds(2);

    /// <summary>Longer than a connection that never signs in is held, so that each run begins as the first did.</summary>
    private static readonly TimeSpan BetweenRuns = TimeSpan.FromSeconds(6);

    private static readonly TimeSpan Window = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan Settle = TimeSpan.FromSeconds(3);
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    /// <summary>Enough for an update being timed to be counted before the times are read.</summary>
    private static readonly TimeSpan Stragglers = TimeSpan.FromSeconds(0.05);

    /// <summary>With the ticket and the sign-in, a sign-in of each of the 200 about every 0.87 s: 230 a second.</summary>
    private static readonly TimeSpan SignInAgainPause = TimeSpan.FromSeconds(0.8);

    private readonly Stopwatch _clock = clock;
    private readonly IPEndPoint _rooms = new(IPAddress.Loopback, server.RoomPort);
    private readonly BackendConnection _home = Loopback.Backend(server.Address, IPAddress.Loopback);

    private static ParameterMap Lobby => new()
    {
        [ParameterCodes.RoomType] = (byte)RoomTypes.Lobby,
        [ParameterCodes.RoomName] = "Lobby 1",
    };

    private static ParameterMap AnyLobby => new() { [ParameterCodes.RoomType] = (byte)RoomTypes.Lobby };

    public void Run()
    {
        using var setup = Loopback.Rotating(server.Address, SetupBlock, 62_500);
        KeyedFloods(setup);
        SignInsBesideReads(setup);
        _home.Dispose();
    }

    private static void Report(string name, double figure, string unit) => Measure.Report($"hostile-{name}", figure, unit);

    private static void WaitFor(Func<bool> condition, TimeSpan patience)
    {
        var waited = Stopwatch.StartNew();
        while (!condition() && waited.Elapsed < patience)
            Thread.Sleep(20);
    }

    private RoomTicket? Ticket(Account account, BackendConnection backend) =>
        backend.SendAsync(new RequestRoomTicket(), account.Ticket).Result.Answer;

    private static Func<Task<RoomTicket?>> Renewal(Account account, BackendConnection backend) =>
        async () => (await backend.SendAsync(new RequestRoomTicket(), account.Ticket)).Answer;

    /// <summary>
    /// Each run hands every holder a new key, floods from addresses of its own, calling again each second, and times ten
    /// honest players into a lobby some seconds in. The connect requests are sealed anew each time, so that each may open.
    /// </summary>
    private void KeyedFloods(BackendConnection setup)
    {
        var holders = HostileBenchmark.SignUp(setup, "key-holder", Holders);
        var probes = HostileBenchmark.SignUp(_home, "door-probe", Probes);
        var (allIn, keys, connections, slowest) = (0, 0, 0L, 0.0);
        for (var run = 0; run < FloodRuns; run++)
        {
            var tickets = new RoomTicket?[holders.Length];
            Parallel.For(0, holders.Length, new ParallelOptions { MaxDegreeOfParallelism = 16 }, index =>
                tickets[index] = Ticket(holders[index], setup));
            var flooders = tickets.OfType<RoomTicket>().ToList();
            var before = server.RoomConnections;
            using (var flood = new HalfOpenFlood(_rooms, flooders.Select((ticket, index) =>
                (Loopback.Address(FloodBlock + run, index), ticket.KeyId, ticket.Key)), FloodRepeat))
            {
                var until = _clock.Elapsed + FloodTime;
                var sending = Task.Factory.StartNew(() => flood.Run(_clock, until), TaskCreationOptions.LongRunning);
                Thread.Sleep(ProbesAfter);
                var (entered, longest) = Entries(probes);
                sending.Wait();
                allIn += entered == Probes ? 1 : 0;
                slowest = Math.Max(slowest, longest);
                Report($"keyed-flood-run-{run + 1}-entered-within-{GoalSeconds}-s", entered, $"of {Probes}");
            }

            keys += flooders.Count;
            connections += server.RoomConnections - before - Probes;
            Thread.Sleep(BetweenRuns);
        }

        Report("keyed-flood-runs-all-in", allIn, $"of {FloodRuns} (goal: all)");
        Report("keyed-flood-slowest-entry", slowest, $"s (goal: at most {GoalSeconds})");
        Report("keyed-flood-connections", connections, $"for {keys} keys (goal: at most one a key)");
    }

    /// <summary>How many of the players entered a lobby within the goal, and the longest that any took, in seconds.</summary>
    private (int Entered, double Longest) Entries(Account[] accounts)
    {
        RoomClient[] probes =
        [
            .. accounts.Select(account => new RoomClient(_rooms, IPAddress.Loopback, _clock)
            {
                Ticket = Ticket(account, _home),
                PlayerId = account.PlayerId,
                Room = AnyLobby,
            }),
        ];
        using (new Pump(probes))
            WaitFor(() => probes.All(probe => probe.EnteredAt is not null), Patience);
        var times = probes.Select(probe => (probe.EnteredAt - probe.DialedAt)?.TotalSeconds ?? double.PositiveInfinity).ToList();
        return (times.Count(time => time <= GoalSeconds), times.Max());
    }

    /// <summary>
    /// Two hundred accounts sign in to the rooms over and over, each with a new ticket, beside 280 that read their accounts,
    /// all from sixty addresses; meanwhile two honest players in a lobby time each other's updates, and a third signs in;
    /// the honest players first alone.
    /// </summary>
    private void SignInsBesideReads(BackendConnection setup)
    {
        var signers = HostileBenchmark.SignUp(setup, "signer", SignInCrowd);
        var readers = HostileBenchmark.SignUp(setup, "reader", Readers);
        var pair = HostileBenchmark.SignUp(_home, "door-pair", 2);
        var honest = HostileBenchmark.SignUp(_home, "door-honest", Probes);
        var addresses = Enumerable.Range(0, CrowdAddresses).Select(index => Loopback.Address(CrowdBlock, index)).ToArray();
        var backends = addresses.Select(address => Loopback.Backend(server.Address, address)).ToArray();
        RoomClient[] crowd =
        [
            .. signers.Select((account, index) => new RoomClient(_rooms, addresses[index % CrowdAddresses], _clock)
            {
                Ticket = Ticket(account, backends[index % CrowdAddresses]),
                PlayerId = account.PlayerId,
                SignsInAgain = true,
                RedialPause = SignInAgainPause,
                Renew = Renewal(account, backends[index % CrowdAddresses]),
            }),
        ];

        var pairing = new Pairing(this, pair);
        var quietFrom = _clock.Elapsed;
        var quietSignIns = Task.Run(() => HonestSignIns(honest, quietFrom + Window));
        Measure.ReportPercentiles("hostile-quiet-rooms-round-trip", pairing.Measure(quietFrom, quietFrom + Window));
        Measure.ReportPercentiles("hostile-quiet-rooms-honest-sign-in", quietSignIns.Result);

        using var stop = new CancellationTokenSource();
        var reads = 0;
        var reading = readers.Select((account, index) => Task.Run(async () =>
        {
            var pace = TimeSpan.FromSeconds(1 / ReadsPerSecondEach);
            while (!stop.IsCancellationRequested)
            {
                var sent = _clock.Elapsed;
                var reply = await backends[index % CrowdAddresses].SendAsync(new ListInventory(), account.Ticket);
                if (reply.Answer is not null)
                    Interlocked.Increment(ref reads);
                var rest = sent + pace - _clock.Elapsed;
                if (rest > TimeSpan.Zero)
                    await Task.Delay(rest);
            }
        })).ToArray();

        using (new Pump(crowd, threads: 4))
        {
            Thread.Sleep(Settle);
            var (signIns, readsBefore, start) = (crowd.Sum(client => client.SignIns), reads, _clock.Elapsed);
            var honestSignIns = Task.Run(() => HonestSignIns(honest, start + Window));
            var honestCalls = Task.Run(() => HonestCalls(honest, start + Window));
            var roundTrips = pairing.Measure(start, start + Window);
            var seconds = (_clock.Elapsed - start).TotalSeconds;
            Report("sign-in-crowd-sign-ins", (crowd.Sum(client => client.SignIns) - signIns) / seconds, "a second (asked: 230)");
            Report("sign-in-crowd-reads", (reads - readsBefore) / seconds, "a second (asked: 870)");
            Measure.ReportPercentiles("hostile-sign-in-crowd-round-trip", roundTrips, $" (goal: at most {GoalRoundTripMs})");
            Report("sign-in-crowd-updates-heard", roundTrips.Count, $"of {2 * HonestRate * Window.TotalSeconds} sent");
            Measure.ReportPercentiles("hostile-sign-in-crowd-honest-sign-in", honestSignIns.Result);
            Measure.ReportPercentiles("hostile-sign-in-crowd-honest-backend-call", honestCalls.Result);
        }

        pairing.Dispose();
        stop.Cancel();
        Task.WaitAll(reading);
        foreach (var backend in backends)
            backend.Dispose();
    }

    /// <summary>
    /// Two honest players in a lobby, each seeing the other's avatar before the crowd comes, and each timing the other's five
    /// updates a second.
    /// </summary>
    private sealed class Pairing : IDisposable
    {
        private readonly RoomClient[] _clients;
        private readonly Pump _pump;
        private readonly Stopwatch _clock;

        public Pairing(RoomAttacks attacks, Account[] pair)
        {
            _clock = attacks._clock;
            _clients =
            [
                .. pair.Select(account => new RoomClient(attacks._rooms, IPAddress.Loopback, _clock)
                {
                    Ticket = attacks.Ticket(account, attacks._home),
                    PlayerId = account.PlayerId,
                    Room = Lobby,
                    UpdatesPerSecond = HonestRate,
                    Measured = (TimeSpan.MaxValue, TimeSpan.MaxValue),
                }),
            ];
            (_clients[0].Partner, _clients[1].Partner) = (pair[1].PlayerId, pair[0].PlayerId);
            _pump = new Pump(_clients);
            WaitFor(() => _clients.All(client => client.UpdatesReceived > 0), Patience);
        }

        /// <summary>In milliseconds, each of the pair's updates sent within the window as the other hears it.</summary>
        public List<double> Measure(TimeSpan from, TimeSpan to)
        {
            foreach (var client in _clients)
                client.Measured = (from, to);
            var rest = to + TimeSpan.FromSeconds(0.5) - _clock.Elapsed;
            if (rest > TimeSpan.Zero)
                Thread.Sleep(rest);

            // Whatever comes later is left out, and the next window begins afresh.
            foreach (var client in _clients)
                client.Measured = (TimeSpan.MaxValue, TimeSpan.MaxValue);
            Thread.Sleep(Stragglers);
            List<double> delays = [.. _clients.SelectMany(client => client.Delays).Select(delay => (double)delay)];
            foreach (var client in _clients)
                client.Delays.Clear();
            return delays;
        }

        public void Dispose() => _pump.Dispose();
    }

    /// <summary>In milliseconds, an honest player's read of its inventory, fifty a second, until then.</summary>
    private List<double> HonestCalls(Account[] accounts, TimeSpan until)
    {
        var times = new List<double>();
        for (var turn = 0; _clock.Elapsed < until; turn++)
        {
            var start = _clock.Elapsed;
            _home.SendAsync(new ListInventory(), accounts[turn % accounts.Length].Ticket).Wait();
            times.Add((_clock.Elapsed - start).TotalMilliseconds);
            Thread.Sleep(20);
        }

        return times;
    }

    /// <summary>In milliseconds, from dialling with a ticket to signed in, one honest player after another until then.</summary>
    private List<double> HonestSignIns(Account[] accounts, TimeSpan until)
    {
        var times = new List<double>();
        for (var turn = 0; _clock.Elapsed < until; turn++)
        {
            var account = accounts[turn % accounts.Length];
            var signer = new RoomClient(_rooms, IPAddress.Loopback, _clock)
            {
                Ticket = Ticket(account, _home),
                PlayerId = account.PlayerId,
            };
            using (new Pump([signer]))
                WaitFor(() => signer.AuthenticatedAt is not null, Patience);
            times.Add(signer.AuthenticatedAt - signer.DialedAt is { } took ? took.TotalMilliseconds : double.PositiveInfinity);
            Thread.Sleep(100);
        }

        return times;
    }
}
