using System.Buffers;
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Kandimor.NetworkV2.Common;

/// <summary>
/// Text that one player writes and others see: chat, bios and team descriptions. It loses what would deform a label, and
/// can be folded into the plain letters that a reader takes it for.
/// </summary>
public static partial class ShownText
{
    /// <summary>A letter may carry this many accents; more would climb over the lines above it.</summary>
    private const int MostMarksOnALetter = 2;

    /// <summary>A player who writes a tag inside a tag makes two rounds; one that nests them deeper than this means harm.</summary>
    private const int MostStripRounds = 6;

    /// <summary>Lower-case letters of other scripts that a reader takes for Latin ones, and Latin letters without a base.</summary>
    private static readonly LetterTable LookAlikes = new(
        // Cyrillic, upper case and lower case.
        ("АВЕЅІЈКМНОРСТХУ", "abesijkmhopctxy"),
        ("аеѕіјорсхуһԁԛԝӏкмнтвгпьёї", "aesijopcxyhdqwlkmhtbrnbei"),
        // Greek, upper case and lower case.
        ("ΑΒΕΖΗΙΚΜΝΟΡΤΥΧ", "abezhikmnoptyx"),
        ("αβεικνορτυχγηως", "abeikvoptuxynwc"),
        // Latin letters that have no decomposition, and small capitals.
        ("ıłøđħŀɡſ", "iloddhlgs"),
        ("ᴀʙᴄᴅᴇꜰɢʜɪᴊᴋʟᴍɴᴏᴘꞯʀꜱᴛᴜᴠᴡʏᴢ", "abcdefghijklmnopqrstuvwyz"));

    /// <summary>
    /// The first of each run of 26 symbols that are drawn as the Latin letters a to z: regional indicators, which a pair of
    /// makes a flag, and letters in negative circles and squares.
    /// </summary>
    private static readonly int[] LetterSymbols = [0x1F1E6, 0x1F150, 0x1F170];

    private const int LettersInTheAlphabet = 26;

    /// <summary>The tags that a player may not write, each with what comes before its first wildcard.</summary>
    private static readonly (string Opening, string Pattern, Utils.CommandAction Action)[] Stripped =
        [.. Utils.richTextCommands.Select(command => (command.Key.Split('*')[0], command.Key, command.Value))];

    /// <summary>The text as a reader takes it: compatibility forms, no accents or invisible characters, Latin look-alikes.</summary>
    public static string Fold(string text)
    {
        var folded = new StringBuilder(text.Length);
        foreach (var letter in Decomposed(Runes(text)).EnumerateRunes())
        {
            if (IsMark(letter) || IsIgnorable(letter))
                continue;
            if (letter.IsBmp && LookAlikes.Find((char)letter.Value) is { } latin)
                folded.Append(latin);
            else if (LatinOfSymbol(letter) is { } drawnAs)
                folded.Append(drawnAs);
            else
                folded.Append(Rune.ToLowerInvariant(letter));
        }

        return folded.ToString();
    }

    /// <summary>
    /// Takes out control characters but line breaks, characters that draw nothing, surplus accents and every tag that could
    /// change how a label looks, and writes letters in their compatibility form: "ｓ" as "s". What is left holds at most
    /// <paramref name="longest"/> letters, counted after the compatibility form, which writes one letter as up to eighteen.
    /// </summary>
    public static string Clean(string text, int longest = int.MaxValue)
    {
        var kept = Runes(text).Take(longest).Where(letter => letter.Value == '\n' || !(Rune.IsControl(letter) || IsIgnorable(letter)));
        return StripTags(LimitMarks(Cut(string.Concat(kept).Normalize(NormalizationForm.FormKC), longest)));
    }

    /// <summary>Whether the text, tags left aside, draws nothing a reader can see.</summary>
    public static bool DrawsNothing(string text) => string.IsNullOrWhiteSpace(Fold(Drawn(text).Text));

    /// <summary>Each run of spaces becomes one space, and so do line breaks unless they are kept.</summary>
    public static string FoldSpaces(string text, bool keepLineBreaks) => keepLineBreaks
        ? string.Join('\n', text.Split('\n').Select(line => Spaces().Replace(line, " ").Trim())).Trim()
        : Spaces().Replace(text, " ").Trim();

    /// <summary>The characters that a label draws, and where each is in the text, leaving aside tags that draw nothing.</summary>
    internal static (string Text, int[] Positions) Drawn(string text)
    {
        var (drawn, positions) = (new StringBuilder(text.Length), new List<int>(text.Length));
        for (var i = 0; i < text.Length; i++)
        {
            if (text[i] == '<' && StyleTag().Match(text, i) is { Success: true } tag)
            {
                i += tag.Length - 1;
                continue;
            }

            drawn.Append(text[i]);
            positions.Add(i);
        }

        return (drawn.ToString(), [.. positions]);
    }

    /// <summary>
    /// The length of the word that begins at a position, or 0 where a space, a stop or another mark stands: a word is a run
    /// of letters, digits, accents, symbols drawn as letters and characters that draw nothing.
    /// </summary>
    public static int WordAt(string text, int start)
    {
        var end = start;
        while (end < text.Length && Rune.DecodeFromUtf16(text.AsSpan(end), out var letter, out var length) == OperationStatus.Done
            && IsInWord(letter))
            end += length;
        return end - start;
    }

