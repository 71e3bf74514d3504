using System.Diagnostics;
using System.Globalization;
using System.Net;
using Kandimor.Services.Backend;
using Kandimor.Shared.Backend;
using Account = Kandimor.Bench.HostileBenchmark.Account;

namespace Kandimor.Bench;

/// <summary>
/// 8,100 addresses, more than the connections the server holds, each with one connection that has sent half its headers and
/// never more, opened again once dropped, against the server in a process of its own with the operator's defaults. Beside
/// them newcomers from fresh addresses ask for their inventory, each on a connection of its own, and a LAN party of twenty
/// behind one address plays on, each asking once a second on the connections that its address keeps.
/// </summary>
internal sealed class StalledAddressesBenchmark : IBenchmark
{
    private const int Stalls = 8_100;
    private const int StallBlock = 93;
    private const int NewcomerBlock = 94;
    private const int PartyBlock = 95;
    private const int MakingBlock = 96;
    private const int Newcomers = 20;
    private const int LanPlayers = 20;
    private const int MostOpens = 50_000;
    private const int OpensPerSecond = 2_000;

    private static readonly TimeSpan Held = TimeSpan.FromSeconds(25);
    private static readonly TimeSpan Window = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan Look = TimeSpan.FromMilliseconds(500);
    private static readonly TimeSpan NewcomerEvery = TimeSpan.FromMilliseconds(250);

    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private int _partyCalls;
    private int _partyFailed;

    public string Name => "hostile-stalls";

    public void Run()
    {
        using var server = new ServerProcess();
        Measure.Report("hostile-stalls-server", 0, server.Program);
        using var making = Loopback.Rotating(server.Address, MakingBlock, 62_500);
        var newcomers = HostileBenchmark.SignUp(making, "newcomer", Newcomers);
        var party = HostileBenchmark.SignUp(making, "party", LanPlayers);
        using var fresh = Loopback.Rotating(server.Address, NewcomerBlock, 62_500);
        using var lan = Loopback.Backend(server.Address, Loopback.Address(PartyBlock, 0));

        var until = _clock.Elapsed + Window + Held + TimeSpan.FromSeconds(Stalls / OpensPerSecond);
        var playing = Task.Run(() => Play(lan, party, until));
        Arrivals("quiet", fresh, newcomers, _clock.Elapsed + Window);

        var request = "POST /kandimor/ListInventory HTTP/1.1\r\nHost: kandimor\r\n"u8.ToArray();
        using var stalls = new HeldSockets(new IPEndPoint(IPAddress.Loopback, server.Address.Port), MostOpens);
        stalls.Open(Enumerable.Range(0, Stalls).Select(index => Loopback.Address(StallBlock, index)), request, OpensPerSecond);
        Report("stalls-standing", stalls.Standing, $"of {Stalls}");
        var tending = Task.Run(() =>
        {
            while (_clock.Elapsed < until)
            {
                stalls.Tend();
                Thread.Sleep(Look);
            }
        });
        Arrivals("stalled", fresh, newcomers, until);
        tending.Wait();
        Report("stalls-standing-at-end", stalls.Standing, $"of {Stalls}, {stalls.Opens} opened in all");
        playing.Wait();
        Report("party-failed", _partyFailed, $"of {_partyCalls} calls of {LanPlayers} players behind one address");
    }

    private static void Report(string name, double figure, string unit) => Measure.Report($"hostile-stalls-{name}", figure, unit);

    private static double Load() => double.Parse(File.ReadAllText("/proc/loadavg").Split(' ')[0], CultureInfo.InvariantCulture);

    /// <summary>A newcomer from a fresh address each quarter of a second, timed from its connect to its answer.</summary>
    private void Arrivals(string name, BackendConnection fresh, Account[] newcomers, TimeSpan until)
    {
        var times = new List<double>();
        var late = 0;
        for (var call = 0; _clock.Elapsed < until; call++)
        {
            var start = Stopwatch.GetTimestamp();
            var reply = fresh.SendAsync(new ListInventory(), newcomers[call % newcomers.Length].Ticket).Result;
            var milliseconds = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            times.Add(milliseconds);
            if (reply.Error is not null || milliseconds > 1_000)
                late++;
            Thread.Sleep(NewcomerEvery);
        }

        Measure.ReportPercentiles($"hostile-stalls-{name}-newcomer", times);
        Report($"{name}-newcomer-longest", times.DefaultIfEmpty(double.NaN).Max(), "ms");
        Report($"{name}-newcomer-refused-or-late", late, $"of {times.Count} (goal: 0, each in within 1 s), load {Load():0.#}");
    }

    /// <summary>Each of the party asks for its inventory once a second until the time is up.</summary>
    private void Play(BackendConnection lan, Account[] party, TimeSpan until) => Task.WaitAll([.. party.Select((player, index) => Task.Run(async () =>
    {
        await Task.Delay(TimeSpan.FromSeconds((double)index / party.Length));
        while (_clock.Elapsed < until)
        {
            var reply = await lan.SendAsync(new ListInventory(), player.Ticket);
            Interlocked.Increment(ref _partyCalls);
            if (reply.Error is not null)
                Interlocked.Increment(ref _partyFailed);
            await Task.Delay(TimeSpan.FromSeconds(1));
        }
    }))]);
}
