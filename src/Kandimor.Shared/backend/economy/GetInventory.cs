namespace Kandimor.Shared.Backend;

/// <summary>Asks what the caller owns.</summary>
public sealed record GetInventory : IRequest<Belongings>;
