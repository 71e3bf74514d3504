namespace Kandimor.Bench;

/// <summary>
/// One backend process on SQLite in its data folder and one on a PostgreSQL cluster of its own, alternating in one run, 16
/// clients each, each client behind an address of its own: guest logins, handshakes and purchases a second, and where each request's time goes (the backend's processor
/// time; on PostgreSQL the database server's, the statements it ran and the transactions it rolled back).
/// </summary>
internal sealed class EnginesBenchmark : IBenchmark
{
    private const int Players = 4_000;
    private const int PurchaseRounds = 3;
    private const int Rounds = 2;

    /// <summary>The least share of SQLite's rate that PostgreSQL is to reach on one process.</summary>
    private const double Goal = 0.5;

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
            Round("sqlite", rates, null);
            using var cluster = PostgresCluster.Start();
            Round("postgres", rates, cluster);
        }

        foreach (var path in rates.Keys.Select(key => key.Path).Distinct())
        {
            var ratio = rates[("postgres", path)].Average() / rates[("sqlite", path)].Average();
            Measure.Report($"{Name}-{path}-postgres-to-sqlite", ratio, $"times (goal: at least {Goal})");
        }
    }

    /// <summary>Each path on a fresh server: new guests, the same guests again, one handshake each, and purchases.</summary>
    private void Round(string engine, Dictionary<(string, string), List<double>> rates, PostgresCluster? cluster)
    {
        using var server = new ServerProcess(cluster is null ? BenchServer.WithoutLimits : EngineSettings.Postgres(cluster));
        using var clients = new Clients(Shoppers.Clients, server.Address);
        var shoppers = new Shoppers(Players, clients.Of);
        Path("new-guests", Players, () => shoppers.SignIn());
        Path("guest-logins", Players, () => shoppers.SignIn());
        Path("handshakes", Players, () => shoppers.Handshakes());
        Path("purchases", Players * PurchaseRounds, () => shoppers.Purchases(PurchaseRounds));

        void Path(string path, int requests, Func<double> measure)
        {
            var load = Measure.Load();
            var (backend, database) = (server.ProcessorSeconds(), DatabaseCost.Start(cluster));
            var rate = measure();
            var backendMilliseconds = (server.ProcessorSeconds() - backend) * 1000 / requests;
            var cost = database?.Per(requests);
            if (cost is { Statements: < 1 })
                throw new InvalidOperationException("The backend ran no statement on PostgreSQL: it does not take the setting database.postgres.");

            var failed = shoppers.TakeFailures();
            Measure.Report($"{Name}-{engine}-{path}", rate, $"a second, {failed} of {requests} failed (goal: none), {load}");
            Console.WriteLine($"{Name}-{engine}-{path}-cost: {backendMilliseconds:0.###} ms of the backend's processor time{(cost is null ? "" : $", {cost}")} a request");
            rates.TryAdd((engine, path), []);
            rates[(engine, path)].Add(rate);
        }
    }
}
