namespace Kandimor.Server.Rooms;

/// <summary>
/// A call that a room server makes on an account at its backend, with what that call needs: a sign-in carries the room
/// ticket and the id of the connection's key (never the key); every other call a player's id and its own values.
/// </summary>
internal sealed record AccountCall(
    string? RoomTicket = null,
    long KeyId = 0,
    string? PlayerId = null,
    string? ItemId = null,
    string? Statistic = null,
    int Score = 0);
