/*
 * Looks up the configured id among the cars, throwing if it is absent, and fits the configuration
 * before the caller's callback runs.
 */
using Game.Settings;

namespace Vorlanix.Kandimor.Vehicles;

/// <summary>Builds one fixed car.</summary>
public sealed class DefaultVehicleInstancer : VehicleInstancer
{
    internal VehicleInstanceConfig _config = null!;

    public override Routine Instantiate(Action<SceneObject>? onFinished = null) =>
        Build(EntryOf(_config.VehicleId, Settings.cars), vehicle => _config.LoadInto(ManagerOf(vehicle)), onFinished);
}
