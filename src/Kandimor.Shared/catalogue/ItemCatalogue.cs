/*
 * Builds a fixed table of parts once, when the type is first used, and indexes it by id for
 * lookups. Callers either walk the list in its written order or fetch one listing by id, and both
 * routes hand out the same immutable records. The static fields initialize from top to bottom, so
 * the rim ranges must stand above the list and the index below it. Fitting derives its upper
 * limits for cylinders, gears and rim size from this list, so a new part can widen what the
 * fitting and customization rules accept.
 */
using static Kandimor.Shared.Catalogue.ItemKind;

namespace Kandimor.Shared.Catalogue;

/// <summary>Every part, in store order: the one source of the client's item assets and the server's prices.</summary>
public static class ItemCatalogue
{
    /// <summary>
    /// Serves as a lookup key like the other ids: if it changes, a stored id with the old text is
    /// no longer found.
    /// </summary>
    public const string CustomWrapId = "custom_wrap";

    /// <summary>
    /// Both ranges must be set before the list reads them; declared below it, they would still be 0
    /// to 0 there and rims would silently lose their sizes. A rim fits when its range overlaps the
    /// tyre's: a 21-inch tyre takes 11 to 16 (0.55 and 0.8 of 21, rounded down), which meets 13 to
    /// 17 but not 17 to 20.
    /// </summary>
    private static readonly RimSizes Small = new(13, 17);
    private static readonly RimSizes Large = new(17, 20);

