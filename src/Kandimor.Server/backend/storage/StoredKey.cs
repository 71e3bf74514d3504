namespace Kandimor.Server.Backend;

/// <summary>A secret key that the servers over one database share, in a table of one row.</summary>
internal static class StoredKey
{
    private const int KeyDigits = 64;

    /// <summary>The key, drawn and stored first if the table has none.</summary>
    public static string Load(Database database, string table, string column)
    {
        using var db = database.Begin();
        db.Execute(
            $"INSERT INTO {table} ({column}) SELECT ?1 WHERE NOT EXISTS (SELECT 1 FROM {table})", Secrets.RandomHex(KeyDigits));
        var key = db.Text($"SELECT {column} FROM {table}")!;
        db.Commit();
        return key;
    }
}
