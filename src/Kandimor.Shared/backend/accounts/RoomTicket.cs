namespace Kandimor.Shared.Backend;

/// <summary>What the rooms take to know who connects; see <see cref="RequestRoomTicket"/>.</summary>
public sealed record RoomTicket(string Ticket)
{
    /// <summary>Leaves the ticket out, so that it cannot reach a log.</summary>
    public override string ToString() => nameof(RoomTicket);
}
