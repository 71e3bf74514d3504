/*
 * Turns a shop listing of a car part into the inventory item that the game fits. Build chooses a
 * maker by the listing's kind, and the maker draws on Motors, Gearboxes or Compressors, or on the
 * listing itself, before Build tags the result. Ids carry meaning here: the text after the last
 * underscore is cut off for an engine's icon ("motor_v8_50" shows "motor_v8") and parsed as an
 * enumeration member for ECUs and suspensions, so renaming an id can break both.
 */
using Game.Vehicles;
using Inventory;
using Kandimor.Shared.Catalogue;
using static Inventory.CarDrivetrainItem;
using static Kandimor.Content.Catalogue.ItemAssets;

namespace Kandimor.Content.Catalogue;

/// <summary>The items that go into a car's engine bay or under it.</summary>
internal static class PerformanceItems
{
    /// <summary>
    /// A kind without an arm here throws an ArgumentException. A drivetrain's layout is converted
    /// by name, so both enumerations must spell their members alike.
    /// </summary>
    public static PerformanceItem Build(ItemListing listing)
    {
        var id = listing.Id;
        PerformanceItem item = listing.Kind switch
        {
            ItemKind.Motor => Motor(id),
            ItemKind.Piston => Piston(listing),
            ItemKind.Gearbox => Gearbox(Gearboxes.Get(id)),
            ItemKind.Drivetrain => Drivetrain(Enum.Parse<DrivetrainTypes>(listing.Layout.ToString())),
            ItemKind.Turbo => Turbo(listing),
            ItemKind.Supercharger => Supercharger(listing),
            ItemKind.Ecu => Ecu(Variant<CarBehavior.ECUTypes>(id)),
            ItemKind.Suspension => Suspension(id),
            _ => throw new ArgumentException($"\"{id}\" is not a performance part.", nameof(listing)),
        };
        // Set once for whichever item was made, replacing any tags that a maker might set itself.
        item._tags = [ItemTags.Performance];
        return item;
    }

    /// <summary>Its icon is named by the id without the displacement.</summary>
    private static MotorItem Motor(string id) => new() { icon = Icon(id[..id.LastIndexOf('_')]), motor = Motors.Get(id) };

    private static PistonItem Piston(ItemListing listing) =>
        new() { icon = Icon(listing.Id), _description = "t_about_piston", _oldVolume = listing.Bulk, _oldWeight = 1 };

    /// <summary>
    /// The icon depends on the gear count alone: six gears or more show "gearbox_six", five or
    /// fewer "gearbox_five".
    /// </summary>
    private static TransmissionItem Gearbox(Transmission gearbox) =>
        new() { icon = Icon(gearbox.GearCount > 5 ? "gearbox_six" : "gearbox_five"), transmission = gearbox };

    private static CarDrivetrainItem Drivetrain(DrivetrainTypes type)
    {
        // The last arm takes every remaining layout, so a new one would pass for a rear engine of
        // 60 kg until it has its own arm.
        var (icon, kilograms) = type switch
        {
            DrivetrainTypes.FF => ("drivetrain_front", 20),
            DrivetrainTypes.FR => ("drivetrain_rear", 40),
            DrivetrainTypes.FA => ("drivetrain_all", 70),
            _ => ("drivetrain_rear_engine", 60),
        };
        return new() { icon = Icon(icon), drivetrainType = type, _oldWeight = kilograms };
    }

    /// <summary>
    /// The weight comes from the compressor and the volume from the listing; the cast drops any
    /// fraction, so 7.9 would become 7.
    /// </summary>
    private static TurboItem Turbo(ItemListing listing)
    {
        var turbo = Compressors.Get(listing.Id);
        return new()
        {
            icon = Icon(listing.Id),
            compressor = turbo,
            _description = "t_about_turbo",
            _oldVolume = listing.Bulk,
            _oldWeight = (int)turbo.Weight,
        };
    }

    private static SuperchargerItem Supercharger(ItemListing listing)
    {
        var blower = Compressors.Get(listing.Id);
        return new()
        {
            icon = Icon(listing.Id),
            compressor = blower,
            _description = "t_about_supercharger",
            _oldVolume = listing.Bulk,
            _oldWeight = (int)blower.Weight,
        };
    }

    private static EcuItem Ecu(CarBehavior.ECUTypes type) =>
        new() { icon = Icon("ecu"), ecuType = type, _description = "t_about_ecu", _locations = [PartLocations.Ecu] };

    /// <summary>
    /// One id yields three things: "suspension_air" is the icon, "t_about_suspension_air" the
    /// description and Air the type. An ending that names no member throws.
    /// </summary>
    private static SuspensionItem Suspension(string id) => new()
    {
        icon = Icon(id),
        suspensionType = Variant<SuspenionTypes>(id),
        _description = $"t_about_{id}",
        _oldWeight = 12,
        _locations = [PartLocations.Suspension],
    };

    /// <summary>The enumeration member that ends an id such as "suspension_air".</summary>
    private static T Variant<T>(string id)
        where T : struct, Enum => Enum.Parse<T>(id.AsSpan(id.LastIndexOf('_') + 1), ignoreCase: true);
}
