namespace Kandimor.NetworkV2.Common;

/// <summary>The values of a message. A key that holds null is not the same as a key that is absent.</summary>
public sealed class ParameterMap : Dictionary<ParameterCodes, object?>
{
    public ParameterMap()
    {
    }

    public ParameterMap(IEnumerable<KeyValuePair<ParameterCodes, object?>> entries)
        : base(entries)
    {
    }

    /// <summary>The value, or the default for a key that is absent or null. Nothing is converted.</summary>
    /// <exception cref="InvalidCastException">The value is of another type.</exception>
    public T? Get<T>(ParameterCodes code) => this.GetValueOrDefault(code) is { } value ? (T)value : default;

    public void AddUnlessNull(ParameterCodes code, object? value)
    {
        if (value is not null)
            Add(code, value);
    }

    /// <summary>For the log, so the session token and the room password are masked.</summary>
    public override string ToString() => $"{{{string.Join(", ", this.Select(entry => $"{entry.Key}={Show(entry)}"))}}}";

    private static string Show(KeyValuePair<ParameterCodes, object?> entry) =>
        entry.Key is ParameterCodes.SessionToken or ParameterCodes.RoomPassword ? "***" : Show(entry.Value);

    private static string Show(object? value) =>
        value is Array array ? $"[{string.Join(", ", array.Cast<object?>().Select(Show))}]" : value?.ToString() ?? "null";
}
