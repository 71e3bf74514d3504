namespace Vorlanix.Vehicles;

/// <summary>Gives a vehicle a thin 3D box, so that avatars walk round it.</summary>
public sealed class PlayerVehicleCollider : Component
{
    private const float Thickness = 0.2f;

    private SceneObject? _go;

    protected override void OnStart()
    {
        if (FindAbove<VehicleBounds>() is not { } bounds)
        {
            Log.Warning("PlayerVehicleCollider requires a VehicleBounds component in the parent object.");
            return;
        }

        _go = new SceneObject("Player Collider").With(new SolidBox { Size = bounds.Bounds.Size with { Z = Thickness } });
        Object.WithChildren(_go);
    }
}
