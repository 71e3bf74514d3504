namespace Kandimor.Bench;

/// <summary>
/// What the database server spent on some requests: its processor time, the statements it ran, and the transactions it rolled
/// back (begun and not committed), most of them conflicted ones that the backend ran again.
/// </summary>
internal sealed record DatabaseCost(double Milliseconds, double Statements, double Rollbacks)
{
    /// <summary>The cluster's counts so far, to take from those after the requests; none without a cluster.</summary>
    public static Snapshot? Start(PostgresCluster? cluster) =>
        cluster is null ? null : new Snapshot(cluster, cluster.ProcessorSeconds(), cluster.Statements());

    public override string ToString() =>
        $"{Milliseconds:0.###} ms of the database server's processor time, {Statements:0.#} statements, {Rollbacks:0.##} rolled back";

    public sealed record Snapshot(PostgresCluster Cluster, double Seconds, (long Statements, long Begun, long Committed) Counts)
    {
        /// <summary>The cost of each of <paramref name="requests"/> made since the snapshot.</summary>
        public DatabaseCost Per(int requests)
        {
            var counts = Cluster.Statements();
            var rolledBack = (counts.Begun - Counts.Begun) - (counts.Committed - Counts.Committed);
            return new(
                (Cluster.ProcessorSeconds() - Seconds) * 1000 / requests,
                (double)(counts.Statements - Counts.Statements) / requests,
                (double)rolledBack / requests);
        }
    }
}
