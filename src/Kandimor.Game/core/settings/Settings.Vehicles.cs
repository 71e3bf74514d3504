using Vorlanix.Kandimor.Vehicles;
using static Game.GameManager;
using Categories = Vorlanix.Kandimor.Vehicles.VehicleSettings.Categories;

namespace Game.Settings;

// The queries over the vehicle catalogue. Each keeps catalogue order and hands out a collection of the caller's own.
public static partial class Settings
{
    public static VehicleSettings[] vehicles => [.. manager.Vehicles];
    public static VehicleSettings[] cars => VehiclesOfType(VehicleTypes.Car);
    public static VehicleSettings[] motos => VehiclesOfType(VehicleTypes.Moto);
    public static VehicleSettings[] trailers => VehiclesOfType(VehicleTypes.Trailer);
    public static VehicleSettings[] trucks => VehiclesOfType(VehicleTypes.Truck);

    public static VehicleTypes GetVehicleType(VehicleSettings? vehicle) => vehicle?.Category switch
    {
        Categories.Motorcycle => VehicleTypes.Moto,
        Categories.Trailer => VehicleTypes.Trailer,
        Categories.Truck => VehicleTypes.Truck,
        _ => VehicleTypes.Car,
    };

    public static VehicleTypes GetVehicleType(string vehicleId) => GetVehicleType(GetVehicleByID(vehicleId));

    public static VehicleSettings? GetVehicleByID(string uniqueId) =>
        manager.Vehicles.FirstOrDefault(vehicle => vehicle.Id == uniqueId);

    public static List<VehicleSettings> GetVehiclesWithCategory(Categories category) =>
        [.. manager.Vehicles.Where(vehicle => vehicle.Category == category)];

    /// <summary>The vehicle's position in its category, counted from 1; 0 when it is not in that category.</summary>
    public static int GetVehicleCategoryId(Categories category, string vehicleId) =>
        GetVehiclesWithCategory(category).FindIndex(vehicle => vehicle.Id == vehicleId) + 1;

    /// <summary>The vehicle's category and position in it, such as "Sedan/03"; empty for an unknown id.</summary>
    public static string GetVehicleFullCategory(string vehicleId) =>
        GetVehicleByID(vehicleId) is { } vehicle
            ? $"{vehicle.Category}/{GetVehicleCategoryId(vehicle.Category, vehicleId):00}"
            : "";

    private static VehicleSettings[] VehiclesOfType(VehicleTypes type) =>
        [.. manager.Vehicles.Where(vehicle => GetVehicleType(vehicle) == type)];
}
