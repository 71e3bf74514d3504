namespace Kandimor.Server.Backend;

/// <summary>Keeps the version of each feature's tables, and brings older ones up to date.</summary>
internal static class Schema
{
    /// <exception cref="IOException">A newer server has written the database.</exception>
    public static void Migrate(Database database, string feature, IReadOnlyList<string> steps)
    {
        using var db = database.Begin();
        db.Execute("CREATE TABLE IF NOT EXISTS schema_versions (feature TEXT PRIMARY KEY, version INTEGER NOT NULL)");

        var version = (int)(db.Number("SELECT version FROM schema_versions WHERE feature = ?1", feature) ?? 0);
        if (version > steps.Count)
            throw new IOException($"The database is newer than this server: {feature} is at version {version}.");

        foreach (var step in steps.Skip(version))
            db.Execute(step);
        db.Execute(
            "INSERT INTO schema_versions VALUES (?1, ?2) ON CONFLICT (feature) DO UPDATE SET version = excluded.version",
            feature,
            steps.Count);
        db.Commit();
    }
}
