using System.Text;
using System.Xml;

namespace Kandimor.NetworkV2.Common;

/// <summary>Finds listed words whatever their case, accents and stretched vowels. Safe to use from many threads.</summary>
public static class CensorshipFilter
{
    private const string Resource = "censored_words";
    private const string Symbols = "@#$%&¢£*!";
    private const string Vowels = "aeiou";

    private static readonly char[] Separators = [' ', '?', '!', '"'];

    private static readonly Lazy<HashSet<string>> Strings = new(() =>
    {
        using var resource = typeof(CensorshipFilter).Assembly.GetManifestResourceStream(Resource);
        return ReadWords(resource, Console.Error.WriteLine);
    });

    /// <summary>Loads the word list ahead of its first use.</summary>
    public static void Initialize() => _ = Strings.Value;

    public static string RemoveAccents(string text) => Accents.Remove(text);

    /// <summary>The word in lower case without accents, and on request with each run of one vowel shrunk to one.</summary>
    public static string PrepareWord(string word, bool removeDupplicatedLetters)
    {
        var plain = RemoveAccents(word).ToLowerInvariant();
        return removeDupplicatedLetters
            ? string.Concat(plain.Where((letter, i) => i == 0 || letter != plain[i - 1] || !Vowels.Contains(letter)))
            : plain;
    }

    public static string FilterMessage(string message, FilterModes mode) => FilterMessage(message, out _, mode);

    public static string FilterMessage(string message, out bool hasSwearWord, FilterModes mode)
    {
        hasSwearWord = false;
        var result = new StringBuilder();
        for (var start = 0; start < message.Length;)
        {
            var piece = PieceAt(message, start);
            var isListed = Strings.Value.Contains(PrepareWord(piece, removeDupplicatedLetters: true));
            hasSwearWord |= isListed;
            result.Append(isListed ? Replacement(piece, mode) : piece);
            start += piece.Length;
        }

        return result.ToString();
    }

    internal static HashSet<string> ReadWords(Stream? resource, Action<string> complain)
    {
        if (resource is null)
        {
            complain(
                "We don't have a censored_words document, Please insert one with this path \"Resources/censored_words.xml\".");
            return [];
        }

        var document = new XmlDocument();
        document.Load(resource);
        if (document.SelectNodes("words/string") is { Count: > 0 } words)
            return [.. words.Cast<XmlNode>().Select(word => PrepareWord(word.InnerText, removeDupplicatedLetters: false))];

        complain("The document format content is incorrect.");
        return [];
    }

    /// <summary>A space or a quote by itself, or else the word that begins there.</summary>
    private static string PieceAt(string message, int start)
    {
        var end = message[start] is ' ' or '"' ? start + 1 : message.IndexOfAny(Separators, start + 1);
        return end < 0 ? message[start..] : message[start..end];
    }

    private static string Replacement(string word, FilterModes mode) => mode switch
    {
        FilterModes.Remove => "",
        FilterModes.Censor => Random.Shared.GetString(Symbols, word.Length),
        _ => word,
    };
}
