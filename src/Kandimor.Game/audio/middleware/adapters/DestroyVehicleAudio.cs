using Game.Vehicles;

/// <summary>Takes the engine's voice from a vehicle that is only shown.</summary>
public sealed class DestroyVehicleAudio : Component
{
    public static void Silence(SceneObject vehicle)
    {
        vehicle.Find<LandVehicleSoundFX>()?.RemoveNow();
        vehicle.Find<MiddlewareEngineLegacy>()?.RemoveNow();
        vehicle.Find<MiddlewareEngineLatest>()?.RemoveNow();
        vehicle.Find<MiddlewareLegacyEngine>()?.RemoveNow();
    }

    /// <summary><see cref="Silence"/>, for an instancer's event to be wired to.</summary>
    public void DestroyAudio(SceneObject vehicle) => Silence(vehicle);
}