    /// <summary>
    /// The three numbers are the prices to buy, to fit and to take off. A tyre or rim that names no
    /// family is a car's, the enum's default. Displacement, gears and bulk decide engine bay room:
    /// the 2-litre motor takes 2 * 70 + 200 = 340 litres, its four pistons 8 and the five-speed
    /// gearbox 100, 448 together.
    /// </summary>
    public static IReadOnlyList<ItemListing> All { get; } =
    [
        new("tire_street", Tire, 120, 10, 5),
        new("tire_drag", Tire, 650, 30, 15),
        new("tire_moto", Tire, 160, 10, 5) { Family = WheelFamily.Moto },
        new("tire_truck", Tire, 280, 30, 15) { Family = WheelFamily.Truck },

        new("rim_steel_17", Rim, 60, 10, 5) { Sizes = Small },
        new("rim_five_17", Rim, 180, 10, 5) { Sizes = Small },
        new("rim_mesh_17", Rim, 260, 10, 5) { Sizes = Small },
        new("rim_dish_17", Rim, 300, 10, 5) { Sizes = Small },
        new("rim_turbine_17", Rim, 320, 10, 5) { Sizes = Small },
        new("rim_split_17", Rim, 360, 10, 5) { Sizes = Small },
        new("rim_star_17", Rim, 380, 10, 5) { Sizes = Small },
        new("rim_blade_17", Rim, 420, 10, 5) { Sizes = Small },
        new("rim_steel_20", Rim, 140, 20, 10) { Sizes = Large },
        new("rim_five_20", Rim, 420, 20, 10) { Sizes = Large },
        new("rim_mesh_20", Rim, 560, 20, 10) { Sizes = Large },
        new("rim_dish_20", Rim, 620, 20, 10) { Sizes = Large },
        new("rim_turbine_20", Rim, 680, 20, 10) { Sizes = Large },
        new("rim_split_20", Rim, 760, 20, 10) { Sizes = Large },
        new("rim_star_20", Rim, 820, 20, 10) { Sizes = Large },
        new("rim_blade_20", Rim, 900, 20, 10) { Sizes = Large },
        new("rim_mesh_gold_17", Rim, 1_100, 30, 15) { Sizes = Small },
        new("rim_five_bronze_17", Rim, 950, 30, 15) { Sizes = Small },
        new("rim_star_gold_20", Rim, 1_900, 40, 20) { Sizes = Large },
        new("rim_split_bronze_20", Rim, 1_700, 40, 20) { Sizes = Large },
        new("rim_moto", Rim, 240, 20, 10) { Sizes = new(16, 19), Family = WheelFamily.Moto },
        new("rim_wire", Rim, 310, 20, 10) { Sizes = new(16, 19), Family = WheelFamily.Moto },
        new("rim_truck", Rim, 340, 30, 15) { Sizes = new(19, 22), Family = WheelFamily.Truck },

        new("motor_four_20", Motor, 1_400, 150, 80, Cylinders: 4) { Displacement = 2 },
        new("motor_four_25", Motor, 2_200, 180, 90, Cylinders: 4) { Displacement = 2.5f },
        new("motor_six_30", Motor, 4_800, 260, 130, Cylinders: 6) { Displacement = 3 },
        new("motor_v8_50", Motor, 9_500, 400, 200, Cylinders: 8) { Displacement = 5 },
        new("motor_v8_62", Motor, 24_000, 600, 300, Cylinders: 8) { Displacement = 6.2f },
        new("motor_diesel_70", Motor, 11_000, 500, 250, Cylinders: 6) { Displacement = 7 },
        new("piston", Piston, 45, 5, 5) { Bulk = 2 },
        new("gearbox_five", Gearbox, 700, 90, 45) { Gears = 5 },
        new("gearbox_six", Gearbox, 1_600, 120, 60) { Gears = 6 },
        new("gearbox_race", Gearbox, 6_000, 240, 120) { Gears = 6 },
        new("gearbox_heavy", Gearbox, 2_400, 160, 80) { Gears = 6 },
        new("drivetrain_ff", Drivetrain, 400, 80, 40) { Layout = DriveLayout.FF },
        new("drivetrain_fr", Drivetrain, 700, 100, 50) { Layout = DriveLayout.FR },
        new("drivetrain_fa", Drivetrain, 1_500, 160, 80) { Layout = DriveLayout.FA },
        new("drivetrain_ra", Drivetrain, 4_000, 240, 120) { Layout = DriveLayout.RA },
        new("turbo_small", Turbo, 1_500, 120, 60) { Bulk = 60 },
        new("turbo_large", Turbo, 3_800, 200, 100) { Bulk = 110 },
        new("supercharger", Supercharger, 4_200, 220, 110) { Bulk = 140 },
        new("ecu_advanced", Ecu, 1_800, 60, 30),
        new("suspension_sport", Suspension, 500, 60, 30),
        new("suspension_screw", Suspension, 1_200, 90, 45),
        new("suspension_air", Suspension, 2_600, 150, 75),

        new("wing_lip", Wing, 350, 30, 15),
        new("wing_race", Wing, 900, 50, 25),
        new("bumper_sport", Bumper, 750, 60, 30),
        new("xenon", Xenon, 300, 20, 10),

        new("sticker_bolt", Sticker, 40, 5, 5),
        new("sticker_flame", Sticker, 60, 5, 5),
        new("sticker_star", Sticker, 40, 5, 5),
        new("sticker_number", Sticker, 50, 5, 5),
        new("sticker_checker", Sticker, 50, 5, 5),
        new("sticker_paw", Sticker, 40, 5, 5),
        new("sticker_wings", Sticker, 70, 5, 5),
        new("sticker_shark", Sticker, 80, 5, 5),
        new("wrap_stripes", Wrap, 600, 80, 40),
        new("wrap_flames", Wrap, 950, 80, 40),
        new("wrap_camo", Wrap, 800, 80, 40),
        new("wrap_shards", Wrap, 1_100, 80, 40),
        new("wrap_chequer", Wrap, 900, 80, 40),
        new(CustomWrapId, CustomWrap, 2_000, 100, 50),
    ];

    /// <summary>
    /// Must follow the list, which would still be null above it. A repeated id makes ToDictionary
    /// throw, so the whole type fails to initialize.
    /// </summary>
    private static readonly Dictionary<string, ItemListing> ById = All.ToDictionary(item => item.Id);

    /// <summary>
    /// Gives null for an unlisted id, matched exactly and by case; a null id throws.
    /// </summary>
    public static ItemListing? Find(string id) => ById.GetValueOrDefault(id);

    /// <summary>The part of an id known to be listed; use <see cref="Find"/> for ids that come from outside.</summary>
    public static ItemListing Get(string id) => ById[id];
}
