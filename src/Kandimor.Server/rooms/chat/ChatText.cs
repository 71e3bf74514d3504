using System.Text;
using System.Text.RegularExpressions;
using Kandimor.NetworkV2.Common;

namespace Kandimor.Server.Rooms;

internal static partial class ChatText
{
    /// <summary>A bubble shows every line, so more would tower over the room.</summary>
    private const int MostLines = 5;

    /// <summary>What a player typed, made fit for the others to see.</summary>
    public static string Clean(string typed)
    {
        var letters = typed.EnumerateRunes().Where(letter => !Rune.IsControl(letter) || letter.Value == '\n');
        var text = StripTags(string.Concat(letters.Take(RoomProtocol.LongestChatLine))).Trim();
        var lines = string.Join('\n', text.Split('\n', MostLines).Select(line => line.Replace('\n', ' ')));
        return Utils.FilterCommands(Censor(lines), Utils.colorCommands);
    }

    /// <summary>The filter would take a colour command or a line break for a part of the word beside it.</summary>
    private static string Censor(string text) =>
        Prose().Replace(text, static run => CensorshipFilter.FilterMessage(run.Value, FilterModes.Censor));

    /// <summary>Removing one tag can join what stood around it into another.</summary>
    private static string StripTags(string text)
    {
        while (StripOnce(text) is var stripped && stripped != text)
            text = stripped;
        return text;
    }

    private static string StripOnce(string text) => PaddedTag().Replace(Utils.FilterCommands(text, Utils.richTextCommands), "");

    [GeneratedRegex("[^<>\n]+")]
    private static partial Regex Prose();

    /// <summary>A tag whose value is too long for the shared table, but which a label would still obey.</summary>
    [GeneratedRegex("<(size|color|mark|sprite|#)[^<>]*>", RegexOptions.IgnoreCase)]
    private static partial Regex PaddedTag();
}
