namespace Kandimor.Services.Realtime;

/// <summary>What happened to a connection. Every status that ends it is followed by <see cref="Disconnected"/>.</summary>
public enum PeerStatus
{
    Connected,
    Disconnected,

    /// <summary>The address is no address, or this machine has no way to reach it.</summary>
    NoNetwork,
    NoAnswer,
    ServerFull,

    /// <summary>The server chose to drop this client.</summary>
    Dismissed,
    ServerClosed,
    TimedOut,

    /// <summary>A warning that messages have piled up since the peer was last serviced.</summary>
    Backlog,
}
