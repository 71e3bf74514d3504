/*
 * Checks what the room server does with voice packets: who hears them, under whose name, how long
 * they may be and how many get through. One sender talks to a player 30 away and to another 1000
 * away.
 */
using Kandimor.NetworkV2.Common;
using static Kandimor.NetworkV2.Common.ParameterCodes;

namespace Kandimor.Tests;

public class AudioRelayTests : RoomTest
{
    [Fact]
    public void AudioGoesInTheSendersNameToTheOthersWithinSightAndIsCappedInSizeAndRate()
    {
        // Within what a connection may send, so that the limit of audio is what holds it back.
        const int Flood = 150;
        var sender = Players.Join(RoomTypes.OpenWorld).Arrive();
        var near = Players.Join(RoomTypes.OpenWorld).Arrive(30);
        var far = Players.Join(RoomTypes.OpenWorld).Arrive(1000);

        Assert.NotEqual(ReturnCode.Ok, sender.Ask(OperationCodes.Voip, Packet(RoomProtocol.LongestAudioPacket + 1)).Result);
        sender.Send(OperationCodes.Voip, Packet(RoomProtocol.LongestAudioPacket));
        // Taken before the flood starts, so this is the full-size packet and not one of the short
        // ones.
        var heard = near.Event(EventCodes.Voip);
        for (var i = 0; i < Flood; i++)
            sender.Send(OperationCodes.Voip, Packet(4));

        // Packet puts far's id in PlayerId, yet the listener gets the sender's.
        Assert.Equal((sender.Id, 1028), (heard.Get<string>(PlayerId), heard.Get<byte[]>(Samples)!.Length));
        Assert.Empty(sender.Events(EventCodes.Voip));
        Assert.Empty(far.Events(EventCodes.Voip));
        // At most 75 of the 150 may arrive.
        Assert.InRange(near.Events(EventCodes.Voip).Count, 0, Flood / 2);

        ParameterMap Packet(int bytes) => new() { [Seq] = (short)1, [Samples] = new byte[bytes], [PlayerId] = far.Id };
    }
}
