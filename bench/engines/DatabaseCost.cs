namespace Kandimor.Bench;

/// <summary>What the database server spent on some requests: its processor time, the statements it ran and its commits.</summary>
internal sealed record DatabaseCost(double Milliseconds, double Statements, double Commits)
{
    /// <summary>The cluster's counts so far, to take from those after the requests; none without a cluster.</summary>
    public static Snapshot? Start(PostgresCluster? cluster) =>
        cluster is null ? null : new Snapshot(cluster, cluster.ProcessorSeconds(), cluster.Statements(), cluster.Commits());

    public sealed record Snapshot(PostgresCluster Cluster, double Seconds, long Statements, long Commits)
    {
        /// <summary>The cost of each of <paramref name="requests"/> made since the snapshot.</summary>
        public DatabaseCost Per(int requests) => new(
            (Cluster.ProcessorSeconds() - Seconds) * 1000 / requests,
            (double)(Cluster.Statements() - Statements) / requests,
            (double)(Cluster.Commits() - Commits) / requests);
    }
}
