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
/// benchmark floods one room.
/// </summary>
internal sealed class RoomCrowdBenchmark : IBenchmark
{
    /// <summary>Twenty lobbies full, and then forty.</summary>
    private static readonly int[] Crowds = [400, 800];

    private const double CrowdRate = 100;
    private const double HonestRate = 5;
    private const int CrowdBlock = 16;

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

            ReportTimes("quiet-round-trip", PairRoundTrips());
            foreach (var size in Crowds)
                Crowded($"crowd-{size}", crowd, accounts[..size]);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>The crowd in the lobbies, each sending as fast as a connection may, beside the honest pair.</summary>
    private void Crowded(string name, BackendConnection backend, Account[] accounts)
    {
        RoomClient[] flood =
        [
            .. accounts.Select((account, index) => new RoomClient(_rooms, Loopback.Address(CrowdBlock, index), _clock)
            {
                Ticket = backend.SendAsync(new RequestRoomTicket(), account.Ticket).Result.Answer,
                PlayerId = account.PlayerId,
                Room = AnyLobby,
                UpdatesPerSecond = CrowdRate,
            }),
        ];
        using (new Pump(flood, threads: flood.Length / 50))
        {
            var clock = Stopwatch.StartNew();
            while (flood.Any(client => client.EnteredAt is null) && clock.Elapsed < Patience)
                Thread.Sleep(20);
            Report($"{name}-entered", flood.Count(client => client.EnteredAt is not null), $"of {flood.Length} in the lobbies");
            Thread.Sleep(Settle);
            var (sent, received, start) = (flood.Sum(client => client.UpdatesSent), flood.Sum(client => client.UpdatesReceived), _clock.Elapsed);
            ReportTimes($"{name}-round-trip", PairRoundTrips(), " (goal: at most 150)");
            var seconds = (_clock.Elapsed - start).TotalSeconds;
            Report($"{name}-sent", (flood.Sum(client => client.UpdatesSent) - sent) / seconds, "updates a second");
            Report($"{name}-relayed", (flood.Sum(client => client.UpdatesReceived) - received) / seconds, "updates a second");
        }

        // The server forgets the crowd's connections before the next one comes.
        Thread.Sleep(Settle);
    }

    private static void Report(string name, double figure, string unit) => Measure.Report($"room-crowd-{name}", figure, unit);

    private static void ReportTimes(string name, List<float> times, string goal = "")
    {
        Measure.ReportPercentiles($"room-crowd-{name}", times.Select(time => (double)time), goal);
        Report($"{name}-count", times.Count, "updates timed");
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
