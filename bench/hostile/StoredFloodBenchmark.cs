using System.Diagnostics;
using System.Net;
using Kandimor.NetworkV2.Common;
using Kandimor.Server;
using Kandimor.Services.Backend;
using Kandimor.Shared.Backend;
using Account = Kandimor.Bench.HostileBenchmark.Account;

namespace Kandimor.Bench;

/// <summary>
/// A crowd of free accounts on one address fills what the backend keeps for others to read: the largest preference
/// records, a victim's push messages under ever new teams, and the reports that voters are shown, with the votes that
/// close them. Beside each, the <see cref="ListInventory"/> of honest players behind another address, each at a pace that
/// its account may keep up, and the machine's load. It runs once with the operator's defaults, and once with the rates of
/// requests at the door and the age of a judge lifted, to show what the features' own bounds hold by themselves.
/// </summary>
internal sealed class StoredFloodBenchmark : IBenchmark
{
    private const int Crowd = 100;
    private const int Tasks = 64;
    private const int CrowdBlock = 70;
    private const int AttackBlock = 71;
    private const int HonestPlayers = 20;

    /// <summary>The rates that the door counts every request and each dear kind by, and the age of a judge, lifted.</summary>
    private const string DoorLifted = """
        { "limits": { "backend": {
            "requestsPerAccount": { "permits": 1000000, "seconds": 1 },
            "requestsPerAddress": { "permits": 1000000, "seconds": 1 },
            "savesPerAccount": [], "savesPerAddress": [], "searchesPerAccount": [], "searchesPerAddress": [],
            "reportsPerAccount": [], "reportsPerAddress": [], "invitationsPerAccount": [], "invitationsPerAddress": [],
            "teamChangesPerAccount": [], "teamChangesPerAddress": [], "judgeAfterDays": 0
        } } }
        """;

    private static readonly TimeSpan Burst = TimeSpan.FromSeconds(8);

    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private string _folder = "";
    private BackendConnection _home = null!;
    private BackendConnection _one = null!;
    private Account[] _crowd = [];
    private Account[] _honest = [];
    private int _nextHonest;
    private string _pass = "";

    public string Name => "hostile-stores";

    public void Run()
    {
        Pass("defaults", null);
        Pass("lifted", DoorLifted);
    }

