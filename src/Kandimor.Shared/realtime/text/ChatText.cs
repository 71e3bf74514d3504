using System.Text.RegularExpressions;

namespace Kandimor.NetworkV2.Common;

/// <summary>
/// A line of chat as the room server passes it on and as a chat row shows it. A player's line is one line of text whose
/// words are single-spaced, and it never draws in the colour of the speakers' names, so it cannot pass for another row.
/// </summary>
public static partial class ChatText
{
    /// <summary>The colour of a speaker's name in a chat row.</summary>
    public const string NameColor = "#00ff00";

    /// <summary>What a line asking for green gets in its place: the green of the game's own labels.</summary>
    public const string Green = "#55e096";

    /// <summary>A bubble shows every line, so more would tower over the room.</summary>
    private const int MostLines = 5;

    /// <summary>What a player typed, made fit for the others to see; empty when it would draw nothing.</summary>
    /// <param name="keepLineBreaks">Whether the speaker may break lines, as moderators may.</param>
    public static string Clean(string typed, bool keepLineBreaks)
    {
        var text = ShownText.Clean(typed, RoomProtocol.LongestChatLine);
        text = string.Join('\n', text.Split('\n', MostLines).Select(line => line.Replace('\n', ' ')));
        text = ShownText.FoldSpaces(text, keepLineBreaks);
        if (text.Contains('<', StringComparison.Ordinal))
            text = Fit(KeepOffNames(Utils.FilterCommands(text, Utils.colorCommands)));
        text = CensorshipFilter.FilterMessage(text, FilterModes.Censor);
        return ShownText.DrawsNothing(text) ? "" : text;
    }

    /// <summary>A received line as a row shows it after the speaker's name, whatever the server made of it.</summary>
    public static string ForRow(string message, bool keepLineBreaks) =>
        KeepOffNames(ShownText.FoldSpaces(message, keepLineBreaks));

    /// <summary>
    /// A colour that a player asks for in three letters takes nine, so a line full of them is cut back to the limit, before
    /// any tag that would be cut in two, and before the word list is matched, so that the cut cannot make a listed word.
    /// </summary>
    private static string Fit(string text)
    {
        var cut = ShownText.Cut(text, RoomProtocol.LongestChatLine);
        if (cut.Length == text.Length)
            return text;

        var opening = cut.LastIndexOf('<');
        return (opening >= 0 && cut.IndexOf('>', opening) < 0 ? cut[..opening] : cut).TrimEnd();
    }

    private static string KeepOffNames(string text) => NameColorTag().Replace(text, $"<{Green}>");

    [GeneratedRegex("<(color=)?\"?#(00ff00(ff)?|0f0f?)\"?>", RegexOptions.IgnoreCase)]
    private static partial Regex NameColorTag();
}
