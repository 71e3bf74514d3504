/*
 * Buys on a background task while the calling thread sleeps, notes the time, reads the database's
 * cost and kills the first process, then waits for the buying to end. Report splits the recorded
 * outcomes around the noted time, and the ledger compares the accounts stored with what the
 * workers were told.
 */
namespace Kandimor.Bench;

/// <summary>
/// Two backend processes over one PostgreSQL cluster under 64 purchase workers, one killed as with <c>kill -9</c> partway:
/// the other goes on, taking the workers of the one killed, and the database holds every purchase paid once and none lost.
/// </summary>
internal sealed class BackendKilledTrial : IBenchmark
{
    private const int Workers = 64;

    private static readonly TimeSpan BeforeKill = TimeSpan.FromSeconds(3);
    private static readonly TimeSpan Trial = TimeSpan.FromSeconds(9);

    public string Name => "trial-backend-killed";

    public void Run()
    {
        if (!PostgresCluster.Installed)
        {
            Console.WriteLine(PostgresCluster.Missing);
            return;
        }

        // Disposal runs in reverse order, so the cluster goes last, after the workers and both
        // processes that use it.
        using var cluster = PostgresCluster.Start();
        using var killed = new ServerProcess(EngineSettings.Postgres(cluster));
        using var survivor = new ServerProcess(EngineSettings.Postgres(cluster));
        // The order of the addresses matters: Report takes backend 1 to be the survivor and the
        // even workers to have begun on the killed one.
        using var workers = new PurchaseWorkers(Workers, [killed.Address, survivor.Address], "killed");
        workers.SignIn();
        // The constructor reads the starting balances, so it has to come after the sign-in and
        // before the first purchase.
        var ledger = new Ledger(cluster, workers);

        var load = Measure.Load();
        var cost = DatabaseCost.Start(cluster)!;
        var buying = Task.Run(() => workers.Run(Trial));
        Thread.Sleep(BeforeKill);
        var killedAt = workers.Now;
        load += $"; {cost.Per(workers.Outcomes.Count(outcome => outcome.Refusal is null))} a purchase";
        killed.Kill();
        buying.Wait();
        Report(workers, killedAt, load);
        ledger.Report(Name);
    }

    private void Report(PurchaseWorkers workers, TimeSpan killedAt, string load)
    {
        var outcomes = workers.Outcomes.ToList();
        var end = outcomes.Max(outcome => outcome.Answered);
        // A purchase under way at the kill, say sent at 2.99 s and answered at 3.01 s with
        // killedAt at 3 s, counts in neither rate.
        var before = outcomes.Count(outcome => outcome.Refusal is null && outcome.Answered < killedAt);
        var after = outcomes.Count(outcome => outcome.Refusal is null && outcome.Sent > killedAt);
        Measure.Report($"{Name}-purchases-before", before / killedAt.TotalSeconds, $"a second on two processes, {Workers} workers, {load}");
        Measure.Report($"{Name}-purchases-after", after / (end - killedAt).TotalSeconds, "a second on the one left");

        var survivorFailures = outcomes.Count(outcome => outcome.Backend == 1 && outcome.Refusal is not null);
        Measure.Report($"{Name}-survivor-failures", survivorFailures, $"of {outcomes.Count(outcome => outcome.Backend == 1)} purchases it was sent (goal: 0)");
        var moved = outcomes
            .Where(outcome => outcome.Worker % 2 == 0 && outcome.Backend == 1 && outcome.Refusal is null)
            .GroupBy(outcome => outcome.Worker)
            .Select(worker => worker.Min(outcome => outcome.Answered) - killedAt)
            .ToList();
        // When no worker moved, DefaultIfEmpty supplies a zero TimeSpan, so Max gives 0 ms instead
        // of throwing.
        Measure.Report($"{Name}-workers-moved", moved.Count, $"of {Workers / 2} on the process killed bought on the other, the last {moved.DefaultIfEmpty().Max().TotalMilliseconds:0} ms after the kill");
        foreach (var refusal in outcomes.Where(outcome => outcome.Refusal is not null).GroupBy(outcome => outcome.Refusal).Take(3))
            Console.WriteLine($"{Name}-refusal: {refusal.Count()} x \"{refusal.Key}\"");
    }
}
