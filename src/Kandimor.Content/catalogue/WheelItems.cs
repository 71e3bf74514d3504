/*
 * Makes tyre and rim items from shop listings, reading the look out of the id and the sizes of
 * rims out of the listing. In Rim the order of the patterns matters: "rim_steel_15" must meet the
 * steel arm, which gives drum brakes, before the general three-part arm, which gives discs. The
 * size at the end of an id is not read there. Both kinds of item get their tag from TagOf, where a
 * family other than car or motorcycle counts as truck.
 */
using Inventory;
using Kandimor.Content.Templates.Vehicles;
using Kandimor.Shared.Catalogue;

namespace Kandimor.Content.Catalogue;

/// <summary>The tyre and rim items.</summary>
internal static class WheelItems
{
    private const float DrawnTireInches = 25;

    /// <summary>A tyre's sizes of rim are the catalogue's; the smallest is a little more than the smallest drawn hole.</summary>
    public static TireItem Tire(ItemListing listing) => listing.Id switch
    {
        "tire_street" => Tire("street", "tire_street", listing, friction: 1.25f),
        "tire_drag" => Tire("drag", "tire_drag", listing, friction: 2.5f, special: true),
        "tire_moto" => Tire("motorcycle", "tire_street", listing, friction: 1.5f),
        "tire_truck" => Tire("truck", "tire_street", listing, friction: 1.25f),
        _ => throw new KeyNotFoundException($"There is no tyre \"{listing.Id}\"."),
    };

    /// <summary>A car rim's id is its design, any fixed finish and its largest size: "rim_mesh_gold_17".</summary>
    public static RimItem Rim(ItemListing listing) => listing.Id.Split('_') switch
    {
        [_, var design and ("moto" or "wire")] => Rim(new(design, RimStyle.Brakes.Motorcycle), listing),
        [_, "truck"] => Rim(new("truck", RimStyle.Brakes.Drum), listing),
        [_, "steel", _] => Rim(new("steel", RimStyle.Brakes.Drum), listing),
        [_, var design, _] => Rim(new(design, RimStyle.Brakes.Disc), listing),
        [_, var design, var finish, _] => Rim(new(design, RimStyle.Brakes.Disc, finish), listing),
        _ => throw new KeyNotFoundException($"There is no rim \"{listing.Id}\"."),
    };

    /// <summary>The tag by which vehicles of the family find their tyres or rims.</summary>
    public static string TagOf(ItemListing listing) => (listing.Kind, listing.Family) switch
    {
        (ItemKind.Tire, WheelFamily.Car) => ItemTags.Tires,
        (ItemKind.Tire, WheelFamily.Moto) => ItemTags.MotoTires,
        (ItemKind.Tire, _) => ItemTags.TruckTires,
        (_, WheelFamily.Car) => ItemTags.Rims,
        (_, WheelFamily.Moto) => ItemTags.MotoRims,
        _ => ItemTags.TruckRims,
    };

    /// <summary>
    /// Sheet and icon are separate because the motorcycle and truck tyres borrow the street tyre's
    /// icon: "tire_moto" draws from "wheels/motorcycle_tyres" but shows "tire_street". Every sprite
    /// of the sheet goes into a single collection.
    /// </summary>
    private static TireItem Tire(string sheet, string icon, ItemListing listing, float friction, bool special = false) => new()
    {
        icon = ItemAssets.Icon(icon),
        friction = friction,
        specialTire = special,
        collections =
        [
            new(DrawnTireInches, Fitting.SmallestRimShare, Fitting.LargestRimShare, [.. Art.Sheet($"wheels/{sheet}_tyres").Sprites]),
        ],
        _tags = [TagOf(listing)],
    };

    /// <summary>
    /// The prefab is built at the largest size listed, while the smallest only sets the lower limit
    /// of the item's range.
    /// </summary>
    private static RimItem Rim(RimStyle style, ItemListing listing) => new()
    {
        icon = ItemAssets.AsIcon(style.Icon),
        minSize = listing.Sizes.Smallest,
        maxSize = listing.Sizes.Largest,
        prefab = new Template(() => style.Build(listing.Sizes.Largest)),
        _tags = [TagOf(listing)],
    };
}
