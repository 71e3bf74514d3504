namespace Kandimor.Shared.Backend;

/// <summary>The custom data of a part in the catalogue.</summary>
public sealed record FittingPrices(int? InstallPrice = null, int? UninstallPrice = null);
