namespace Kandimor.Shared.Backend;

/// <summary>
/// Asks for a ticket into the rooms. It is good for one sign-in there, within a minute, and for nothing at the backend, so
/// that whoever reads it off the rooms' unencrypted traffic cannot use it.
/// </summary>
public sealed record RequestRoomTicket : IRequest<RoomTicket>;
