using Kandimor.NetworkV2.Common;
using Kandimor.Server.Rooms;
using static Kandimor.NetworkV2.Common.ParameterCodes;

namespace Kandimor.Tests;

public sealed class ChatRelayTests : RoomTest
{
    [Theory]
    [InlineData("<si<s>ze=900>big", "^big$")]
    [InlineData("oh sh<u>iiit!", "^oh [@#$%&¢£*!]{6}!$")]
    [InlineData("<#123456><Green>go", "^<#00ff00>go$")]
    [InlineData("<mark=\"#ff000080\">red", "^red$")]
    [InlineData("<g>shit\n\n\n\n\n\nshit", "^<#00ff00>[^a-z]{4}\n{4}  [^a-z]{4}$")]
    [InlineData(" <sprite=1>\0 ", "^$")]
    public void ALineIsStrippedUntilStableThenCensoredThenColoured(string typed, string expected) =>
        Assert.Matches(expected, ChatText.Clean(typed));

    [Fact]
    public void ALocalLineReachesThoseNearbyAndAGlobalOneTheRoomUntilTheSenderFloods()
    {
        var (speaker, near) = (Players.Join(RoomTypes.OpenWorld).Arrive(), Players.Join(RoomTypes.OpenWorld).Arrive(30));
        var (far, outsider) = (Players.Join(RoomTypes.OpenWorld).Arrive(1000), Players.Join().Arrive());
        speaker.Say("psst", new Vector3(1000, 2, 0));
        speaker.Say("hello");

        Assert.Equal([(ChatMsgTypes.Local, "psst"), (ChatMsgTypes.Global, "hello")], [Heard(speaker), Heard(speaker)]);
        Assert.Equal(speaker.Id, near.Event(EventCodes.ChatMessage)[PlayerId]);
        Assert.Equal((ChatMsgTypes.Global, "hello"), Heard(far));
        outsider.Say("anyone?");
        Assert.Equal("anyone?", Heard(outsider).Text);

        for (var line = 0; line < 20; line++)
            speaker.Say("spam");
        Assert.InRange(Enumerable.Range(0, 20).Count(_ => Heard(speaker).Type == ChatMsgTypes.Log), 10, 17);
    }

    private static (ChatMsgTypes Type, string? Text) Heard(RoomClient client)
    {
        var line = client.Event(EventCodes.ChatMessage);
        return ((ChatMsgTypes)line.Get<byte>(MsgType), line.Get<string>(ChatMessage));
    }
}