    /// <summary>Default-ignorable and format characters, and those that draw blank without being spaces.</summary>
    public static bool IsIgnorable(Rune letter) => Rune.GetUnicodeCategory(letter) == UnicodeCategory.Format || letter.Value is
        0x034F or 0x115F or 0x1160 or 0x17B4 or 0x17B5 or (>= 0x180B and <= 0x180F) or 0x2800 or 0x3164
        or (>= 0xFE00 and <= 0xFE0F) or 0xFFA0 or (>= 0xFFF0 and <= 0xFFF8) or (>= 0xE0000 and <= 0xE0FFF) or 0x2065;

    /// <summary>
    /// Removing one tag can join what stood around it into another, so tags are removed until none is left. Text that still
    /// makes new tags after a few rounds was built to, and loses every "<" at once, without which nothing is a tag.
    /// </summary>
    private static string StripTags(string text)
    {
        for (var round = 0; round < MostStripRounds; round++)
        {
            if (!text.Contains('<', StringComparison.Ordinal) || StripOnce(text) is var stripped && stripped == text)
                return text;
            text = stripped;
        }

        return text.Replace("<", "", StringComparison.Ordinal);
    }

    /// <summary>Every tag of the shared table once, in its order; a tag whose opening is not in the text cannot match.</summary>
    private static string StripOnce(string text)
    {
        foreach (var (opening, pattern, action) in Stripped)
        {
            if (text.Contains(opening, StringComparison.OrdinalIgnoreCase))
                text = Utils.FilterCommandEntries(text, pattern, action);
        }

        return PaddedTag().Replace(text, "");
    }

    /// <summary>A lone surrogate becomes a replacement character, so that normalisation never meets one.</summary>
    private static IEnumerable<Rune> Runes(string text)
    {
        for (var i = 0; i < text.Length;)
        {
            Rune.DecodeFromUtf16(text.AsSpan(i), out var letter, out var length);
            yield return letter;
            i += length;
        }
    }

    private static string Decomposed(IEnumerable<Rune> letters) => string.Concat(letters).Normalize(NormalizationForm.FormKD);

    /// <summary>The text's first letters, a pair of surrogates counting as one.</summary>
    public static string Cut(string text, int longest)
    {
        if (text.Length <= longest)
            return text;

        var (end, letters) = (0, 0);
        while (end < text.Length && letters < longest)
        {
            end += char.IsHighSurrogate(text[end]) && end + 1 < text.Length && char.IsLowSurrogate(text[end + 1]) ? 2 : 1;
            letters++;
        }

        return text[..end];
    }

    private static string LimitMarks(string text)
    {
        var (kept, marks) = (new StringBuilder(text.Length), 0);
        foreach (var letter in text.EnumerateRunes())
        {
            marks = IsMark(letter) ? marks + 1 : 0;
            if (marks <= MostMarksOnALetter)
                kept.Append(letter);
        }

        return kept.ToString();
    }

    /// <summary>Letters, accents and numbers come first among the categories.</summary>
    private static bool IsInWord(Rune letter) =>
        Rune.GetUnicodeCategory(letter) <= UnicodeCategory.OtherNumber || IsIgnorable(letter) || LatinOfSymbol(letter) is not null;

    private static char? LatinOfSymbol(Rune letter)
    {
        foreach (var first in LetterSymbols)
        {
            if (letter.Value - first is >= 0 and < LettersInTheAlphabet)
                return (char)('a' + letter.Value - first);
        }

        return null;
    }

    private static bool IsMark(Rune letter) => Rune.GetUnicodeCategory(letter) is
        UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark or UnicodeCategory.EnclosingMark;

    /// <summary>A tag whose value is too long for the shared table, but which a label would still obey.</summary>
    [GeneratedRegex("<(size|color|mark|sprite|#)[^<>]*>", RegexOptions.IgnoreCase)]
    private static partial Regex PaddedTag();

    /// <summary>A tag that a label obeys by changing the style of what follows, drawing nothing itself.</summary>
    [GeneratedRegex(
        "\\G<(/?[bisu]|/(color|size|mark)|#[0-9a-f]{3,8}|(color|mark)=\"?#[0-9a-f]{3,8}\"?|size=[0-9]+%)>",
        RegexOptions.IgnoreCase)]
    private static partial Regex StyleTag();

    [GeneratedRegex(@"\s+")]
    private static partial Regex Spaces();

    /// <summary>Letters by the letter they are taken for, in pairs of strings of equal length.</summary>
    private sealed class LetterTable(params (string Letters, string Latin)[] pairs)
    {
        private readonly Dictionary<char, char> _latin = pairs
            .SelectMany(pair => pair.Letters.Zip(pair.Latin))
            .ToDictionary(pair => pair.First, pair => pair.Second);

        public char? Find(char letter) => _latin.TryGetValue(letter, out var latin) ? latin : null;
    }
}
