using System.Diagnostics;
using System.Net;
using Kandimor.NetworkV2.Common;
using LiteNetLib;

namespace Kandimor.Server.Rooms;

/// <summary>One connection.</summary>
internal sealed class Client(NetPeer peer, string version, TimeSpan connectedAt)
{
    private const int LongestBacklog = 5000;

    /// <summary>In milliseconds: the peer counts the time since the last packet a turn at a time.</summary>
    private const double Slack = 100;

    private readonly long _connectedAt = Stopwatch.GetTimestamp();

    public string Version => version;

    /// <summary>The address, or IPv6 network, that its limits per address count it under.</summary>
    public IPAddress Origin { get; } = Addresses.Origin(peer);

    /// <summary>It has sent a message since it connected.</summary>
    public bool HasSpoken { get; set; }

    /// <summary>Something came from its address after the request to connect, so that address is no forgery.</summary>
    public bool Answers =>
        HasSpoken || peer.TimeSinceLastPacket < Stopwatch.GetElapsedTime(_connectedAt).TotalMilliseconds - Slack;

    public TimeSpan ConnectedAt => connectedAt;

    /// <summary>The key that the connection is sealed with, handed out with a room ticket; only that ticket signs in here.</summary>
    public required long KeyId { get; init; }

    /// <summary>The account that the room ticket of its sign-in was handed out to, as the ticket's seal tells; null for none.</summary>
    public string? Claimant { get; set; }

    /// <summary>
    /// Whose calls on the accounts these are, as they take their turns: the player's once signed in, and before that the one
    /// that its ticket names; the address's for a ticket that names nobody.
    /// </summary>
    public string Account => Identity?.PlayerId ?? Claimant ?? (field ??= Origin.ToString());

    /// <summary>Null until it has authenticated.</summary>
    public Identity? Identity { get; set; }

    /// <summary>Its stay in the room that it is in.</summary>
    public Member? Member { get; set; }

    public bool IsGone { get; set; }

    /// <summary>The account's team or tag changed before it had signed in, so what its sign-in read may be out of date.</summary>
    public bool IsStale { get; set; }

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

    public void HangUp(Farewell reason = Farewell.Dismissed) => peer.Disconnect([(byte)reason]);

    /// <summary>Forgets a connection without a farewell, which would only be sent again and again to a forged address.</summary>
    public void Drop() => peer.NetManager.DisconnectPeerForce(peer);

    private void Send(byte[] bytes, bool reliable, Channels channel) => Transport.Send(peer, bytes, reliable, channel);

    private int Backlog(Channels channel) => peer.GetPacketsCountInReliableQueue((byte)channel, ordered: true);
}
