using System.Text.Json;

namespace Kandimor.Bench;

/// <summary>The settings files of backends measured on PostgreSQL.</summary>
internal static class EngineSettings
{
    /// <summary>A backend over the cluster, with the limits off, since thousands of players come from one address.</summary>
    public static string Postgres(PostgresCluster cluster) => JsonSerializer.Serialize(new
    {
        limits = new { enabled = false },
        database = new { postgres = cluster.ConnectionString },
    });
}
