using System.Globalization;
using System.Text;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Kandimor.Server;
using Kandimor.Server.Backend;
using Npgsql;

namespace Kandimor.Tests;

/// <summary>The real server on a free port, with a folder of its own and a clock that the test moves.</summary>
internal sealed class TestServer : TimeProvider, IDisposable
{
    private static readonly DateTimeOffset Opening = new(2030, 1, 1, 0, 0, 0, TimeSpan.Zero);

    private readonly List<Exception> _faults = [];
    private readonly ScratchDatabase? _scratch;
    private GameServer? _server;
    private DateTimeOffset _now = Opening;

    /// <param name="settings">The text of the operator's settings file, if any.</param>
    /// <param name="database">The PostgreSQL database to use; by default the test's own if its class runs on PostgreSQL.</param>
    public TestServer(string? settings = null, ScratchDatabase? database = null)
    {
        _scratch = database is null ? ScratchDatabase.ForThisTest() : null;
        Postgres = (database ?? _scratch)?.ConnectionString;
        try
        {
            WriteSettings(settings);
            Start();
        }
        catch
        {
            _scratch?.Dispose();
            throw;
        }
    }

    /// <summary>The connection string of the PostgreSQL database under the server; null for SQLite.</summary>
    public string? Postgres { get; }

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

    /// <summary>Writes the operator's settings file, naming the server's PostgreSQL database if it has one.</summary>
    public void WriteSettings(string? settings)
    {
        var path = Path.Combine(Folder, ServerSettings.FileName);
        if (Postgres is null)
        {
            if (settings is not null)
                File.WriteAllText(path, settings);
            return;
        }

        var json = JsonNode.Parse(settings ?? "{}")!.AsObject();
        json["database"] = new JsonObject { ["postgres"] = Postgres };
        File.WriteAllText(path, json.ToJsonString());
    }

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

    /// <summary>Everything that the server has stored, as text: its files, and on PostgreSQL every row of every table.</summary>
    public string Stored()
    {
        var stored = new StringBuilder(string.Concat(Directory.GetFiles(Folder).Select(File.ReadAllText)));
        if (Postgres is null)
            return stored.ToString();

        using var connection = new NpgsqlConnection(new NpgsqlConnectionStringBuilder(Postgres) { Pooling = false }.ToString());
        connection.Open();
        List<string> tables = [];
        using (var listing = new NpgsqlCommand("SELECT tablename FROM pg_tables WHERE schemaname = 'public'", connection))
        using (var reader = listing.ExecuteReader())
        {
            while (reader.Read())
                tables.Add(reader.GetString(0));
        }

        foreach (var table in tables)
        {
            using var rows = new NpgsqlCommand($"SELECT string_agg(CAST(t AS TEXT), ' ') FROM {table} AS t", connection);
            stored.Append(rows.ExecuteScalar() as string);
        }

        return stored.ToString();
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
        if (_server!.Backend.Database is not SqliteDatabase sqlite)
            return [];

        var statements = sqlite.Statements.Where(sql =>
            !sql.Contains(';') && !sql.Contains("LIMIT", StringComparison.Ordinal) && !sql.Contains("EXPLAIN", StringComparison.Ordinal)
            && !sql.TrimStart().StartsWith("CREATE", StringComparison.Ordinal));
        var tables = Run(call => call.Db.Rows(
            "SELECT name FROM sqlite_master WHERE type = 'table' AND name NOT IN ('till', 'ticket_key')", row => row.GetString(0)));
        var scans = new List<string>();
        foreach (var sql in statements.ToList())
        {
            var parameters = Regex.Matches(sql, @"\?(\d+)").Select(match => int.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture));
            object?[] values = [.. Enumerable.Repeat<object?>(null, parameters.DefaultIfEmpty(0).Max())];
            var plan = Run(call => call.Db.Rows($"EXPLAIN QUERY PLAN {sql}", row => row.GetString(3), values));
            scans.AddRange(plan.Where(step => IsFullScan(step, tables)).Select(step => $"{step}: {sql}"));
        }

        return scans;
    }

    /// <summary>A step that reads every row of a table; those of subqueries and of lists of values are in memory already.</summary>
    private static bool IsFullScan(string step, List<string> tables) =>
        Regex.Match(step, @"^SCAN (\w+)") is { Success: true } scan && tables.Contains(scan.Groups[1].Value);

    public void Dispose()
    {
        if (_server is not null)
            Assert.Empty(FullScans());
        Stop();
        _scratch?.Dispose();
        Directory.Delete(Folder, recursive: true);
        Assert.Empty(_faults);
    }
}
