namespace Kandimor.Bench;

/// <summary>
/// Purchases a second of one backend process over a PostgreSQL cluster against two over one cluster, the same workers, each behind
/// an address of its own, spread over them, alternating in one run, each on a fresh cluster.
/// </summary>
internal sealed class ProcessesBenchmark : IBenchmark
{
    private const int Players = 2_000;
    private const int PurchaseRounds = 6;
    private const int Workers = 32;
    private const int Rounds = 2;

    /// <summary>
    /// Everything on this machine's every processor, where one backend may already take what the database and the clients
    /// leave; then each backend on three processors of its own and the database on six, as if each had a machine of its own.
    /// </summary>
    private static readonly Machines[] Layouts =
    [
        new("shared", null, null),
        new("apart", "6-11", ["0-2", "3-5"]),
    ];

    /// <summary>The purchases a second that two processes are to reach, as a multiple of one's.</summary>
    private const double Goal = 1.5;

    public string Name => "backend-postgres-processes";

    public void Run()
    {
        if (!PostgresCluster.Installed)
        {
            Console.WriteLine(PostgresCluster.Missing);
            return;
        }

        foreach (var machines in Layouts)
        {
            var (one, two) = (new List<double>(), new List<double>());
            for (var round = 1; round <= Rounds; round++)
            {
                one.Add(Purchases(1, machines));
                two.Add(Purchases(2, machines));
            }

            Measure.Report($"{Name}-{machines.Name}-two-to-one", two.Average() / one.Average(),
                $"times the purchases a second (goal: at least {Goal})");
        }
    }

    private double Purchases(int processes, Machines machines)
    {
        using var cluster = PostgresCluster.Start(machines.Database);
        var servers = new List<ServerProcess>();
        try
        {
            for (var i = 0; i < processes; i++)
                servers.Add(new ServerProcess(EngineSettings.Postgres(cluster), processors: machines.Backends?[i]));

            using var clients = new Clients(Workers, [.. servers.Select(server => server.Address)]);
            var shoppers = new Shoppers(Players, clients.Of);
            shoppers.SignIn();
            shoppers.Handshakes();
            var handshakesFailed = shoppers.TakeFailures();

            var load = Measure.Load();
            var backends = servers.Select(server => server.ProcessorSeconds()).ToArray();
            var database = DatabaseCost.Start(cluster)!;
            var clientsBefore = Environment.CpuUsage.TotalTime;
            var rate = shoppers.Purchases(PurchaseRounds, Workers);
            var clientsMilliseconds = (Environment.CpuUsage.TotalTime - clientsBefore).TotalMilliseconds / (Players * PurchaseRounds);
            var count = Players * PurchaseRounds;
            var cost = database.Per(count);
            var backend = servers.Select((server, i) => server.ProcessorSeconds() - backends[i]).Sum() * 1000 / count;
            Measure.Report($"{Name}-{machines.Name}-{processes}-purchases", rate,
                $"a second, {Workers} workers, {load}; {shoppers.TakeFailures()} of {count} failed, {handshakesFailed} of {Players} handshakes");
            Measure.Report($"{Name}-{machines.Name}-{processes}-purchase-cpu", backend,
                $"ms of the backends' processor time a purchase, {cost.Milliseconds:0.###} ms of the database's, {clientsMilliseconds:0.###} ms of the clients', {cost.Statements:0.#} statements");
            return rate;
        }
        finally
        {
            servers.ForEach(server => server.Dispose());
        }
    }

    /// <summary>The processors of the database and of each backend, as <c>taskset -c</c> takes them; null for all.</summary>
    private sealed record Machines(string Name, string? Database, string[]? Backends);
}
