using System.Data.Common;
using System.Globalization;

namespace Kandimor.Server.Backend;

/// <summary>Statements that take effect together on <see cref="Commit"/>, or not at all.</summary>
internal abstract class Transaction : IDisposable
{
    /// <summary>Returns how many rows changed.</summary>
    public int Execute(string sql, params ReadOnlySpan<object?> values) => Prepare(sql, values).ExecuteNonQuery();

    /// <summary>The first column of the first row, or null.</summary>
    public string? Text(string sql, params ReadOnlySpan<object?> values) => Prepare(sql, values).ExecuteScalar() as string;

    /// <inheritdoc cref="Text"/>
    public long? Number(string sql, params ReadOnlySpan<object?> values) => Prepare(sql, values).ExecuteScalar() switch
    {
        long number => number,
        null or DBNull => null,
        var other => Convert.ToInt64(other, CultureInfo.InvariantCulture),
    };

    public List<T> Rows<T>(string sql, Func<DbDataReader, T> read, params ReadOnlySpan<object?> values)
    {
        using var reader = Prepare(sql, values).ExecuteReader();
        var rows = new List<T>();
        while (reader.Read())
            rows.Add(read(reader));
        return rows;
    }

    public abstract void Commit();

    public abstract void Dispose();

    /// <summary>The statement, ready to run with the values bound to ?1, ?2 and so on.</summary>
    protected abstract DbCommand Prepare(string sql, ReadOnlySpan<object?> values);
}
