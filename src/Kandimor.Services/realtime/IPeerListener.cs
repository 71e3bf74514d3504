using Kandimor.NetworkV2.Common;

namespace Kandimor.Services.Realtime;

/// <summary>Hears what a peer has received, only ever inside <see cref="RealtimePeer.Pump"/>.</summary>
public interface IPeerListener
{
    void DebugReturn(PeerLogLevel level, string message);

    void OnOperationResponse(OperationReply response);

    void OnStatusChanged(PeerStatus status);

    void OnEvent(RoomEvent roomEvent);

    /// <summary>Something arrived that is neither a reply nor an event.</summary>
    void OnMessage(byte[] message);
}
