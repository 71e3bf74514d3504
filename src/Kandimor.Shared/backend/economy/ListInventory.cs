namespace Kandimor.Shared.Backend;

/// <summary>Asks for everything that the caller owns.</summary>
public sealed record ListInventory : IRequest<OwnedItem[]>;
