namespace Kandimor.Shared.Backend;

/// <summary>Accepts an open trade that was offered to the caller.</summary>
public sealed record AcceptTrade(string TradeId) : IRequest<Done>;
