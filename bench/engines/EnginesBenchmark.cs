using Kandimor.Services.Backend;

namespace Kandimor.Bench;

/// <summary>
/// One backend process on SQLite in its data folder and one on a PostgreSQL cluster of its own, alternating in one run, 16
/// clients each: guest logins, handshakes and purchases a second, and where a purchase's time goes on each engine (the
/// backend's processor time, the database server's and the statements it ran).
/// </summary>
internal sealed class EnginesBenchmark : IBenchmark
{
    private const int Players = 4_000;
    private const int PurchaseRounds = 3;
    private const int Rounds = 2;

    /// <summary>The least share of SQLite's rate that PostgreSQL is to reach on one process.</summary>
    private const double Goal = 0.5;

    private static readonly string[] Paths = ["new-guests", "guest-logins", "handshakes", "purchases"];

    public string Name => "backend-engines";

    public void Run()
    {
        if (!PostgresCluster.Installed)
        {
            Console.WriteLine(PostgresCluster.Missing);
            return;
        }

        var rates = new Dictionary<(string Engine, string Path), List<double>>();
        for (var round = 1; round <= Rounds; round++)
        {
            Record("sqlite", rates, Sqlite());
            Record("postgres", rates, Postgres());
        }

        foreach (var path in Paths)
        {
            var ratio = rates[("postgres", path)].Average() / rates[("sqlite", path)].Average();
            Measure.Report($"{Name}-{path}-postgres-to-sqlite", ratio, $"times (goal: at least {Goal})");
        }
    }

    private static EngineRun Sqlite()
    {
        using var server = new ServerProcess(BenchServer.WithoutLimits);
        return EngineRun.Of(server, null);
    }

    private static EngineRun Postgres()
    {
        using var cluster = PostgresCluster.Start();
        using var server = new ServerProcess(EngineSettings.Postgres(cluster));
        return EngineRun.Of(server, cluster);
    }

    private void Record(string engine, Dictionary<(string, string), List<double>> rates, EngineRun run)
    {
        double[] figures = [run.NewGuests, run.GuestLogins, run.Handshakes, run.Purchases];
        foreach (var (path, figure) in Paths.Zip(figures))
        {
            Measure.Report($"{Name}-{engine}-{path}", figure, $"a second, {run.Load}");
            rates.TryAdd((engine, path), []);
            rates[(engine, path)].Add(figure);
        }

        Measure.Report($"{Name}-{engine}-purchase-backend-cpu", run.BackendMilliseconds, "ms of processor time a purchase");
        if (run.Database is { } database)
        {
            Measure.Report($"{Name}-{engine}-purchase-database-cpu", database.Milliseconds, "ms of the database server's processor time a purchase");
            Measure.Report($"{Name}-{engine}-purchase-statements", database.Statements, "statements (round trips) a purchase");
            Measure.Report($"{Name}-{engine}-purchase-commits", database.Commits, "commits a purchase");
        }
    }

    /// <summary>The figures of one engine's round, measured on a fresh server.</summary>
    private sealed record EngineRun(
        double NewGuests, double GuestLogins, double Handshakes, double Purchases, double BackendMilliseconds, DatabaseCost? Database, string Load)
    {
        public static EngineRun Of(ServerProcess server, PostgresCluster? cluster)
        {
            using var connection = new BackendConnection(server.Address);
            var shoppers = new Shoppers(Players, _ => connection);
            var (newGuests, logins, handshakes) = (shoppers.SignIn(), shoppers.SignIn(), shoppers.Handshakes());

            var load = Measure.Load();
            var (backend, database) = (server.ProcessorSeconds(), DatabaseCost.Start(cluster));
            var purchases = shoppers.Purchases(PurchaseRounds);
            var count = Players * PurchaseRounds;
            var backendMilliseconds = (server.ProcessorSeconds() - backend) * 1000 / count;
            var cost = database?.Per(count);
            if (cost is { Statements: < 1 })
                throw new InvalidOperationException("The backend ran no statement on PostgreSQL: it does not take the setting database.postgres.");

            return new(newGuests, logins, handshakes, purchases, backendMilliseconds, cost, load);
        }
    }
}
