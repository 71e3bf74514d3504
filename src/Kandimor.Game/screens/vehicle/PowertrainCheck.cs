using Game.Settings;
using Inventory;

namespace UI;

/// <summary>Counts the parts that a car needs to run, and says in words what is missing or wrong.</summary>
/// <param name="rimSizeOf">The size of a wheel's rim; 0 when it does not fit the tyre.</param>
public sealed class PowertrainCheck(IReadOnlyList<ItemInstance> fitted, Func<int, int> rimSizeOf)
{
    private const int Wheels = 2;

    public MotorItem? Motor { get; } = fitted.ItemsOf<MotorItem>().FirstOrDefault();

    public CarDrivetrainItem? Drivetrain { get; } = fitted.ItemsOf<CarDrivetrainItem>().FirstOrDefault();

    public bool HasTransmission { get; } = fitted.ItemsOf<TransmissionItem>().Any();

    public int Pistons { get; } = fitted.ItemsOf<PistonItem>().Count();

    public int Tires { get; } = fitted.ItemsOf<TireItem>().Count();

    public int Rims { get; } = fitted.ItemsOf<RimItem>().Count();

    /// <summary>Without a motor, no piston counts as missing or surplus.</summary>
    public int Cylinders => Motor?.motor.cylinders ?? Pistons;

    public string MissingParts => Join("\n",
        Count(Motor is null ? 1 : 0, "motor"),
        Count(Cylinders - Pistons, "piston", "pistons"),
        Count(HasTransmission ? 0 : 1, "transmission"),
        Count(Drivetrain is null ? 1 : 0, "drivetrain"),
        Count(Wheels - Rims, "rim", "rims"),
        Count(Wheels - Tires, "tire", "tires"));

    public string Errors => Join("\n\n",
        Fault(Count(Pistons - Cylinders, "piston", "pistons"), "remaining"),
        Fault(Count(MisfitRims, "rim", "rims"), "with_incompatible_size"));

    private int MisfitRims => Enumerable.Range(0, Math.Min(Rims, Wheels)).Count(wheel => !HasRim(wheel));

    /// <summary>Whether the wheel has a rim that fits its tyre.</summary>
    public bool HasRim(int wheel) => Rims > wheel && rimSizeOf(wheel) > 0;

    private static string? Count(int count, string oneTag, string? manyTag = null) =>
        count > 0 ? $"{count} {Language.GetString(count == 1 ? oneTag : manyTag ?? oneTag)}" : null;

    private static string? Fault(string? parts, string tag) => parts is null ? null : $"{parts} {Language.GetString(tag)}";

    private static string Join(string separator, params IEnumerable<string?> lines) =>
        string.Join(separator, lines.OfType<string>());
}
