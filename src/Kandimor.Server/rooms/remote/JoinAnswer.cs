namespace Kandimor.Server.Rooms;

/// <summary>What a room server takes from its backend when it starts: the root of the room keys, and the backend's time.</summary>
/// <param name="KeyRoot">In hexadecimal.</param>
/// <param name="TeamCursor">The time to ask for changed teams from, in milliseconds.</param>
internal sealed record JoinAnswer(string KeyRoot, long TeamCursor);
