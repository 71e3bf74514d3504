/*
 * Checks chat in a room: how far local and global lines carry, what happens to a sender who
 * floods, and how text is tidied before it is passed on. Heard takes a client's next chat line, so
 * the assertions depend on the order in which lines arrive.
 */
using Kandimor.NetworkV2.Common;
using Kandimor.Server.Rooms;
using static Kandimor.NetworkV2.Common.ParameterCodes;

namespace Kandimor.Tests;

public sealed class ChatRelayTests : RoomTest
{
    [Fact]
    public void ALocalLineReachesThoseNearbyAndAGlobalOneTheRoomUntilTheSenderFloods()
    {
        var (speaker, near) = (Players.Join(RoomTypes.OpenWorld).Arrive(), Players.Join(RoomTypes.OpenWorld).Arrive(30));
        var (far, outsider) = (Players.Join(RoomTypes.OpenWorld).Arrive(1000), Players.Join().Arrive());
        // The position sent with this line is out at 1000, but far's first line is "hello", so it
        // does not carry the whisper there.
        speaker.Say("psst", new Vector3(1000, 2, 0));
        speaker.Say("hello");

        Assert.Equal([(ChatMsgTypes.Local, "psst"), (ChatMsgTypes.Global, "hello")], [Heard(speaker), Heard(speaker)]);
        Assert.Equal(speaker.Id, near.Event(EventCodes.ChatMessage)[PlayerId]);
        Assert.Equal((ChatMsgTypes.Global, "hello"), Heard(far));
        // Hearing its own line first shows that "hello" did not leave the speaker's room.
        outsider.Say("anyone?");
        Assert.Equal("anyone?", Heard(outsider).Text);

        for (var line = 0; line < 20; line++)
            speaker.Say("spam");
        // Each line draws an echo or a Log notice; 10 to 17 notices mean 3 to 10 lines passed.
        Assert.InRange(Enumerable.Range(0, 20).Count(_ => Heard(speaker).Type == ChatMsgTypes.Log), 10, 17);
    }

    [Fact]
    public void ALineThatDrawsNothingIsNotPassedOnAndAModeratorKeepsLineBreaks()
    {
        var speaker = Players.Join().Arrive();
        // Only invisible characters, a space and empty tags; the next line heard is "one two", so
        // this one was dropped.
        speaker.Say("\u200B\u2060\u00AD <b></b>");
        speaker.Say("one\ntwo");
        Assert.Equal((ChatMsgTypes.Global, "one two"), Heard(speaker));

        var moderator = Players.Connect();
        Server.Settings.Tags[moderator.Id] = [Utils.ModeratorTag];
        Assert.Equal(ReturnCode.Ok, moderator.Authenticate().Result);
        Assert.Equal(ReturnCode.Ok, moderator.Enter(RoomTypes.Lobby).Result);
        moderator.Arrive().Say("one\ntwo");
        Assert.Equal("one\ntwo", Heard(moderator).Text);
    }

    private static (ChatMsgTypes Type, string? Text) Heard(RoomClient client)
    {
        var line = client.Event(EventCodes.ChatMessage);
        return ((ChatMsgTypes)line.Get<byte>(MsgType), line.Get<string>(ChatMessage));
    }
}
