using Kandimor.NetworkV2.Common;

namespace Kandimor.Bench;

/// <summary>
/// What the room server spends on one chat line, plain and at the longest and most hostile that a client can send, and how
/// long each leaves the server.
/// </summary>
internal sealed class ChatTextBenchmark : IBenchmark
{
    /// <summary>The most that any line may cost, and the goal of each figure but the plain line's.</summary>
    private const double MostMicroseconds = 150;

    public string Name => "chat-text";

    public void Run()
    {
        Report("plain line", "What a nice ride, see you at the Dragway!", goal: false);
        Report("longest hostile line", string.Concat(Enumerable.Repeat("s\u200Bh<g>ǐ</b>ｔ ", 40))[..RoomProtocol.LongestChatLine]);
        Report("longest run of tags", string.Concat(Enumerable.Repeat("<si<s>ze=9>", 40)));
        Report("tags nested to the end", new string('<', 66) + string.Concat(Enumerable.Repeat("s>", 67)));
        Report("longest compatibility form", new string('\uFDFA', RoomProtocol.LongestChatLine));
        Report("stops between letters", string.Concat(Enumerable.Repeat("s.", RoomProtocol.LongestChatLine / 2)));
        Report("words in brackets", string.Concat(Enumerable.Repeat("(shit)", RoomProtocol.LongestChatLine / 6)));
        Report("regional indicators", string.Concat(Enumerable.Repeat("\U0001F1F8\U0001F1ED\U0001F1EE\U0001F1F9 ", 40)));
        Report("accents stacked", string.Concat(Enumerable.Repeat("a\u0301\u0302\u0303\u0304", 40)));
    }

    private static void Report(string name, string typed, bool goal = true)
    {
        var shown = ChatText.Clean(typed, keepLineBreaks: false);
        var microseconds = Measure.Milliseconds(() => ChatText.Clean(typed, keepLineBreaks: false), repeats: 2_000) * 1000;
        Measure.Report(name, microseconds, goal ? $"µs (goal: at most {MostMicroseconds})" : "µs");
        var (letters, typedLetters) = (shown.EnumerateRunes().Count(), typed.EnumerateRunes().Count());
        Measure.Report($"{name}, length shown", letters, $"letters of {typedLetters} typed (goal: at most {RoomProtocol.LongestChatLine})");
    }
}
