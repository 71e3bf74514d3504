using Vehicles;

namespace Vorlanix.Kandimor.Vehicles;

/// <summary>Builds a vehicle of the catalogue where it stands. The vehicle belongs to the caller.</summary>
public abstract class VehicleInstancer : Component
{
    /// <summary>The vehicle that a graphic is put inside.</summary>
    internal Template _basePrefab = null!;

    public bool _notPlayer;

    /// <summary>Raised with the vehicle once it is composed and placed, before its items are fitted.</summary>
    public WiredEvent<SceneObject> OnSetup { get; } = new();

    /// <summary>Whether there is a vehicle to build.</summary>
    public virtual bool IsValid => true;

    /// <summary>Builds the vehicle inside this call, and passes on any failure; null when there is none to build.</summary>
    public abstract Routine? Instantiate(Action<SceneObject>? onFinished = null);

    protected virtual IEnumerator<Wait> InstantiateRoutine(VehicleSettings settings, Action<SceneObject> onFinished)
    {
        var vehicle = settings.Graphic is { } graphic ? Compose(graphic, settings.Id) : settings.Prefab!.Instantiate();
        vehicle.Position = Object.Position;
        vehicle.Rotation = Object.Rotation;
        OnSetup.Invoke(vehicle);
        onFinished(vehicle);
        yield break;
    }

    /// <summary>Runs the building routine, then the variant's own completion step, then the caller's.</summary>
    protected Routine Build(VehicleSettings settings, Action<SceneObject> complete, Action<SceneObject>? onFinished)
    {
        // The host logs what a routine throws, so the first step is taken here, where a failure reaches the caller.
        var steps = InstantiateRoutine(settings, complete + onFinished);
        return steps.MoveNext() ? StartRoutine(Remainder(steps)) : Routine.Finished;
    }

    protected static VehicleSettings EntryOf(string vehicleId, VehicleSettings[] entries) =>
        Array.Find(entries, entry => entry.Id == vehicleId)
        ?? throw new InvalidOperationException($"The catalogue has no vehicle \"{vehicleId}\" to build here.");

    protected static VehicleCustManagerOld ManagerOf(SceneObject vehicle) => vehicle.Get<VehicleCustManagerOld>();

    private static IEnumerator<Wait> Remainder(IEnumerator<Wait> steps)
    {
        yield return steps.Current;
        yield return Wait.For(steps);
    }

    private SceneObject Compose(Template graphicTemplate, string vehicleId)
    {
        var vehicle = _basePrefab.Instantiate().Named(vehicleId);
        var consumers = vehicle.FindAllBelow<IDataConsumer>(includeInactive: true);

        var graphic = graphicTemplate.Clone().At(Vector3.Zero).Rotated(0, 0, 0).OnLayer(vehicle.Layer).Spawn(vehicle);
        foreach (var consumer in consumers)
            consumer.ConfigureData(graphic);
        return vehicle;
    }
}
