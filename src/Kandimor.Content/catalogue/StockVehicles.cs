using Game.Utils;
using Kandimor.Content.Templates.Vehicles;
using Kandimor.Shared.Catalogue;
using Vehicles;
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

    /// <summary>Builds that vehicle in the active scene, with its front tyre on a point of the floor.</summary>
    public static SceneObject Spawn(string vehicleId, Vector3 floor, params string[] extras)
    {
        var instancer = new RawVehicleInstancer { VehicleId = vehicleId, _basePrefab = VehicleTemplates.Base };
        var stand = new SceneObject("Instancer").With(instancer).Spawn();
        SceneObject vehicle = null!;
        instancer.Instantiate(built => vehicle = built);
        stand.Destroy();

        Config(vehicleId, extras).LoadInto(vehicle.Get<VehicleCustManagerOld>());
        VehicleUtils.PositionVehicleOnFloor(vehicle, floor);
        return vehicle;
    }
}