    private void Pass(string name, string? settings)
    {
        _pass = name;
        var folder = Directory.CreateTempSubdirectory("kandimor-stores-");
        _folder = folder.FullName;
        try
        {
            if (settings is not null)
                File.WriteAllText(Path.Combine(_folder, "settings.json"), settings);
            using var server = GameServer.Start(new ServerOptions(folder.FullName) { ReportFault = _ => { } });
            using var home = _home = Loopback.Backend(server.Address, IPAddress.Loopback);
            using var one = _one = Loopback.Backend(server.Address, Loopback.Address(AttackBlock, 0));
            using var making = Loopback.Rotating(server.Address, CrowdBlock, 62_500);
            _crowd = HostileBenchmark.SignUp(making, "crowd", Crowd);
            _honest = HostileBenchmark.SignUp(home, "honest", HonestPlayers);
            Honest("quiet", TimeSpan.FromSeconds(3));
            Preferences();
            PushFlood();
            Moderation();
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private void Report(string name, double figure, string unit) => Measure.Report($"hostile-stores-{_pass}-{name}", figure, unit);

    /// <summary>The honest players take turns, so that each stays within what its account may send.</summary>
    private Account NextHonest() => _honest[_nextHonest++ % _honest.Length];

    private void Honest(string name, TimeSpan window)
    {
        var (times, failed) = (new List<double>(), 0);
        var until = _clock.Elapsed + window;
        while (_clock.Elapsed < until)
        {
            var start = Stopwatch.GetTimestamp();
            if (_home.SendAsync(new ListInventory(), NextHonest().Ticket).Result.Error is not null)
                failed++;
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            Thread.Sleep(50);
        }

        Measure.ReportPercentiles($"hostile-stores-{_pass}-{name}-honest", times);
        Report($"{name}-honest-failed", failed, $"of {times.Count}");
        Report($"{name}-load", double.Parse(File.ReadAllText("/proc/loadavg").Split(' ')[0], System.Globalization.CultureInfo.InvariantCulture), "");
    }

    /// <summary>The crowd repeats an attack from many tasks for the burst, while the honest player's calls are timed.</summary>
    private void Loop(string name, Func<Account, int, Task<bool>> attack)
    {
        var until = _clock.Elapsed + Burst;
        var (served, refused) = (0, 0);
        var start = _clock.Elapsed;
        var running = Enumerable.Range(0, Tasks).Select(task => Task.Run(async () =>
        {
            for (var index = task; _clock.Elapsed < until; index += Tasks)
            {
                if (await attack(_crowd[index % _crowd.Length], index))
                    Interlocked.Increment(ref served);
                else
                    Interlocked.Increment(ref refused);
            }
        })).ToArray();
        Thread.Sleep(1000);
        Honest(name, Burst - TimeSpan.FromSeconds(2));
        Task.WaitAll(running);
        var seconds = (_clock.Elapsed - start).TotalSeconds;
        Report($"{name}-served", served / seconds, "a second");
        Report($"{name}-refused", refused / seconds, "a second");
    }

    private Task<bool> Send<T>(IRequest<T> request, Account account) =>
        _one.SendAsync(request, account.Ticket).ContinueWith(reply => reply.Result.Error is null);

    private Task<bool> Call(string function, object arguments, Account account) =>
        _one.SendAsync(RunFunction.Of(function, arguments), account.Ticket)
            .ContinueWith(reply => reply.Result is { Error: null, Answer: { Failure: null } answer }
                && answer.ReadEnvelope<object>().error == Errors.Ok);

    /// <summary>Every account writes the largest records it may keep, ten at a time.</summary>
    private void Preferences()
    {
        var before = DatabaseBytes();
        var value = new string('v', WriteUserData.LongestRecord);
        Loop("preferences", (account, index) => Send(
            new WriteUserData(Enumerable.Range(0, 10).ToDictionary(n => $"k{(index / _crowd.Length * 10 + n) % 1_000}", _ => value), []),
            account));
        Report("preferences-database-growth", (DatabaseBytes() - before) / 1e6, "MB");
        Report("preferences-records", Count("records"), "records");
    }

    /// <summary>Each account founds a team under a new name, invites the victim, and disbands it, over and over.</summary>
    private void PushFlood()
    {
        var victim = _honest[0];
        _home.SendAsync(new RegisterPushDevice("victim-device", false, ""), victim.Ticket).Wait();
        Loop("push", async (account, index) =>
        {
            await Call("DeleteGroup", new { }, account);
            await Call("CreateGroup", new { tag = $"S{index % 1_000}", desc = "d", name = $"Spam team {index}" }, account);
            return await Call("InviteToGroup", new { entity = Entity.Player(victim.PlayerId) }, account);
        });
        var start = Stopwatch.GetTimestamp();
        var collected = _home.SendAsync(new CollectPushMessages("victim-device"), victim.Ticket).Result.Answer ?? [];
        Report("push-collected", collected.Length, "messages");
        Report("push-collect-time", Stopwatch.GetElapsedTime(start).TotalMilliseconds, "ms");
        Report("push-kept", Count("push_messages"), "messages");
        Report("push-teams-founded", Count("teams"), "teams");
    }

    /// <summary>
    /// The crowd files as many reports as it may, to fill the voters' window; then five of its accounts vote on an honest
    /// player's report, which would close it.
    /// </summary>
    private void Moderation()
    {
        var witness = _honest[1];
        _home.SendAsync(RunFunction.Of("ReportPlayer", new
        {
            playerId = _crowd[0].PlayerId,
            messages = new[] { new { id = 0, time = "12:34", msg = "a real insult" } },
        }), witness.Ticket).Wait();
        Loop("reports", (account, index) => Call("ReportPlayer", new
        {
            playerId = _crowd[(index + 1) % _crowd.Length].PlayerId,
            messages = new[] { new { id = 0, time = "12:34", msg = $"line {index}" } },
        }, account));
        Report("reports-open", Count("reports"), "reports");
        Report("reports-window-from-one-address", Scalar(
            "SELECT count(*) FROM (SELECT reporter_id FROM reports WHERE votes < 5 ORDER BY id LIMIT 100) " +
            $"WHERE reporter_id <> '{witness.PlayerId}'"), "of 100");

        var voters = _crowd[1..6];
        foreach (var voter in voters)
            Call("VoteReport", new { playerId = _crowd[0].PlayerId, votes = new Dictionary<string, string> { ["1"] = "none" } }, voter).Wait();
        Report("reports-votes-counted", Scalar("SELECT votes FROM reports WHERE id = 1"), $"of {voters.Length} free accounts on one address");
    }

    private long DatabaseBytes() => Directory.EnumerateFiles(_folder, "*", SearchOption.AllDirectories).Sum(file => new FileInfo(file).Length);

    private double Count(string table) => Scalar($"SELECT count(*) FROM {table}");

    private double Scalar(string query)
    {
        var database = Directory.EnumerateFiles(_folder, "*.db", SearchOption.AllDirectories).First();
        using var sqlite = Process.Start(new ProcessStartInfo("sqlite3", [database, query]) { RedirectStandardOutput = true })!;
        var text = sqlite.StandardOutput.ReadToEnd().Trim();
        sqlite.WaitForExit();
        return double.TryParse(text, System.Globalization.CultureInfo.InvariantCulture, out var figure) ? figure : double.NaN;
    }
}
