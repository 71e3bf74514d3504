namespace Kandimor.Host.Storage;

/// <summary>The language the user's desktop is set to.</summary>
public static class SystemLanguage
{
    public const string Unknown = "Unknown";

    private static readonly string[] Settings = ["LC_ALL", "LC_MESSAGES", "LANG"];

    private static readonly Dictionary<string, string> NamesByCode = new()
    {
        ["en"] = "English",
        ["pt"] = "Portuguese",
        ["es"] = "Spanish",
        ["fr"] = "French",
        ["de"] = "German",
        ["it"] = "Italian",
    };

    /// <summary>Every name that <see cref="Name"/> can be.</summary>
    public static IEnumerable<string> Names => [.. NamesByCode.Values, Unknown];

    /// <summary>Its English name, such as "Portuguese", or "Unknown".</summary>
    public static string Name =>
        NameOf(Settings.Select(Environment.GetEnvironmentVariable).FirstOrDefault(value => !string.IsNullOrEmpty(value)));

    /// <summary>The language of a locale name such as "pt_BR.UTF-8".</summary>
    public static string NameOf(string? localeName) =>
        NamesByCode.GetValueOrDefault(localeName?.Split('_', '-', '.', '@')[0] ?? "", Unknown);
}
