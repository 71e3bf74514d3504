using Kandimor.NetworkV2.Common;
using LiteNetLib;

namespace Kandimor.Server.Rooms;

/// <summary>One connection.</summary>
internal sealed class Client(NetPeer peer, string version, TimeSpan connectedAt)
{
    private const int LongestBacklog = 5000;

    public string Version => version;

    public TimeSpan ConnectedAt => connectedAt;

    /// <summary>Null until it has authenticated.</summary>
    public Identity? Identity { get; set; }

    /// <summary>Its stay in the room that it is in.</summary>
    public Member? Member { get; set; }

    public bool IsGone { get; set; }

    /// <summary>It acknowledges so little that what waits for it would grow without end.</summary>
    public bool IsChoked => Backlog(Channels.Generic) + Backlog(Channels.Chat) + Backlog(Channels.Voip) > LongestBacklog;

    /// <summary>Sends one message to many, and encodes it once.</summary>
    public static void Send(
        IEnumerable<Member> members, Message message, bool reliable = true, Channels channel = Channels.Generic)
    {
        byte[]? bytes = null;
        foreach (var member in members)
            member.Client.Send(bytes ??= MessageCodec.Plain.Encode(message), reliable, channel);
    }

    public void Send(Message message, bool reliable = true, Channels channel = Channels.Generic) =>
        Send(MessageCodec.Plain.Encode(message), reliable, channel);

    public void HangUp() => peer.Disconnect([(byte)Farewell.Dismissed]);

    private void Send(byte[] bytes, bool reliable, Channels channel) => Transport.Send(peer, bytes, reliable, channel);

    private int Backlog(Channels channel) => peer.GetPacketsCountInReliableQueue((byte)channel, ordered: true);
}
