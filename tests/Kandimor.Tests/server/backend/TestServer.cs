using System.Globalization;
using System.Text.RegularExpressions;
using Kandimor.Server;
using Kandimor.Server.Backend;

namespace Kandimor.Tests;

/// <summary>The real server on a free port, with a folder of its own and a clock that the test moves.</summary>
internal sealed class TestServer : TimeProvider, IDisposable
{
    private static readonly DateTimeOffset Opening = new(2030, 1, 1, 0, 0, 0, TimeSpan.Zero);

    private readonly List<Exception> _faults = [];
    private GameServer? _server;
    private DateTimeOffset _now = Opening;

    /// <param name="settings">The text of the operator's settings file, if any.</param>
    public TestServer(string? settings = null)
    {
        if (settings is not null)
            File.WriteAllText(Path.Combine(Folder, ServerSettings.FileName), settings);
        Start();
    }

    /// <summary>What the server told the operator.</summary>
    public List<string> Logged { get; } = [];

    public string Folder { get; } = Directory.CreateTempSubdirectory("kandimor-server-").FullName;

    public Uri Address { get; private set; } = null!;

    public ServerSettings Settings => _server!.Backend.Settings;

    public int RoomPort => _server!.RoomPort;

    public long DroppedDatagrams => _server!.DroppedDatagrams;

    public override DateTimeOffset GetUtcNow() => _now;

    /// <summary>The rooms' clock runs by itself, and skips ahead by what the test lets pass.</summary>
    public override long GetTimestamp() => base.GetTimestamp() + (long)((_now - Opening).TotalSeconds * TimestampFrequency);

    public void Pass(double seconds) => _now += TimeSpan.FromSeconds(seconds);

    /// <summary>After a stop it comes back at the same address.</summary>
    public void Start()
    {
        _server = GameServer.Start(new ServerOptions(Folder, Address?.Port ?? 0)
        {
            Time = this,
            ReportFault = _faults.Add,
            Log = line =>
            {
                lock (Logged)
                    Logged.Add(line);
            },
        });
        Address = _server.Address;
    }

    public void Stop()
    {
        _server?.Dispose();
        _server = null;
    }

    /// <summary>Reads or changes an account behind its player's back.</summary>
    public T With<T>(string playerId, Func<Player, T> work) => Run(call => work(new Player(call, playerId)));

    public T Run<T>(Func<Call, T> work) => _server!.Backend.Run(null, work);

    /// <summary>Makes accounts as much older as if their players had joined days before.</summary>
    public void Age(double days, params string[] playerIds)
    {
        foreach (var id in playerIds)
            Run(call => call.Db.Execute("UPDATE players SET created_at = created_at - ?2 WHERE id = ?1", id, (long)(days * 86_400)));
    }

    /// <summary>
    /// The statements so far, each with a step of its plan, that read a whole table: under the one database lock, a
    /// request must find its rows through an index, or read no more than a limit. The till and the ticket key have one row each.
    /// </summary>
    private List<string> FullScans()
    {
        var statements = _server!.Backend.Database.Statements.Where(sql =>
            !sql.Contains(';') && !sql.Contains("LIMIT", StringComparison.Ordinal) && !sql.Contains("EXPLAIN", StringComparison.Ordinal)
            && !sql.TrimStart().StartsWith("CREATE", StringComparison.Ordinal));
        var scans = new List<string>();
        foreach (var sql in statements.ToList())
        {
            var parameters = Regex.Matches(sql, @"\?(\d+)").Select(match => int.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture));
            object?[] values = [.. Enumerable.Repeat<object?>(null, parameters.DefaultIfEmpty(0).Max())];
            var plan = Run(call => call.Db.Rows($"EXPLAIN QUERY PLAN {sql}", row => row.GetString(3), values));
            scans.AddRange(plan.Where(IsFullScan).Select(step => $"{step}: {sql}"));
        }

        return scans;
    }

    private static bool IsFullScan(string step) =>
        Regex.IsMatch(step, @"^SCAN (?!till\b|ticket_key\b|CONSTANT ROW|\d+ CONSTANT ROWS|\d+-ROW VALUES CLAUSE|json_each|\(subquery)");

    public void Dispose()
    {
        if (_server is not null)
            Assert.Empty(FullScans());
        Stop();
        Directory.Delete(Folder, recursive: true);
        Assert.Empty(_faults);
    }
}
