namespace Kandimor.Shared.Catalogue;

/// <summary>
/// A part with what it costs, in diamonds, to buy it, to fit it and to take it off; a motor with the pistons that it takes.
/// The rest says where the part fits: the vehicles that a tyre or rim is made for, a rim's sizes, the room that a part
/// takes in the engine bay, and the bay in which a drivetrain wants its engine.
/// </summary>
public sealed record ItemListing(string Id, ItemKind Kind, int Price, int InstallPrice, int UninstallPrice, int Cylinders = 0)
{
    public const string ItemClass = "inventory";

    /// <summary>Of a tyre or a rim.</summary>
    public WheelFamily Family { get; init; }

    /// <summary>Of a rim, in inches.</summary>
    public RimSizes Sizes { get; init; }

    /// <summary>Of a motor, in litres.</summary>
    public float Displacement { get; init; }

    /// <summary>Of a gearbox: its forward gears.</summary>
    public int Gears { get; init; }

    /// <summary>Litres of the engine bay that a piston, turbo or supercharger takes.</summary>
    public int Bulk { get; init; }

    /// <summary>Of a drivetrain.</summary>
    public DriveLayout Layout { get; init; }

    /// <summary>The litres of the engine bay that the part takes; a motor's and a gearbox's follow from their size.</summary>
    public float Room => Kind switch
    {
        ItemKind.Motor => Fitting.MotorRoom(Displacement),
        ItemKind.Gearbox => Fitting.GearboxRoom(Gears),
        _ => Bulk,
    };
}

/// <summary>The vehicles that a tyre or a rim is made for.</summary>
public enum WheelFamily
{
    Car,
    Moto,
    Truck,
}

/// <summary>Where a vehicle's engine sits.</summary>
public enum Bay
{
    Front,
    Rear,
}

/// <summary>Where a drivetrain puts the engine, then the axles that it drives: front, rear or all.</summary>
public enum DriveLayout
{
    FF,
    FR,
    FA,
    RR,
    RA,
}

/// <summary>The rim diameters, in whole inches, from the smallest to the largest; 0 to 0 is none.</summary>
public readonly record struct RimSizes(int Smallest, int Largest)
{
    /// <summary>Whether some size is in both ranges.</summary>
    public bool Meets(RimSizes other) => Largest >= other.Smallest && other.Largest >= Smallest;
}
