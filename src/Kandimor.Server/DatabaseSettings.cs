namespace Kandimor.Server;

/// <summary>Where the backend keeps its tables: the SQLite file in the data folder, unless PostgreSQL is named.</summary>
internal sealed class DatabaseSettings
{
    /// <summary>
    /// An Npgsql connection string ("Host=...;Port=...;Database=...;Username=...;Password=..."); every table then lives in
    /// that database, and several backends may share it.
    /// </summary>
    public string? Postgres { get; set; }
}
