namespace Vorlanix.Kandimor.Vehicles;

/// <summary>Leaves the building to the first valid instancer of a list, of which there must be one.</summary>
public sealed class MultipleVehicleInstancer : VehicleInstancer
{
    internal VehicleInstancer[] _instancers = [];

    public override Routine? Instantiate(Action<SceneObject>? onFinished = null) =>
        _instancers.First(instancer => instancer.IsValid).Instantiate(onFinished);
}
