using System.Xml;

namespace Game.Settings;

/// <summary>Looks up user-visible texts by tag in the string table of the current language.</summary>
public static class Language
{
    public const string ResourcePath = "languages/languages";

    /// <summary>The key of the plain store under which the current language is kept.</summary>
    public const string PreferenceKey = "language";

    private const string Fallback = "en";

    private static XmlDocument? document;
    private static Dictionary<string, string> strings = [];
    private static string m_currentLanguage = "";
    private static bool initialized;

    /// <summary>The name of the language whose strings are loaded: "en", "pt-BR" or "es".</summary>
    public static string currentLanguage
    {
        get
        {
            Initialize();
            return m_currentLanguage;
        }
    }

    /// <summary>The text for a tag, or the tag between asterisks so that a missing text shows on screen.</summary>
    public static string GetString(string tag)
    {
        Initialize();
        if (strings.TryGetValue(tag, out var text))
            return text;

        Log.Warning($"Language.GetString error: tag \"{tag}\" does not exists.");
        return $"**{tag}**";
    }

    /// <summary>The text for a tag with its placeholders filled in, numbers and dates written as the language writes them.</summary>
    public static string Format(string tag, params object?[] values) => string.Format(Locales.Culture, GetString(tag), values);

    /// <summary>Switches to a language, or to the system's for an empty name, and remembers it on this device.</summary>
    /// <exception cref="ArgumentException">The table has no such language; nothing has changed.</exception>
    public static void SetLanguage(string? newLanguage)
    {
        Initialize();
        if (document is null)
        {
            Log.Error("We don't have a language document, Please insert one with this path " +
                      "\"Resources/languages/languages.xml\".");
            return;
        }

        var language = string.IsNullOrEmpty(newLanguage) ? SystemLanguageOrFallback() : newLanguage;
        strings = ReadStrings(LoadNodes(language));
        m_currentLanguage = language;
        Stores.Plain.Set(PreferenceKey, language);
        Locales.Select(language);
    }

    /// <exception cref="ArgumentException">The table has no such language.</exception>
    public static IReadOnlyList<XmlElement> LoadNodes(string language) => FindNodes(language) is [_, ..] nodes
        ? nodes
        : throw new ArgumentException("The especified language does not exist.");

    /// <summary>Forgets the table, so that the next lookup loads it again.</summary>
    internal static void Reset() => (document, strings, m_currentLanguage, initialized) = (null, [], "", false);

    private static void Initialize()
    {
        if (initialized)
            return;

        if (AssetLibrary.Load<string>(ResourcePath) is { } xml)
        {
            document = new XmlDocument { PreserveWhitespace = true };
            document.LoadXml(xml);
        }

        initialized = true;
        SetLanguage("");
    }

    private static string SystemLanguageOrFallback() => FindNodes(SystemLanguage.Name) is [] ? Fallback : SystemLanguage.Name;

    // The name may come from a stored file, so it is compared rather than spliced into the path.
    private static List<XmlElement> FindNodes(string language) =>
        document?.SelectNodes("languages/*/string")?.OfType<XmlElement>()
            .Where(node => node.ParentNode!.Name == language).ToList() ?? [];

    private static Dictionary<string, string> ReadStrings(IReadOnlyList<XmlElement> nodes)
    {
        var table = new Dictionary<string, string>();
        foreach (var node in nodes)
        {
            var tag = node.GetAttribute("name");
            if (table.ContainsKey(tag))
                Log.Info("Language error, already contains key: " + tag);
            else if (node.InnerText.TrimStart(' ') is { Length: > 0 } text)
                table[tag] = text;
        }

        return table;
    }
}
