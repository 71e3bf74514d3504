using System.Diagnostics;
using System.Net;
using Kandimor.NetworkV2.Common;
using Kandimor.Server;
using Kandimor.Services.Backend;
using Kandimor.Shared.Backend;
using Account = Kandimor.Bench.HostileBenchmark.Account;

namespace Kandimor.Bench;

/// <summary>
/// Two honest players in the Freeway, each timing the other's updates, beside a crowd of free accounts on addresses of their
/// own that fills twenty lobbies and sends every message that a connection may: the rooms' load as a whole, where the hostile
/// benchmark floods one room. Then the Freeway fills with more of the crowd, driving beside the pair.
/// </summary>
internal sealed class RoomCrowdBenchmark : IBenchmark
{
    /// <summary>Twenty lobbies full, and then forty.</summary>
    private static readonly int[] Crowds = [400, 800];

    private const double CrowdRate = 100;
    private const double HonestRate = 5;
    private const int CrowdBlock = 16;
    private const int DriversBlock = 17;

    /// <summary>The Freeway holds forty, the pair among them.</summary>
    private const int Drivers = 38;

    private static readonly TimeSpan Window = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan Settle = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private IPEndPoint _rooms = null!;
    private BackendConnection _home = null!;
    private Account[] _pair = [];

    public string Name => "room-crowd";

    private static ParameterMap Freeway => new()
    {
        [ParameterCodes.RoomType] = (byte)RoomTypes.OpenWorld,
        [ParameterCodes.RoomName] = RoomProtocol.FreewayRoom,
    };

    private static ParameterMap AnyLobby => new() { [ParameterCodes.RoomType] = (byte)RoomTypes.Lobby };

    public void Run()
    {
        var folder = Directory.CreateTempSubdirectory("kandimor-bench-");
        try
        {
            using var server = GameServer.Start(new ServerOptions(folder.FullName) { ReportFault = _ => { } });
            _rooms = new IPEndPoint(IPAddress.Loopback, server.RoomPort);
            using var crowd = Loopback.Rotating(server.Address, 110, 62_500);
            using var home = _home = Loopback.Backend(server.Address, IPAddress.Loopback);
            _pair = HostileBenchmark.SignUp(home, "pair", 2);
            var accounts = HostileBenchmark.SignUp(crowd, "crowd", Crowds[^1]);
            var drivers = HostileBenchmark.SignUp(crowd, "driver", Drivers);

            ReportTimes("quiet-round-trip", PairRoundTrips());
            foreach (var size in Crowds)
                Crowded($"crowd-{size}", crowd, accounts[..size], drivers);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>
    /// The crowd in the lobbies, each sending as fast as a connection may, beside the honest pair in another room; and then
    /// with the drivers beside the pair in its own.
    /// </summary>
    private void Crowded(string name, BackendConnection backend, Account[] accounts, Account[] drivers)
    {
        RoomClient[] flood = [.. accounts.Select((account, index) => Flooder(backend, account, CrowdBlock, index, AnyLobby))];
        using (new Pump(flood, threads: flood.Length / 50))
        {
            Enter(flood, $"{name}-entered", "in the lobbies");
            Measured($"{name}-other-room", flood, goal: 50);

            RoomClient[] driving =
                [.. drivers.Select((account, index) => Flooder(backend, account, DriversBlock, index, Freeway, account.Vehicle))];
            using (new Pump(driving))
            {
                Enter(driving, $"{name}-drivers-entered", "in the Freeway");
                Measured($"{name}-same-room", [.. flood, .. driving], goal: 150);
            }
        }

        // The server forgets the crowd's connections before the next one comes.
        Thread.Sleep(Settle);
    }

    private RoomClient Flooder(
        BackendConnection backend, Account account, int block, int index, ParameterMap room, string? vehicle = null) =>
        new(_rooms, Loopback.Address(block, index), _clock)
        {
            Ticket = backend.SendAsync(new RequestRoomTicket(), account.Ticket).Result.Answer,
            PlayerId = account.PlayerId,
            Room = room,
            Vehicle = vehicle,
            UpdatesPerSecond = CrowdRate,
        };

    private static void Enter(RoomClient[] flood, string name, string where)
    {
        var clock = Stopwatch.StartNew();
        while (flood.Any(client => client.EnteredAt is null) && clock.Elapsed < Patience)
            Thread.Sleep(20);
        Report(name, flood.Count(client => client.EnteredAt is not null), $"of {flood.Length} {where}");
        Thread.Sleep(Settle);
    }

    /// <summary>The pair's round trip, and what the crowd sent and was sent meanwhile.</summary>
    private void Measured(string name, RoomClient[] flood, double goal)
    {
        var (sent, received, start) = (flood.Sum(client => client.UpdatesSent), flood.Sum(client => client.UpdatesReceived), _clock.Elapsed);
        ReportTimes($"{name}-round-trip", PairRoundTrips(), $" (goal: at most {goal}, every update)");
        var seconds = (_clock.Elapsed - start).TotalSeconds;
        Report($"{name}-sent", (flood.Sum(client => client.UpdatesSent) - sent) / seconds, "updates a second");
        Report($"{name}-relayed", (flood.Sum(client => client.UpdatesReceived) - received) / seconds, "updates a second");
    }

    private static void Report(string name, double figure, string unit) => Measure.Report($"room-crowd-{name}", figure, unit);

    private static void ReportTimes(string name, List<float> times, string goal = "")
    {
        Measure.ReportPercentiles($"room-crowd-{name}", times.Select(time => (double)time), goal);
        Report($"{name}-count", times.Count, $"of {2 * HonestRate * Window.TotalSeconds} updates arrived");
    }

    /// <summary>Two honest players in the Freeway, each timing the other's five updates a second.</summary>
    private List<float> PairRoundTrips()
    {
        var measured = (From: _clock.Elapsed + Settle, To: _clock.Elapsed + Settle + Window);
        RoomClient[] pair =
        [
            .. _pair.Select(account => new RoomClient(_rooms, IPAddress.Loopback, _clock)
            {
                Ticket = _home.SendAsync(new RequestRoomTicket(), account.Ticket).Result.Answer,
                PlayerId = account.PlayerId,
                Room = Freeway,
                UpdatesPerSecond = HonestRate,
                Measured = measured,
            }),
        ];
        (pair[0].Partner, pair[1].Partner) = (_pair[1].PlayerId, _pair[0].PlayerId);
        using (new Pump(pair))
        {
            var wait = measured.To + TimeSpan.FromSeconds(1) - _clock.Elapsed;
            if (wait > TimeSpan.Zero)
                Thread.Sleep(wait);
        }

        return [.. pair.SelectMany(client => client.Delays)];
    }
}
