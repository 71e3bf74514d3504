using Kandimor.Shared.Backend;
using Kandimor.Shared.Catalogue;

namespace Kandimor.Server.Backend;

/// <summary>The catalogue and the store as clients are told them.</summary>
internal static class Offers
{
    public const string CharacterClass = "characters";
    public const string ExtraClass = "extras";

    /// <summary>What is not to be had for diamonds.</summary>
    public static CatalogueEntry[] MainStore { get; } = [.. Product.All.Select(product => product.Entry)];

    public static CatalogueEntry[] Catalogue { get; } =
    [
        .. ItemCatalogue.All.Select(part => new CatalogueEntry(
            part.Id,
            ItemListing.ItemClass,
            Diamonds(part.Price),
            Protocol.Write(new FittingPrices(part.InstallPrice, part.UninstallPrice)))),
        .. VehicleCatalogue.All.Select(vehicle => new CatalogueEntry(
            vehicle.Id, vehicle.ItemClass, Diamonds(vehicle.BodyPrice), Bundle: new Bundle(vehicle.Bundle, []))),
        .. CharacterCatalogue.All.Select(
            character => new CatalogueEntry(character.Id, CharacterClass, Diamonds(character.Price))),
        .. PresentPrize.All.Select(prize => new CatalogueEntry(
            prize.ItemId, ExtraClass, [], Bundle: new Bundle([], Diamonds(prize.Diamonds)))),
        .. MainStore,
    ];

    /// <summary>The sum of one price over some parts; a part that has left the catalogue counts as free.</summary>
    public static int Total(IEnumerable<OwnedItem> parts, Func<ItemListing, int> price) =>
        parts.Select(part => ItemCatalogue.Find(part.ItemId)).OfType<ItemListing>().Sum(price);

    private static Dictionary<string, int> Diamonds(int? amount) =>
        amount is { } diamonds ? new() { [Prices.Diamonds] = diamonds } : [];
}
