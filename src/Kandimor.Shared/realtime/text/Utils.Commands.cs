using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace Kandimor.NetworkV2.Common;

public static partial class Utils
{
    private const char Wildcard = '*';
    private const string Green = "<#00ff00>";
    private const string Orange = "<#ff7f00>";
    private const string Yellow = "<#ffff00>";
    private const string Pink = "<#ff00ff>";
    private const string Cyan = "<#00ffff>";

    /// <summary>Gives the text that takes a command's place, from what its wildcards captured.</summary>
    public delegate string CommandAction(string[] values, object? origination);

    /// <summary>Removes the tags with which a player could deform a line.</summary>
    public static IReadOnlyDictionary<string, CommandAction> richTextCommands { get; } = Commands(
        Tag("align=", 8), Tag("alpha=", 3), Tag("cspace=", 6), Tag("font=", 106), Tag("indent=", 6), Tag("line-height=", 6),
        Tag("line-ident=", 6), Tag("link=", 37), Tag("lowercase"), Tag("uppercase"), Tag("smallcaps"), Tag("margin=", 13),
        Tag("mark=", 9), Tag("mspace=", 10), Tag("noparse"), Tag("nobr"), Tag("page"), Tag("pos=", 12), Tag("size=", 108),
        Tag("space=", 32), Tag("sprite", 79), Tag("s"), Tag("u"), Tag("style=", 57), Tag("sub"), Tag("sup"),
        Tag("voffset=", 16), Tag("width=", 19), Tag("color=", 10), Tag("#", 8));

    /// <summary>Expands the colours that a player may ask for, in English and Portuguese.</summary>
    public static IReadOnlyDictionary<string, CommandAction> colorCommands { get; } = Commands(
        ("<green>", Green), ("<orange>", Orange), ("<yellow>", Yellow), ("<pink>", Pink), ("<cyan>", Cyan),
        ("<verde>", Green), ("<laranja>", Orange), ("<amarelo>", Yellow), ("<rosa>", Pink), ("<ciano>", Cyan),
        ("<g>", Green), ("<o>", Orange), ("<y>", Yellow), ("<p>", Pink), ("<c>", Cyan),
        ("<v>", Green), ("<l>", Orange), ("<a>", Yellow), ("<r>", Pink));

    /// <summary>
    /// Finds a lower-case pattern in which each "*" stands for one optional character. A command that is still open where the
    /// message ends counts as closed.
    /// </summary>
    /// <param name="end">The position of the match's last character.</param>
    public static bool FindCommand(
        string message, string cmd, out int start, out int end, [NotNullWhen(true)] out string[]? values) =>
        FindFrom(message.ToLowerInvariant(), 0, cmd, out start, out end, out values);

    /// <summary>Replaces every match of one pattern; only the first is told the origin.</summary>
    public static string FilterCommandEntries(string message, string cmd, CommandAction action, object? origination = null)
    {
        // Lower case keeps the length, so the text is searched where the message is copied from.
        var (text, result, from) = (message.ToLowerInvariant(), (StringBuilder?)null, 0);
        while (FindFrom(text, from, cmd, out var start, out var end, out var values))
        {
            result ??= new StringBuilder(message.Length);
            result.Append(message, from, start - from).Append(action(values, origination));
            (from, origination) = (end + 1, null);
        }

        return result is null ? message : result.Append(message, from, message.Length - from).ToString();
    }

    /// <summary>
    /// The first match that begins at or after a position of a text in lower case. Every match begins with what comes before
    /// the pattern's first wildcard, so where that holds its first character only once the search skips to where it is.
    /// </summary>
    private static bool FindFrom(
        string text, int from, string cmd, out int start, out int end, [NotNullWhen(true)] out string[]? values)
    {
        var opening = cmd.AsSpan(0, cmd.Contains(Wildcard, StringComparison.Ordinal) ? cmd.IndexOf(Wildcard) : cmd.Length);
        if (opening.Length > 0 && !opening[1..].Contains(opening[0]))
        {
            var at = text.AsSpan(from).IndexOf(opening, StringComparison.Ordinal);
            from = at < 0 ? text.Length : from + at;
        }

        var match = new CommandMatch(cmd);
        for (end = from; end < text.Length; end++)
        {
            match.Take(text[end], isLast: end == text.Length - 1);
            if (match.IsComplete)
            {
                (start, values) = (end - match.Length + 1, [.. match.Values]);
                return true;
            }
        }

        (start, end, values) = (-1, -1, null);
        return false;
    }

    public static string FilterCommands(
        string message, IReadOnlyDictionary<string, CommandAction> commands, object? origination = null) =>
        commands.Aggregate(message, (text, command) => FilterCommandEntries(text, command.Key, command.Value, origination));

    private static (string, string) Tag(string opening, int longestValue = 0) =>
        ($"<{opening}{new string(Wildcard, longestValue)}>", "");

    private static OrderedDictionary<string, CommandAction> Commands(params (string Pattern, string Text)[] entries) =>
        new(entries.Select(entry => KeyValuePair.Create<string, CommandAction>(entry.Pattern, (_, _) => entry.Text)));

    /// <summary>How far a pattern has matched the characters it was fed.</summary>
    private sealed class CommandMatch(string pattern)
    {
        private readonly StringBuilder _capture = new();
        private int _next;

        public int Length { get; private set; }

        public List<string> Values { get; } = [];

        public bool IsComplete => _next >= pattern.Length;

        public void Take(char letter, bool isLast)
        {
            if (pattern[_next] == Wildcard)
                TakeInRun(letter, isLast);
            else if (pattern[_next] == letter)
                MovePast(_next);
            else if (_next > 0)
                RestartAt(letter, isLast);
        }

        private void TakeInRun(char letter, bool isLast)
        {
            var offset = pattern.AsSpan(_next).IndexOfAnyExcept(Wildcard);
            var closer = offset < 0 ? pattern.Length - 1 : _next + offset;
            var closes = offset >= 0 && pattern[closer] == letter;
            if (!closes)
                _capture.Append(letter);

            if (closes || isLast)
                MovePast(closer);
            else
                (_next, Length) = (_next + 1, Length + 1);
        }

        private void MovePast(int position)
        {
            (_next, Length) = (position + 1, Length + 1);
            if (_capture.Length > 0)
                Values.Add(_capture.ToString());
            _capture.Clear();
        }

        private void RestartAt(char letter, bool isLast)
        {
            (_next, Length) = (0, 0);
            Values.Clear();
            _capture.Clear();
            Take(letter, isLast);
        }
    }
}
