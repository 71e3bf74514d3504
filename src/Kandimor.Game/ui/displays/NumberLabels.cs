namespace Vorlanix.UI;

/// <summary>
/// Writes numbers into labels as the player's language writes them, without making a string for a text that has not changed.
/// </summary>
internal static class NumberLabels
{
    /// <summary>A whole number with group separators.</summary>
    public const string Grouped = "N0";

    private const int BufferLength = 128;

    public static void ShowNumber<T>(this Label label, string prefix, T number, string pattern)
        where T : ISpanFormattable
    {
        Span<char> buffer = stackalloc char[BufferLength];
        if (prefix.TryCopyTo(buffer)
            && number.TryFormat(buffer[prefix.Length..], out var length, pattern, Locales.Culture))
            label.SetText(buffer[..(prefix.Length + length)]);
        else
            label.Text = prefix + number.ToString(pattern, Locales.Culture);
    }
}
