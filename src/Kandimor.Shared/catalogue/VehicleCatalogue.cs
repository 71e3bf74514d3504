/*
 * Builds the list of vehicles once and looks entries up in it by id. Wheels and Engine expand one
 * or two part ids into the repeated ids of a bundle, and the entries with an engine bay add their
 * gearbox, drivetrain and other parts after them. VehicleListing.PartsPrice sums a bundle id by
 * id, so a part listed twice is paid for twice. Engine reads ItemCatalogue while the list is being
 * built, so that catalogue must not need this list in turn.
 */
using static Kandimor.Shared.Catalogue.Bay;
using static Kandimor.Shared.Catalogue.VehicleClasses;

namespace Kandimor.Shared.Catalogue;

/// <summary>
/// Every vehicle with its stock bundle and what it takes: the one source of the client's entries, the server's prices and
/// the fitting rules that both hold to.
/// </summary>
public static class VehicleCatalogue
{
    /// <summary>The car that a new account is given.</summary>
    public const string StarterId = "hatchback";

    public static IReadOnlyList<VehicleListing> All { get; } =
    [
        new(StarterId, Cars, 1_800,
            [.. Wheels("rim_five_17"), .. Engine("motor_four_20"), "gearbox_five", "drivetrain_ff"])
        {
            // Carries is left out and stays Load.None, and the bay is unsealed by default; entries
            // that leave out EngineBay have null there.
            TireRadius = 0.3147f, EngineBay = new(Front, 848),
        },
        new("sedan", Cars, 3_200,
            [.. Wheels("rim_turbine_20"), .. Engine("motor_four_25"), "turbo_small", "gearbox_six", "drivetrain_fr"])
        {
            TireRadius = 0.3362f, EngineBay = new(Front, 1_015),
        },
        new("coupe", Cars, 18_000,
            [.. Wheels("rim_split_20"), .. Engine("motor_v8_50"), "supercharger", "gearbox_six", "drivetrain_fr"])
        {
            TireRadius = 0.3405f, EngineBay = new(Front, 982),
        },
        new("supercar", Cars, 42_000_000,
            [.. Wheels("rim_blade_20"), .. Engine("motor_v8_62"), "ecu_advanced", "gearbox_race", "drivetrain_ra"])
        {
            TireRadius = 0.3405f, EngineBay = new(Rear, 1_478, Sealed: true),
        },
        new("wagon", Cars, 7_500,
        [
            .. Wheels("rim_mesh_20"), .. Engine("motor_six_30"), "turbo_small", "turbo_small", "gearbox_six", "drivetrain_fa",
        ])
        {
            TireRadius = 0.3448f, EngineBay = new(Front, 1_114), Carries = Load.Trailer,
        },
        new("pickup", Cars, 5_400,
            [.. Wheels("rim_star_20"), .. Engine("motor_v8_50"), "gearbox_five", "drivetrain_fa"])
        {
            TireRadius = 0.4095f, EngineBay = new(Front, 1_343), Carries = Load.Moto,
        },
        new("van", Cars, 2_600,
            [.. Wheels("rim_dish_17"), .. Engine("motor_four_25"), "gearbox_five", "drivetrain_fr"])
        {
            TireRadius = 0.3534f, EngineBay = new(Front, 1_023), Carries = Load.Trailer,
        },
        new("sportbike", Motos, 8_200, Wheels("rim_moto", "tire_moto")) { TireRadius = 0.3103f },
        new("cruiser", Motos, 5_600, Wheels("rim_wire", "tire_moto")) { TireRadius = 0.3276f },
        new("truck", Trucks, 14_000,
        [
            .. Wheels("rim_truck", "tire_truck"), .. Engine("motor_diesel_70"),
            "turbo_large", "gearbox_heavy", "drivetrain_fr",
        ])
        {
            TireRadius = 0.4397f, EngineBay = new(Front, 1_906), Carries = Load.Car,
        },
        new("trailer", Trailers, 1_500, Wheels("rim_steel_17")) { TireRadius = 0.2888f, Carries = Load.Car },
    ];

    /// <summary>
    /// Compares ids exactly, case included, and gives null for an unknown one; of two equal ids
    /// only the first would be found.
    /// </summary>
    public static VehicleListing? Find(string id) => All.FirstOrDefault(vehicle => vehicle.Id == id);

    /// <summary>
    /// Two tyres come before two rims: the hatchback's bundle opens with tire_street twice, then
    /// rim_five_17 twice.
    /// </summary>
    private static string[] Wheels(string rim, string tire = "tire_street") => [tire, tire, rim, rim];

    /// <summary>
    /// Adds one piston per cylinder, so a motor with 4 cylinders gives five ids. An exception here
    /// would leave the whole class unusable.
    /// </summary>
    private static string[] Engine(string motor) =>
        [motor, .. Enumerable.Repeat("piston", ItemCatalogue.Get(motor).Cylinders)];
}
