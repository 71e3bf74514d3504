namespace Kandimor.Shared.Backend;

/// <summary>
/// What the rooms take to know who connects, and the key, found there by its id, that seals every datagram of that connection;
/// see <see cref="RequestRoomTicket"/>.
/// </summary>
public sealed record RoomTicket(string Ticket, long KeyId, byte[] Key)
{
    /// <summary>Leaves the ticket and the key out, so that they cannot reach a log.</summary>
    public override string ToString() => nameof(RoomTicket);
}
