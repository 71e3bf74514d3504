using Game.Settings;

namespace Vorlanix.Kandimor.Vehicles;

/// <summary>Builds a bare vehicle by its catalogue id, for the caller to fit.</summary>
public sealed class RawVehicleInstancer : VehicleInstancer
{
    internal WiredEvent<SceneObject> _onInstanced = new();

    public string VehicleId { get; set; } = "";

    public override Routine Instantiate(Action<SceneObject>? onFinished = null) =>
        Build(EntryOf(VehicleId, Settings.vehicles), _onInstanced.Invoke, onFinished);
}
