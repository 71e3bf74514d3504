/*
 * Relays one voice packet per request: its size is checked before the avatar and the limit, and
 * only then are listeners picked, by distance along X alone.
 */
using Kandimor.NetworkV2.Common;

namespace Kandimor.Server.Rooms;

/// <summary>Passes a player's streamed audio to the others who can see them, in the sender's name.</summary>
internal sealed class AudioRelayHandler : IRoomHandler
{
    public void Map(RoomService service) => service.On(OperationCodes.Voip, Relay);

    private static void Relay(Request request)
    {
        var (sender, playerId) = (request.Member, request.Identity.PlayerId);
        var packet = new ParameterMap
        {
            [ParameterCodes.PlayerId] = playerId,
            [ParameterCodes.Seq] = request.Get<short>(ParameterCodes.Seq),
        };
        var samples = request.Find<byte[]>(ParameterCodes.Samples);
        if (samples?.Length > RoomProtocol.LongestAudioPacket)
            throw Denial.Invalid(ParameterCodes.Samples);
        // The avatar is tested first, so a sender without one takes no permit; either way the
        // packet is dropped without a denial.
        if (sender.Avatar is not { WorldPosition.X: var x } || !request.Service.Limiters.AudioPackets.TryTake(request.Client))
            return;

        packet.AddUnlessNull(ParameterCodes.Samples, samples);
        var listeners = sender.Room.Members
            .Where(member => member != sender && member.DistanceTo(x) <= sender.Room.Kind.SightReach);
        // Packets with samples go unreliably, so a lost one is not sent again; one without samples
        // goes reliably.
        Client.Send(listeners, new RoomEvent(EventCodes.Voip, packet), reliable: samples is null, Channels.Voip);
    }
}
