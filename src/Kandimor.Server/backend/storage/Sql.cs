namespace Kandimor.Server.Backend;

/// <summary>Pieces of SQL that both engines take where each has a word of its own.</summary>
internal static class Sql
{
    /// <summary>No limit, for a statement that skips rows with OFFSET: SQLite takes OFFSET only after a LIMIT.</summary>
    public const string NoLimit = "LIMIT 9223372036854775807";
}
