using static Kandimor.Shared.Catalogue.ItemKind;

namespace Kandimor.Shared.Catalogue;

/// <summary>
/// Which parts go together on one vehicle. The workshop fits a part only where the parts still go together after it, and
/// the server stores no set of parts that does not. The n-th tyre and the n-th rim of a set belong to wheel n.
/// </summary>
public static class Fitting
{
    public const int MostTurbos = 2;

    /// <summary>Every vehicle stands on two wheels, with a tyre and a rim to each.</summary>
    public const int Wheels = 2;

    public const float MetresPerInch = 0.0254f;

    /// <summary>Of a tyre's diameter, the share that its smallest and its largest rim may take.</summary>
    public const float SmallestRimShare = 0.55f;
    public const float LargestRimShare = 0.8f;

    /// <summary>How far, in percent, the front tyre's diameter may be changed; the rear one's may change twice as far.</summary>
    public const float TireSizeChange = 5;

    /// <summary>How far each gear's ratio may be moved, as a share of the ratio.</summary>
    public const float GearRatioChange = 0.5f;

    /// <summary>A motor takes room for its block and for each litre that it displaces; a gearbox for each gear.</summary>
    private const float MotorBlockRoom = 200;
    private const float MotorRoomPerLitre = 70;
    private const float GearboxRoomPerGear = 20;

    /// <summary>Kinds of which a vehicle takes one at most.</summary>
    private static readonly ItemKind[] Single = [Motor, Gearbox, Drivetrain, Supercharger, Ecu, Suspension, Wing, Bumper, Xenon];

    /// <summary>Without a motor, pistons may wait for one: as many as the largest motor takes.</summary>
    public static int MostCylinders { get; } = ItemCatalogue.All.Max(item => item.Cylinders);

    public static int MostGears { get; } = ItemCatalogue.All.Max(item => item.Gears);

    /// <summary>The largest rim there is, in inches.</summary>
    public static int LargestRim { get; } = ItemCatalogue.All.Max(item => item.Sizes.Largest);

    public static float MotorRoom(float displacement) => displacement * MotorRoomPerLitre + MotorBlockRoom;

    public static float GearboxRoom(int gears) => GearboxRoomPerGear * gears;

    /// <summary>A wheel's diameter in inches from its radius in metres.</summary>
    public static float Diameter(float radius) => 2 * radius / MetresPerInch;

    /// <summary>The most, in percent either way, by which a wheel's tyre may be made larger or smaller.</summary>
    public static float MostTireChange(int wheel) => wheel == 0 ? TireSizeChange : 2 * TireSizeChange;

    /// <summary>The diameter of a vehicle's tyre, in inches, changed by a percentage.</summary>
    public static float TireInches(VehicleListing vehicle, float change) => Diameter(vehicle.TireRadius) * (1 + change / 100);

    /// <summary>The rim sizes that a tyre so many inches across takes, with the shares of its diameter that they may fill.</summary>
    public static RimSizes RimsFor(float tireInches, float smallestShare = SmallestRimShare, float largestShare = LargestRimShare) =>
        new((int)MathF.Floor(smallestShare * tireInches), (int)MathF.Floor(largestShare * tireInches));

    /// <summary>Whether the rim is made in a size that the vehicle's tyre takes, changed by a percentage.</summary>
    public static bool RimFits(ItemListing rim, VehicleListing vehicle, float tireChange) =>
        rim.Sizes.Meets(RimsFor(TireInches(vehicle, tireChange)));

    /// <summary>
    /// Whether the vehicle takes parts of this sort at all. Tyres and rims are made for cars, motorcycles or trucks; every
    /// vehicle also takes the cars' tyres. Only cars take body parts; motorcycles and trucks take a xenon bulb; only the
    /// vehicles with an engine bay take what goes into or under one.
    /// </summary>
    public static bool Takes(VehicleListing vehicle, ItemListing part) => part.Kind switch
    {
        Tire => part.Family == WheelFamily.Car || part.Family == vehicle.Wheels,
        Rim => part.Family == vehicle.Wheels,
        Wing or Bumper => vehicle.ItemClass == VehicleClasses.Cars,
        Xenon => vehicle.ItemClass != VehicleClasses.Trailers,
        Sticker or Wrap or CustomWrap => true,
        _ => vehicle.EngineBay is not null,
    };

    public static Bay EngineSide(DriveLayout layout) => layout is DriveLayout.RR or DriveLayout.RA ? Bay.Rear : Bay.Front;

    /// <summary>Whether the vehicle's engine bay is on the side where the drivetrain wants the engine.</summary>
    public static bool SuitsBay(VehicleListing vehicle, ItemListing drivetrain) => vehicle.EngineBay?.Side == EngineSide(drivetrain.Layout);

    /// <summary>The litres of the engine bay that the parts leave free; negative when they overflow it, and 0 when sealed.</summary>
    public static float FreeRoom(VehicleListing vehicle, IEnumerable<ItemListing> parts) => vehicle.EngineBay switch
    {
        null or { Sealed: true } => 0,
        { Litres: var litres } => litres - parts.Sum(part => part.Room),
    };

