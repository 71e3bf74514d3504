namespace Kandimor.Server.Rooms;

/// <summary>An offer to race that has not been accepted yet.</summary>
internal sealed record Challenge(uint Id, Member From, Member To, TimeSpan ExpiresAt);
