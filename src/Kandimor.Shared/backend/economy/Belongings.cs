namespace Kandimor.Shared.Backend;

/// <summary>A player's items, oldest first, and balances by currency.</summary>
public sealed record Belongings(OwnedItem[] Items, Dictionary<string, int> Balances);
