using Kandimor.Shared.Catalogue;
using Vorlanix.Kandimor.Vehicles;

namespace Kandimor.Content.Catalogue;

/// <summary>Vehicles as the shop sells them, for scenes that run without an account.</summary>
public static class StockVehicles
{
    /// <summary>The vehicle with its stock bundle, followed by any further items.</summary>
    public static VehicleInstanceConfig Config(string vehicleId, params string[] extras) => new()
    {
        AssetName = vehicleId,
        VehicleId = vehicleId,
        Inventory = Json.Write<string[]>([.. VehicleCatalogue.Find(vehicleId)!.Bundle, .. extras]),
    };
}
