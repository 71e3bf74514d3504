namespace Kandimor.Shared.Backend;

/// <summary>One player's offer of item instances to some others.</summary>
public sealed record Trade(
    string TradeId, string OfferingPlayerId, string[] OfferedInstanceIds, string[] AllowedPlayerIds, TradeStatus Status);
