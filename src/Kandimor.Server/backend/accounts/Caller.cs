namespace Kandimor.Server.Backend;

/// <summary>The holder of a valid ticket.</summary>
internal sealed record Caller(Player Player, string TicketHash, bool HoldsSession);
