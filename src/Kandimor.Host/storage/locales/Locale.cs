using System.Globalization;

namespace Kandimor.Host.Storage;

/// <summary>One language's texts by key, under a code such as "pt-BR".</summary>
public sealed class Locale(string code, IReadOnlyDictionary<string, string> texts)
{
    public string Code { get; } = code;

    public IReadOnlyDictionary<string, string> Texts { get; } = texts;

    /// <summary>How the language writes numbers and dates; the invariant culture for a code the runtime does not know.</summary>
    public CultureInfo Culture { get; } = CultureOf(code);

    /// <summary>
    /// How the language writes a day, with the month by name so that no reader takes it for another: "Jan 5, 2027",
    /// "5 de jan. de 2027". It is the culture's long date without the weekday, its month abbreviated.
    /// </summary>
    public string DatePattern => _datePattern ??= DatePatternOf(Culture.DateTimeFormat);

    private string? _datePattern;

    private static string DatePatternOf(DateTimeFormatInfo format) =>
        format.GetAllDateTimePatterns('D').FirstOrDefault(pattern => !pattern.Contains("ddd", StringComparison.Ordinal)) is { } day
            ? day.Replace("MMMM", "MMM", StringComparison.Ordinal)
            : "yyyy-MM-dd";

    private static CultureInfo CultureOf(string code)
    {
        try
        {
            return CultureInfo.GetCultureInfo(code);
        }
        catch (CultureNotFoundException)
        {
            return CultureInfo.InvariantCulture;
        }
    }
}
