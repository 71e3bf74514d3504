using System.Text.Json;
using System.Xml.Linq;
using Game.Settings;

namespace Kandimor.Content;

/// <summary>Gathers the files of assets/languages into the game's string table and the host's locale tables.</summary>
public static class StringTables
{
    private const string SourcePrefix = "languages/";

    /// <summary>The codes of the languages that every text is written in.</summary>
    public static IReadOnlyList<string> Languages { get; } = ["en", "pt-BR", "es"];

    /// <summary>Installs the tables; the next lookup reads them afresh, even if one was made before they were there.</summary>
    public static void Register()
    {
        var texts = ReadSources();
        Locales.Install([.. Languages.Select(code => LocaleOf(code, texts))]);
        AssetLibrary.Register(Language.ResourcePath, () => DocumentOf(Locales.Available).ToString(SaveOptions.DisableFormatting));
        Language.Reset();
    }

    /// <summary>Every text of every file, repeated tags included.</summary>
    internal static List<SourceText> ReadSources()
    {
        var names = typeof(StringTables).Assembly.GetManifestResourceNames();
        return [.. names.Where(name => name.StartsWith(SourcePrefix, StringComparison.Ordinal)).Order(StringComparer.Ordinal).SelectMany(ReadSource)];
    }

    private static List<SourceText> ReadSource(string file)
    {
        using var stream = typeof(StringTables).Assembly.GetManifestResourceStream(file)!;
        try
        {
            using var json = JsonDocument.Parse(stream, new JsonDocumentOptions { AllowTrailingCommas = true });
            return [.. json.RootElement.EnumerateObject().Select(
                text => new SourceText(file, text.Name, text.Value.Deserialize<Dictionary<string, string>>(Json.Options)!))];
        }
        catch (JsonException failure)
        {
            throw new InvalidDataException($"assets/{file} is malformed: {failure.Message}", failure);
        }
    }

    private static Locale LocaleOf(string code, List<SourceText> texts) => new(code, texts
        .Where(text => text.ByLanguage.ContainsKey(code))
        .DistinctBy(text => text.Tag)
        .ToDictionary(text => text.Tag, text => text.ByLanguage[code]));

    private static XElement DocumentOf(IEnumerable<Locale> locales) => new("languages", locales.Select(locale =>
        new XElement(
            locale.Code, locale.Texts.Select(text => new XElement("string", new XAttribute("name", text.Key), text.Value)))));
}
