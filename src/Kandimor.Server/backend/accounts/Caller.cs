namespace Kandimor.Server.Backend;

/// <summary>The holder of a valid ticket.</summary>
/// <param name="Token">The hash of the login token that the ticket last passed a handshake with; null before its first.</param>
/// <param name="HoldsSession">
/// Whether that token holds the account's session now; null where the call needed only the ticket, and so did not look.
/// </param>
internal sealed record Caller(Player Player, string TicketHash, string? Token, bool? HoldsSession);
