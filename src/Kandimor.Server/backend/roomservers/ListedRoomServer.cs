namespace Kandimor.Server.Backend;

/// <summary>A room server as the server lists give it: where players reach its rooms, and how many are there.</summary>
internal sealed record ListedRoomServer(string Name, string Region, string Address, int Port, int Players);
