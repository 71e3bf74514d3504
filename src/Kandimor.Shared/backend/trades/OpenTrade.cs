namespace Kandimor.Shared.Backend;

/// <summary>Opens a trade that only one player may accept. For now the backend refuses any that offers items.</summary>
public sealed record OpenTrade(string AllowedPlayerId, string[] OfferedInstanceIds) : IRequest<Trade>;