    /// <summary>Whether the part has room in the engine bay beside the parts fitted.</summary>
    public static bool HasRoomFor(ItemListing part, VehicleListing vehicle, IEnumerable<ItemListing> fitted) =>
        part.Room <= FreeRoom(vehicle, fitted);

    public static bool GoTogether(IEnumerable<ItemListing> parts) => Crowded(parts).Count == 0;

    /// <summary>The kinds of which the parts hold more than a vehicle takes; empty when they go together.</summary>
    public static IReadOnlySet<ItemKind> Crowded(IEnumerable<ItemListing> parts)
    {
        var fitted = parts.ToList();
        var count = fitted.CountBy(part => part.Kind).ToDictionary();
        int Of(ItemKind kind) => count.GetValueOrDefault(kind);

        var crowded = Single.Where(kind => Of(kind) > 1).ToHashSet();
        crowded.UnionWith(((ItemKind[])[Tire, Rim]).Where(kind => Of(kind) > Wheels));
        if (Of(Turbo) > MostTurbos)
            crowded.Add(Turbo);
        if (Of(Turbo) > 0 && Of(Supercharger) > 0)
            crowded.UnionWith([Turbo, Supercharger]);
        if (Of(Piston) > (fitted.Find(part => part.Kind == Motor)?.Cylinders ?? MostCylinders))
            crowded.Add(Piston);
        if (Of(Wrap) + Of(CustomWrap) > 1)
            crowded.UnionWith([Wrap, CustomWrap]);
        return crowded;
    }

    /// <summary>
    /// The rules that a vehicle's parts break, none when they fit: a new set of parts, which was <paramref name="before"/>,
    /// with its tyres changed in size by the percentages given per wheel.
    /// </summary>
    public static IReadOnlySet<Misfit> Misfits(
        VehicleListing vehicle, IReadOnlyList<ItemListing> before, IReadOnlyList<ItemListing> after, IReadOnlyList<float> tireChanges)
    {
        HashSet<Misfit> misfits = [];
        if (!GoTogether(after))
            misfits.Add(Misfit.TooMany);
        if (!after.All(part => Takes(vehicle, part)))
            misfits.Add(Misfit.NotTaken);

        var (tires, rims) = (after.Where(part => part.Kind == Tire).ToList(), after.Where(part => part.Kind == Rim).ToList());
        for (var wheel = 0; wheel < Math.Min(tires.Count, rims.Count); wheel++)
        {
            if (!RimFits(rims[wheel], vehicle, tireChanges.ElementAtOrDefault(wheel)))
                misfits.Add(Misfit.RimSize);
        }

        if (vehicle.EngineBay is { } bay && !HasRoom(bay, before, after))
            misfits.Add(Misfit.NoRoom);
        if (after.Any(part => part.Kind == Drivetrain && !SuitsBay(vehicle, part)))
            misfits.Add(Misfit.WrongBay);
        return misfits;
    }

    /// <summary>
    /// Whether the vehicle can be driven as fitted: on every wheel a tyre and a rim that it takes, and where there is an
    /// engine bay one motor with all its pistons, a gearbox, a drivetrain and the compressors that go together. A sealed
    /// bay's vehicle drives on what it is built with, whatever is fitted.
    /// </summary>
    public static bool Drivable(VehicleListing vehicle, IReadOnlyList<ItemListing> parts, IReadOnlyList<float> tireChanges)
    {
        if (vehicle.EngineBay is { Sealed: true })
            return true;

        var (tires, rims) = (parts.Count(part => part.Kind == Tire), parts.Where(part => part.Kind == Rim).ToList());
        var rolls = tires == Wheels && rims.Count == Wheels
            && rims.Index().All(rim => RimFits(rim.Item, vehicle, tireChanges.ElementAtOrDefault(rim.Index)));
        if (vehicle.EngineBay is null || !rolls)
            return rolls;

        int Of(ItemKind kind) => parts.Count(part => part.Kind == kind);
        return parts.Where(part => part.Kind == Motor).ToList() is [var motor]
            && Of(Piston) == motor.Cylinders
            && Of(Gearbox) == 1
            && Of(Drivetrain) == 1
            && Of(Supercharger) <= 1
            && Of(Turbo) <= MostTurbos;
    }

    private static bool HasRoom(EngineBay bay, IReadOnlyList<ItemListing> before, IReadOnlyList<ItemListing> after)
    {
        if (!bay.Sealed)
            return after.Sum(part => part.Room) <= bay.Litres;

        var kept = before.Where(part => part.Room > 0).CountBy(part => part.Id).ToDictionary();
        return after.Where(part => part.Room > 0).CountBy(part => part.Id).All(part => part.Value <= kept.GetValueOrDefault(part.Key));
    }
}

/// <summary>A fitting rule that a set of parts breaks.</summary>
public enum Misfit
{
    /// <summary>More parts of a kind than go together.</summary>
    TooMany,

    /// <summary>A part that the vehicle does not take at all.</summary>
    NotTaken,

    /// <summary>A rim that the tyre of its wheel takes in no size.</summary>
    RimSize,

    /// <summary>Parts that overflow the engine bay, or that went into a sealed one.</summary>
    NoRoom,

    /// <summary>A drivetrain for an engine where the vehicle has no bay.</summary>
    WrongBay,
}
