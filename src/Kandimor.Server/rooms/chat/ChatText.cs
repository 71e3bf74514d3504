using System.Text;
using System.Text.RegularExpressions;
using Kandimor.NetworkV2.Common;

namespace Kandimor.Server.Rooms;

internal static partial class ChatText
{
    /// <summary>What a player typed, made fit for the others to see.</summary>
    public static string Clean(string typed)
    {
        var letters = typed.EnumerateRunes().Where(letter => !Rune.IsControl(letter) || letter.Value == '\n');
        var text = StripTags(string.Concat(letters.Take(RoomProtocol.LongestChatLine))).Trim();
        return Utils.FilterCommands(CensorshipFilter.FilterMessage(text, FilterModes.Censor), Utils.colorCommands);
    }

    /// <summary>Removing one tag can join what stood around it into another.</summary>
    private static string StripTags(string text)
    {
        while (StripOnce(text) is var stripped && stripped != text)
            text = stripped;
        return text;
    }

    private static string StripOnce(string text) => PaddedTag().Replace(Utils.FilterCommands(text, Utils.richTextCommands), "");

    /// <summary>A tag whose value is too long for the shared table, but which a label would still obey.</summary>
    [GeneratedRegex("<(size|color|mark|sprite|#)[^<>]*>", RegexOptions.IgnoreCase)]
    private static partial Regex PaddedTag();
}
