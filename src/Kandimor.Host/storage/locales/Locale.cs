using System.Globalization;

namespace Kandimor.Host.Storage;

/// <summary>One language's texts by key, under a code such as "pt-BR".</summary>
public sealed class Locale(string code, IReadOnlyDictionary<string, string> texts)
{
    public string Code { get; } = code;

    public IReadOnlyDictionary<string, string> Texts { get; } = texts;

    /// <summary>How the language writes numbers and dates; the invariant culture for a code the runtime does not know.</summary>
    public CultureInfo Culture { get; } = CultureOf(code);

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
