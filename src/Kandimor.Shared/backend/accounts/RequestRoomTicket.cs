namespace Kandimor.Shared.Backend;

/// <summary>
/// Asks for a ticket into the rooms and the key that seals the connection it signs in on. Both are good for one connection
/// begun within a minute, and the ticket for nothing at the backend.
/// </summary>
public sealed record RequestRoomTicket : IRequest<RoomTicket>;
