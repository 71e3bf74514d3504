namespace Kandimor.Server.Rooms;

/// <summary>
/// The players whose team or its tag changed since the heartbeat's time, some of them perhaps heard of before, and the time
/// to ask from next.
/// </summary>
internal sealed record HeartbeatReply(string[] TeamChanges, long TeamCursor);
