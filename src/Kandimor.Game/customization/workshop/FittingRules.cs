using Inventory;
using Vehicles;

namespace UI;

/// <summary>Which parts go together on a vehicle.</summary>
public static class FittingRules
{
    private const int MaxTurbos = 2;

    /// <summary>The fitted parts that leave no place for a performance part; none when it may be added.</summary>
    public static ItemInstance[] InTheWayOf(Item item, IReadOnlyList<ItemInstance> fitted)
    {
        (Type Kind, int MayBeFitted)[] limits = item switch
        {
            SuperchargerItem => [(typeof(SuperchargerItem), 0), (typeof(TurboItem), 0)],
            TurboItem => [(typeof(TurboItem), MaxTurbos - 1), (typeof(SuperchargerItem), 0)],
            PistonItem => [(typeof(PistonItem), fitted.ItemsOf<MotorItem>().FirstOrDefault()?.motor.cylinders - 1 ?? 0)],
            _ => [(item.GetType(), 0)],
        };
        foreach (var (kind, mayBeFitted) in limits)
        {
            if (Utils.FindItems(fitted, [kind]) is var found && found.Length > mayBeFitted)
                return found;
        }

        return [];
    }

    /// <summary>Whether the rim is made in a size that the wheel's tyre takes.</summary>
    public static bool Fits(RimItem rim, VehicleCustManagerOld vehicle, int wheel) =>
        rim.maxSize >= vehicle.GetMinTireRimSize(wheel) && vehicle.GetMaxTireRimSize(wheel) >= rim.minSize;

    /// <summary>Whether the car has a bay where the drivetrain wants its engine.</summary>
    public static bool Fits(CarDrivetrainItem drivetrain, CarCustManager.PerformanceSettings car) =>
        drivetrain.GetEngineLocation() == CarDrivetrainItem.EngineLocations.Front ? car.HasFrontBay : car.HasRearBay;
}
