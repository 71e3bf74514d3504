namespace Vorlanix.Kandimor.Vehicles;

/// <summary>Builds nothing. It ends a list of instancers for a vehicle that the player may well not have.</summary>
public sealed class EmptyVehicleInstancer : VehicleInstancer
{
    public override Routine? Instantiate(Action<SceneObject>? onFinished = null) => null;
}
