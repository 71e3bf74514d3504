namespace Vorlanix.Kandimor.Vehicles;

/// <summary>Ties a built vehicle to what is stored about it.</summary>
public static class VehicleUtilities
{
    /// <summary>Keys the vehicle's preferences by its instance id and loads them.</summary>
    public static void ConfigureMods(SceneObject vehicle, VehicleData data)
    {
        if (vehicle.Find<IPreferenceKey>() is { } preferences)
            preferences.Key = data.InstanceId;
        else
            Log.Error($"No IPreferenceKey component. Vehicle ID: {data.InstanceId}");

        vehicle.Find<IPreferenceLoad>()?.Load();
    }
}
