using Kandimor.NetworkV2.Common;

namespace Kandimor.Bench;

/// <summary>What the room server spends on one chat line, plain and at the longest and most hostile that a client can send.</summary>
internal sealed class ChatTextBenchmark : IBenchmark
{
    public string Name => "chat-text";

    public void Run()
    {
        Report("plain line", "What a nice ride, see you at the Dragway!");
        Report("longest hostile line", string.Concat(Enumerable.Repeat("s\u200Bh<g>ǐ</b>ｔ ", 40))[..RoomProtocol.LongestChatLine]);
        Report("longest run of tags", string.Concat(Enumerable.Repeat("<si<s>ze=9>", 40)));
        Report("tags nested to the end", new string('<', 66) + string.Concat(Enumerable.Repeat("s>", 67)));
    }

    private static void Report(string name, string typed) =>
        Measure.Report(name, Measure.Milliseconds(() => ChatText.Clean(typed, keepLineBreaks: false), repeats: 2_000) * 1000, "µs");
}
