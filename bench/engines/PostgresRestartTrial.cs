namespace Kandimor.Bench;

/// <summary>
/// One backend process under purchase workers while its PostgreSQL server is stopped and started again, first cleanly and
/// then as in a crash: the purchases meanwhile fail with an answer that says so, none is told bought that was not stored,
/// and the backend buys again soon after the database is back, by itself.
/// </summary>
internal sealed class PostgresRestartTrial : IBenchmark
{
    private const int Workers = 32;

    private static readonly TimeSpan Serving = TimeSpan.FromSeconds(3);
    private static readonly TimeSpan Outage = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan Back = TimeSpan.FromSeconds(8);

    /// <summary>How soon after the database's return the backend is to serve again.</summary>
    private static readonly TimeSpan Goal = TimeSpan.FromSeconds(10);

    private static readonly string[] Stops = ["fast", "immediate"];

    public string Name => "trial-postgres-restart";

    public void Run()
    {
        if (!PostgresCluster.Installed)
        {
            Console.WriteLine(PostgresCluster.Missing);
            return;
        }

        using var cluster = PostgresCluster.Start();
        using var server = new ServerProcess(EngineSettings.Postgres(cluster));
        using var workers = new PurchaseWorkers(Workers, [server.Address], "restart");
        workers.SignIn();
        var ledger = new Ledger(cluster, workers);

        var load = Measure.Load();
        var cost = DatabaseCost.Start(cluster)!;
        var buying = Task.Run(() => workers.Run(Serving + (Stops.Length * (Outage + Back))));
        var outages = new List<(string Mode, TimeSpan Stopped, TimeSpan Restarting, TimeSpan Started)>();
        Thread.Sleep(Serving);
        var before = cost.Per(workers.Outcomes.Count(outcome => outcome.Refusal is null));
        foreach (var mode in Stops)
        {
            cluster.Stop(mode);
            var stopped = workers.Now;
            Thread.Sleep(Outage);
            var restarting = workers.Now;
            cluster.Start();
            outages.Add((mode, stopped, restarting, workers.Now));
            Thread.Sleep(Back);
        }

        buying.Wait();
        Measure.Report($"{Name}-purchases", workers.Outcomes.Count(outcome => outcome.Refusal is null && outcome.Answered < outages[0].Stopped) / Serving.TotalSeconds,
            $"a second before, {Workers} workers, {load}; {before} a purchase");
        foreach (var outage in outages)
            Report(workers, outage.Mode, outage.Stopped, outage.Restarting, outage.Started);
        ledger.Report(Name);
    }

    /// <param name="stopped">When the database had stopped.</param>
    /// <param name="restarting">When it was started again.</param>
    /// <param name="started">When it had said that it took connections again.</param>
    private void Report(PurchaseWorkers workers, string mode, TimeSpan stopped, TimeSpan restarting, TimeSpan started)
    {
        var name = $"{Name}-{mode}";
        var down = workers.Outcomes.Where(outcome => outcome.Sent > stopped && outcome.Answered < restarting).ToList();
        Measure.Report($"{name}-bought-while-down", down.Count(outcome => outcome.Refusal is null),
            $"of {down.Count} purchases sent once it had stopped and answered before it was started again (goal: 0)");
        var failing = down.Where(outcome => outcome.Refusal is not null).Select(outcome => (outcome.Answered - outcome.Sent).TotalMilliseconds);
        Measure.ReportPercentiles($"{name}-failure-time", failing);
        foreach (var refusal in down.Where(outcome => outcome.Refusal is not null).GroupBy(outcome => outcome.Refusal).Take(3))
            Console.WriteLine($"{name}-refusal: {refusal.Count()} x \"{refusal.Key}\"");

        var afterwards = workers.Outcomes.Where(outcome => outcome.Refusal is null && outcome.Sent > restarting).ToList();
        var first = afterwards.Count > 0 ? (afterwards.Min(outcome => outcome.Answered) - restarting).TotalSeconds : double.NaN;
        var every = afterwards.GroupBy(outcome => outcome.Worker).Select(worker => worker.Min(outcome => outcome.Answered) - restarting).ToList();
        Measure.Report($"{name}-serving-again", first,
            $"s after the database was started again, which took {(started - restarting).TotalSeconds:0.##} s to take connections (goal: under {Goal.TotalSeconds:0})");
        Measure.Report($"{name}-every-worker-again", every.Count == Workers ? every.Max().TotalSeconds : double.NaN,
            $"s, {every.Count} of {Workers} workers bought again");
    }
}
