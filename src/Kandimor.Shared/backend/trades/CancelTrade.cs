namespace Kandimor.Shared.Backend;

/// <summary>Withdraws an open trade of the caller's.</summary>
public sealed record CancelTrade(string TradeId) : IRequest<Done>;
