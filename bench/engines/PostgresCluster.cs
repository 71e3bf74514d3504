using System.Diagnostics;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;

namespace Kandimor.Bench;

/// <summary>
/// A PostgreSQL cluster of a benchmark's own, made with the installed server's tools in a temporary folder that goes with it,
/// listening on loopback only. PostgreSQL refuses to run as root, so there it runs as the <c>postgres</c> user.
/// </summary>
internal sealed class PostgresCluster : IDisposable
{
    public const string Missing =
        "This benchmark needs PostgreSQL's server, which is not installed: install Debian's package postgresql (apt-get install postgresql).";

    private const string Database = "kandimor";
    private const string User = "kandimor";
    private const string ServiceUser = "postgres";
    private const int MostConnections = 400;

    private static readonly TimeSpan Waiting = TimeSpan.FromSeconds(60);

    private readonly string _bin;
    private readonly string? _processors;
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("kandimor-bench-postgres-");
    private readonly string _password = Convert.ToHexString(RandomNumberGenerator.GetBytes(16));
    private readonly int _port = FreePort();

    /// <param name="processors">The only processors that the server may run on, as <c>taskset -c</c> takes them; all when null.</param>
    /// <param name="settings">Lines added to the cluster's <c>postgresql.conf</c>.</param>
    private PostgresCluster(string bin, string? processors, IEnumerable<string> settings)
    {
        (_bin, _processors) = (bin, processors);
        try
        {
            Make(settings);
            Start();
            Sql($"CREATE USER {User} PASSWORD '{_password}'", "postgres");
            Sql($"CREATE DATABASE {Database} OWNER {User}", "postgres");
            Sql("CREATE EXTENSION pg_stat_statements");
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    /// <summary>The Npgsql connection string that the backend's settings take.</summary>
    public string ConnectionString =>
        $"Host=127.0.0.1;Port={_port};Database={Database};Username={User};Password={_password}";

    /// <summary>Starts a new cluster, or says in one sentence what to install.</summary>
    /// <inheritdoc cref="PostgresCluster(string, string?, IEnumerable{string})"/>
    /// <exception cref="InvalidOperationException">PostgreSQL's server is not installed.</exception>
    public static PostgresCluster Start(string? processors = null, params string[] settings) =>
        new(FindServer() ?? throw new InvalidOperationException(Missing), processors, settings);

    /// <summary>Whether this machine has PostgreSQL's server, so that a benchmark can say it is missing and measure the rest.</summary>
    public static bool Installed => FindServer() is not null;

    /// <summary>Starts the server of the cluster and waits until it takes connections.</summary>
    public void Start()
    {
        var log = Path.Combine(_folder.FullName, "server.log");
        ToolOn(_processors, "pg_ctl", "-D", DataFolder, "-l", log, "-w", "-t", "60", "-o", $"-p {_port} -k {_folder.FullName}", "start");
    }

    /// <summary>Stops the server: <c>fast</c> ends every client's session and shuts down cleanly, <c>immediate</c> as in a crash.</summary>
    public void Stop(string mode = "fast") => Tool("pg_ctl", "-D", DataFolder, "-m", mode, "-w", "stop");

    /// <summary>The value of the first column of the first row that a query gives, as text.</summary>
    public string Sql(string query, string database = Database)
    {
        var psql = new ProcessStartInfo(Path.Combine(_bin, "psql"),
            ["-X", "-q", "-A", "-t", "-v", "ON_ERROR_STOP=1", "-h", _folder.FullName, "-p", $"{_port}", "-U", ServiceUser, "-d", database,
                "-c", query]);
        return Run(psql).Trim();
    }

    public long Number(string query) => long.Parse(Sql(query), CultureInfo.InvariantCulture);

    /// <summary>
    /// The statements that the server has run since the cluster was made, as pg_stat_statements counts them as they end, and
    /// of them the transactions begun and those committed.
    /// </summary>
    public (long Statements, long Begun, long Committed) Statements()
    {
        var counts = Sql("""
            SELECT coalesce(sum(calls), 0)::bigint || '|'
                || coalesce(sum(calls) FILTER (WHERE query ILIKE 'BEGIN%' OR query ILIKE 'START TRANSACTION%'), 0)::bigint || '|'
                || coalesce(sum(calls) FILTER (WHERE query ILIKE 'COMMIT%'), 0)::bigint
            FROM pg_stat_statements
            """).Split('|').Select(count => long.Parse(count, CultureInfo.InvariantCulture)).ToArray();
        return (counts[0], counts[1], counts[2]);
    }

    /// <summary>The processor time that the server's processes have spent, those of ended client sessions included, in seconds.</summary>
    public double ProcessorSeconds()
    {
        var pid = int.Parse(File.ReadLines(Path.Combine(DataFolder, "postmaster.pid")).First(), CultureInfo.InvariantCulture);
        return ProcessTree.ProcessorSeconds(pid);
    }

    public void Dispose()
    {
        if (File.Exists(Path.Combine(DataFolder, "postmaster.pid")))
            Stop("immediate");
        _folder.Delete(recursive: true);
    }

    private string DataFolder => Path.Combine(_folder.FullName, "data");

    private void Make(IEnumerable<string> settings)
    {
        if (IsRoot)
            Run(new ProcessStartInfo("chown", [$"{ServiceUser}:", _folder.FullName]));
        Tool("initdb", "-D", DataFolder, "-U", ServiceUser, "--auth-local=trust", "--auth-host=scram-sha-256", "-E", "UTF8", "--no-sync");
        File.AppendAllLines(Path.Combine(DataFolder, "postgresql.conf"),
        [
            "listen_addresses = '127.0.0.1'",
            $"max_connections = {MostConnections}",
            "shared_preload_libraries = 'pg_stat_statements'",
            .. settings,
        ]);
    }

    /// <summary>Runs one of the server's tools, as the <c>postgres</c> user where this process is root.</summary>
    private void Tool(string name, params string[] arguments) => ToolOn(null, name, arguments);

    /// <summary>The same on the given processors only, which the processes that it starts keep.</summary>
    private void ToolOn(string? processors, string name, params string[] arguments)
    {
        string[] command = [Path.Combine(_bin, name), .. arguments];
        if (IsRoot)
            command = ["runuser", "-u", ServiceUser, "--", .. command];
        if (processors is not null)
            command = ["taskset", "-c", processors, .. command];
        Run(new ProcessStartInfo(command[0], command[1..]));
    }

    private static string Run(ProcessStartInfo start)
    {
        start.RedirectStandardOutput = true;
        start.RedirectStandardError = true;
        start.WorkingDirectory = Path.GetTempPath();
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(Waiting))
            process.Kill();
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"{Path.GetFileName(start.FileName)} {string.Join(' ', start.ArgumentList)} failed: {errors.Result}{output.Result}");

        return output.Result;
    }

    private static bool IsRoot => Environment.UserName == "root";

    /// <summary>The folder of the newest installed server's programs, as Debian lays them out.</summary>
    private static string? FindServer()
    {
        const string Installed = "/usr/lib/postgresql";
        if (!Directory.Exists(Installed))
            return null;

        return Directory.GetDirectories(Installed)
            .Select(version => Path.Combine(version, "bin"))
            .Where(bin => File.Exists(Path.Combine(bin, "initdb")) && File.Exists(Path.Combine(bin, "pg_ctl")))
            .OrderBy(bin => int.TryParse(Path.GetFileName(Path.GetDirectoryName(bin)), out var version) ? version : 0)
            .LastOrDefault();
    }

    private static int FreePort()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return ((IPEndPoint)listener.LocalEndpoint).Port;
    }
}
