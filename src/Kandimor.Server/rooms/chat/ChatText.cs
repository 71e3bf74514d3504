using System.Text;
using Kandimor.NetworkV2.Common;

namespace Kandimor.Server.Rooms;

internal static class ChatText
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
        while (Utils.FilterCommands(text, Utils.richTextCommands) is var stripped && stripped != text)
            text = stripped;
        return text;
    }
}
