namespace Kandimor.Shared.Backend;

/// <summary>Buys one part or avatar, provided that it costs what the caller expects.</summary>
public sealed record BuyItem(string ItemId, string Currency, int Price, string CatalogVersion) : IRequest<OwnedItem>;
