namespace Game.Settings;

public static partial class Settings
{
    /// <summary>The shop's categories, numbered as the catalogue entries number them.</summary>
    public enum VehicleCategories
    {
        Hatchback,
        Sedan,
        Coupe,
        StationWagon,
        Pickup,
        Van,
        Sport,
        SUV,
        Convertible,
        Motorcycle,
        Trailer,
        Truck,
    }
}
