namespace Kandimor.Server.Rooms;

/// <summary>What a room server tells its backend every few seconds, for the server lists.</summary>
/// <param name="PublicAddress">Null for the address that the backend sees the room server's calls come from.</param>
/// <param name="Port">The UDP port that players reach the rooms at.</param>
/// <param name="TeamsSince">The backend's time, in milliseconds, after which the room server would hear of changed teams.</param>
internal sealed record Heartbeat(string Name, string Region, string? PublicAddress, int Port, int Players, long TeamsSince);
