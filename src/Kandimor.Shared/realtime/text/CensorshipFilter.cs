using System.Text;
using System.Xml;

namespace Kandimor.NetworkV2.Common;

/// <summary>
/// Finds listed words whatever their case, accents, stretched vowels, look-alike letters and invisible characters. Safe to
/// use from many threads.
/// </summary>
public static class CensorshipFilter
{
    private const string Resource = "censored_words";
    private const string Symbols = "@#$%&¢£*!";
    private const string Vowels = "aeiou";

    private static readonly Lazy<HashSet<string>> Strings = new(() =>
    {
        using var resource = typeof(CensorshipFilter).Assembly.GetManifestResourceStream(Resource);
        return ReadWords(resource, Console.Error.WriteLine);
    });

    /// <summary>Loads the word list ahead of its first use.</summary>
    public static void Initialize() => _ = Strings.Value;

    /// <summary>The text as a reader takes it, in compatibility form, without accents, invisible characters or look-alikes.</summary>
    public static string RemoveAccents(string text) => ShownText.Fold(text);

    /// <summary>The word folded and in lower case, and on request with each run of one vowel shrunk to one.</summary>
    public static string PrepareWord(string word, bool removeDupplicatedLetters)
    {
        var plain = RemoveAccents(word).ToLowerInvariant();
        return removeDupplicatedLetters
            ? string.Concat(plain.Where((letter, i) => i == 0 || letter != plain[i - 1] || !Vowels.Contains(letter)))
            : plain;
    }

    public static string FilterMessage(string message, FilterModes mode) => FilterMessage(message, out _, mode);

    /// <summary>
    /// Words are read as they are drawn: a tag that only changes the style of a word's letters does not split it. A word is
    /// a run of letters, digits and accents, so any stop, bracket, dash, slash or other mark beside it leaves it whole.
    /// </summary>
    public static string FilterMessage(string message, out bool hasSwearWord, FilterModes mode)
    {
        hasSwearWord = false;
        var (drawn, positions) = ShownText.Drawn(message);
        var listed = new bool[message.Length];
        for (var start = 0; start < drawn.Length;)
        {
            var length = ShownText.WordAt(drawn, start);
            if (length == 0)
            {
                start += char.IsSurrogatePair(drawn, start) ? 2 : 1;
                continue;
            }

            if (Strings.Value.Contains(PrepareWord(drawn.Substring(start, length), removeDupplicatedLetters: true)))
            {
                hasSwearWord = true;
                foreach (var position in positions.AsSpan(start, length))
                    listed[position] = true;
            }

            start += length;
        }

        return mode == FilterModes.None || !hasSwearWord ? message : Replaced(message, listed, mode);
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
        try
        {
            document.Load(resource);
        }
        catch (XmlException)
        {
            // Thrown here, it would be thrown again by every message that is filtered for the rest of the run.
            complain("The document format content is incorrect.");
            return [];
        }

        if (document.SelectNodes("words/string") is { Count: > 0 } words)
            return [.. words.Cast<XmlNode>().Select(word => PrepareWord(word.InnerText, removeDupplicatedLetters: false))];

        complain("The document format content is incorrect.");
        return [];
    }

    private static string Replaced(string message, bool[] listed, FilterModes mode)
    {
        var result = new StringBuilder(message.Length);
        for (var i = 0; i < message.Length; i++)
        {
            if (!listed[i])
                result.Append(message[i]);
            else if (mode == FilterModes.Censor && !char.IsLowSurrogate(message[i]))
                result.Append(Symbols[Random.Shared.Next(Symbols.Length)]);
        }

        return result.ToString();
    }
}
