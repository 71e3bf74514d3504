/*
 * Spreads simulated clients over three room server processes and times the updates they relay,
 * while one honest player keeps calling the backend. The driving threads step the clients; the
 * calling thread sleeps through the warm-up, reads the server list, makes the honest calls until
 * the measured time ends and then waits for the drivers. One Stopwatch serves them all, so a stamp
 * made by one client can be subtracted by another. The clients' results are plain fields without
 * locks, and are read only after the driving tasks have ended.
 */
using System.Diagnostics;
using System.Net;
using Kandimor.Services.Backend;
using Kandimor.Shared.Backend;
using Account = Kandimor.Bench.HostileBenchmark.Account;

namespace Kandimor.Bench;

/// <summary>
/// A thousand players spread over three room servers of one backend, each server a process of its own, with the limits on:
/// how long an update takes from one player to the others on each server, and an honest backend call meanwhile.
/// </summary>
internal sealed class RoomServersBenchmark : IBenchmark
{
    private const int Clients = 1000;
    private const int RoomServers = 3;
    private const int ClientThreads = 6;
    private const int SignUpBlock = 130;
    private const int ClientBlock = 131;

    /// <summary>The honest player's, apart from the room servers' calls, which all come from this machine's first address.</summary>
    private const int HonestBlock = 132;
    private const double RelayGoalMs = 20;
    private const double BackendGoalMs = 50;

    /// <summary>Between two honest calls at the backend.</summary>
    private static readonly TimeSpan CallPause = TimeSpan.FromMilliseconds(20);

    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(8);
    private static readonly TimeSpan Duration = TimeSpan.FromSeconds(15);

    public string Name => "room-servers";

    public bool CollectsAsTheServer => true;

    public void Run()
    {
        using var farm = new RoomServerFarm(RoomServers);
        using var crowd = Loopback.Rotating(farm.Backend.Address, SignUpBlock, Clients);
        using var home = Loopback.Backend(farm.Backend.Address, Loopback.Address(HonestBlock, 0));
        var accounts = HostileBenchmark.SignUp(crowd, "spread", Clients);
        var honest = HostileBenchmark.SignUp(home, "honest", 1).Single();
        Measure.Report($"{Name}-accounts", accounts.Length, $"of {Clients} signed up");
        Measure.ReportLoad($"{Name}-before");

        var clock = Stopwatch.StartNew();
        // From 8 s to 23 s on the clock, which already runs while the tickets below are fetched,
        // so fetching them uses up part of the warm-up.
        var measured = (From: WarmUp, To: WarmUp + Duration);
        // Dealing by remainder puts 334 clients on the first server and 333 on each of the others.
        // ToArray creates every client here, before any thread drives one.
        var clients = accounts.Select((account, index) => (Server: index % RoomServers, Client: new SimulatedClient(
            account.PlayerId, Ticket(crowd, account), farm.Rooms[index % RoomServers], Loopback.Address(ClientBlock, index), clock,
            measured))).ToArray();
        // Rounds the share up: 1005 / 6 gives 167, so five threads take 167 clients and the sixth
        // 165. Rounded down to 166, four clients would be left over for a seventh thread. Driving
        // goes on for a second after the measured time, so that the last updates can still arrive.
        var driving = clients.Select(pair => pair.Client).Chunk((clients.Length + ClientThreads - 1) / ClientThreads)
            .Select(share => Task.Factory.StartNew(
                () => RoomsBenchmark.Drive(share, clock, until: measured.To + TimeSpan.FromSeconds(1)), TaskCreationOptions.LongRunning))
            .ToArray();

        // Waits for the measured time to begin, so that the list is read and the backend called
        // under the full load.
        Thread.Sleep(measured.From - clock.Elapsed);
        var listed = farm.List();
        var calls = HonestCalls(home, honest, clock, measured.To);
        Task.WaitAll(driving);

        for (var server = 0; server < RoomServers; server++)
        {
            var name = RoomServerFarm.NameOf(server + 1);
            var mine = clients.Where(pair => pair.Server == server).Select(pair => pair.Client).ToArray();
            var prefix = $"{Name}-{server + 1}";
            // A server missing from the list reports 0 players.
            Measure.Report($"{prefix}-players-listed", Array.Find(listed, row => row.Name == name)?.Players ?? 0, $"of {mine.Length}");
            // Only updates sent in the measured time are counted, hence the division by its length
            // alone.
            Measure.Report($"{prefix}-updates-sent", mine.Sum(client => client.UpdatesSent) / Duration.TotalSeconds, "a second");
            // Counts copies received, so one update that reaches ten others counts ten times.
            Measure.Report($"{prefix}-updates-relayed", mine.Sum(client => client.Delays.Count) / Duration.TotalSeconds, "a second");
            Measure.ReportPercentiles($"{prefix}-relay", mine.SelectMany(client => client.Delays).Select(delay => (double)delay),
                $" (goal: under {RelayGoalMs})");
        }

        Measure.ReportPercentiles($"{Name}-backend-call", calls, $" (goal: under {BackendGoalMs})");
        Measure.ReportLoad($"{Name}-after");
    }

    private static RoomTicket Ticket(BackendConnection backend, Account account) =>
        backend.SendAsync(new RequestRoomTicket(), account.Ticket).Result.Answer
        ?? throw new InvalidOperationException("The backend handed out no room ticket.");

    /// <summary>In milliseconds, an honest player's read of its inventory, fifty a second, until then.</summary>
    private static List<double> HonestCalls(BackendConnection home, Account honest, Stopwatch clock, TimeSpan until)
    {
        var times = new List<double>();
        while (clock.Elapsed < until)
        {
            var start = clock.Elapsed;
            home.SendAsync(new ListInventory(), honest.Ticket).Wait();
            times.Add((clock.Elapsed - start).TotalMilliseconds);
            // The pause follows the answer, so fifty a second is the ceiling: calls that take 5 ms
            // each come to about forty.
            Thread.Sleep(CallPause);
        }

        return times;
    }
}
