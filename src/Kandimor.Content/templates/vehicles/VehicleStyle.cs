/*
 * Holds the table of vehicle models and derives from each row the art sheet, the load and the
 * broad type that other code builds on. Of finds a row by id, and the same id then names the sheet
 * and the catalogue entry, so all three must match.
 */
using Kandimor.Shared.Catalogue;
using static Vorlanix.Kandimor.Vehicles.VehicleSettings;

namespace Kandimor.Content.Templates.Vehicles;

/// <summary>What sets a model apart besides its drawing: its category, its factory colours and its rim size.</summary>
public sealed record VehicleStyle(
    string Id, Categories Category, uint Primary, uint Secondary, int RimInches)
{
    private static readonly VehicleStyle[] All =
    [
        new("hatchback", Categories.Hatchback, 0x2FC4C0, 0xFFF6E4, 16),
        new("sedan", Categories.Sedan, 0x2A5BD7, 0x1C2029, 18),
        new("coupe", Categories.Coupe, 0xF5392C, 0x20242C, 20),
        new("supercar", Categories.Coupe, 0xFF9A1A, 0x23262E, 20),
        new("wagon", Categories.StationWagon, 0x3E8F5A, 0xE6DCC4, 19),
        new("pickup", Categories.Pickup, 0xD9541E, 0xFFF0D0, 19),
        new("van", Categories.Van, 0xF2C230, 0xFFFFFF, 17),
        new("sportbike", Categories.Motorcycle, 0x8BE03C, 0x20242C, 17),
        new("cruiser", Categories.Motorcycle, 0x8E2AC8, 0xFFF0D0, 17),
        new("truck", Categories.Truck, 0x2F8FE8, 0xF2F5FB, 21),
        new("trailer", Categories.Trailer, 0xAEB8C8, 0xFFB02E, 13),
    ];

    /// <summary>
    /// The alpha lets the cabin show through; VehiclePlaceholder, which draws no cabin layer,
    /// raises it to 1.
    /// </summary>
    public static Color GlassTint => Color.Rgb(0x22364C).WithAlpha(0.45f);
    public static Color RimTint => Color.Rgb(0xEEF1F6);

    public SpriteSheet Sheet => Art.Sheet($"vehicles/{Id}");

    /// <summary>What its load mechanism carries, as the catalogue says.</summary>
    public LoadTypes Carries => Enum.Parse<LoadTypes>(VehicleCatalogue.Find(Id)!.Carries.ToString());

    /// <summary>
    /// Any category not named here counts as a car, so a new kind of heavy or two-wheeled vehicle
    /// needs its own case.
    /// </summary>
    public VehicleTypes Type => Category switch
    {
        Categories.Motorcycle => VehicleTypes.Moto,
        Categories.Trailer => VehicleTypes.Trailer,
        Categories.Truck => VehicleTypes.Truck,
        _ => VehicleTypes.Car,
    };

    /// <summary>
    /// An unknown id throws rather than giving null.
    /// </summary>
    public static VehicleStyle Of(string id) => All.First(style => style.Id == id);
}
