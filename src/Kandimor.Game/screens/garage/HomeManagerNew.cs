using Vehicles;
using Vorlanix.Kandimor.Vehicles;

namespace Managers;

/// <summary>Shows the selected owned vehicle on the garage's stand, on easels if it cannot be driven.</summary>
public sealed class HomeManagerNew : Component
{
    /// <summary>How high above the stand a vehicle is placed before it is lowered onto it.</summary>
    private const float PlacingHeight = 1.2f;

    private const float EaselLift = 0.3f;
    private const float EaselHeight = 0.186f;
    private const float EaselToTyre = 0.15f;

    /// <summary>Raised once at the start, with the selected index.</summary>
    public static Action<int>? onVehicleAdded;

    /// <summary>Raised after each build, with the vehicle's index.</summary>
    public static Action<int>? onVehicleUpdated;

    public static Action? onVehicleRemoved;

    /// <summary>Only the first is used.</summary>
    internal ParkingSpace[] parkingSlots = [];

    internal Template easelPrefab = null!;
    internal string vehicleSortLayer = DrawLayers.Default;
    internal Reference<int> _selectedVehicle = 0;
    internal VehicleDataList _purchasedVehicles = null!;
    internal VehicleInstancer _vehicleInstancer = null!;
    internal WiredEvent<SceneObject> _onVehicleInstantiated = new();

    /// <summary>Raised when the stand is left empty, because the player owns no vehicle.</summary>
    internal WiredEvent _onEmptied = new();

    public int SelectedVehicle => _selectedVehicle.Value;

    public VehicleData? SelectedVehicleData { get; private set; }

    public VehicleInstance? VehInstance { get; private set; }

    public void NextVehicle() => SelectNext(1);

    public void PreviousVehicle() => SelectNext(-1);

    /// <summary>Steps through the owned vehicles, wrapping at either end.</summary>
    public void SelectNext(int step)
    {
        var count = _purchasedVehicles.Count;
        if (count > 1)
            UpdateVehicle((SelectedVehicle + step + count) % count, force: false);
    }

    /// <param name="force">Rebuilds the vehicle even if it is the one on display.</param>
    public void UpdateVehicle(int index, bool force)
    {
        if (index < 0 || index >= _purchasedVehicles.Count)
        {
            Log.Error($"Selected vehicle index is out of bounds. Index: {index}, Count: {_purchasedVehicles.Count}");
            return;
        }

        if (VehInstance?.selected == index && !force)
            return;

        DestroyDisplay();
        _selectedVehicle.Value = index;
        _vehicleInstancer.Instantiate(vehicle => Display(vehicle, index));
    }

    /// <param name="previous">The index that the sold vehicle had.</param>
    public void OnVehicleSold(int previous)
    {
        if (VehInstance is { } shown && previous <= shown.selected)
            shown.selected = previous == shown.selected ? -1 : shown.selected - 1;
        ShowSelection(force: true);
    }

    // A scene may wire these, to no effect: the stand always shows the selection, and never a load.
    public void Select() { }
    public void OnVehiclePurchased() { }
    public void AddLoad() { }
    public void RemoveLoad() { }
    public void SelectNextLoad() { }
    public void NextLoadVehicle() { }
    public void PreviousLoadVehicle() { }

    protected override void OnStart()
    {
        _selectedVehicle.Value = Math.Clamp(SelectedVehicle, 0, Math.Max(0, _purchasedVehicles.Count - 1));
        ShowSelection(force: false);
        onVehicleAdded?.Invoke(SelectedVehicle);
    }

    private static IEnumerable<float> EaselPlaces(VehicleCustManagerOld manager)
    {
        if (manager.Settings._easelsPos is [_, ..] offsets)
            return offsets.Select(offset => manager.Object.Position.X + offset);

        var wheels = manager.WheelsBehaviour.Wheels;
        var (first, second) = (wheels[0], wheels[Math.Min(1, wheels.Length - 1)]);
        return [first.Wheel.Position.X - first.Radius - EaselToTyre, second.Wheel.Position.X + second.Radius + EaselToTyre];
    }

    private void ShowSelection(bool force)
    {
        if (_purchasedVehicles.Count > 0)
        {
            UpdateVehicle(SelectedVehicle, force);
            return;
        }

        DestroyDisplay();
        (VehInstance, SelectedVehicleData) = (null, null);
        _onEmptied.Invoke();
    }

    private void Display(SceneObject vehicle, int index)
    {
        vehicle.Position = parkingSlots[0].Middle + Vector3.UnitY * PlacingHeight;
        VehicleDisplay.Hold(vehicle);
        VehicleDisplay.Settle(vehicle);

        var manager = vehicle.Get<VehicleCustManagerOld>();
        VehInstance = new VehicleInstance(vehicle, manager) { selected = index };
        SelectedVehicleData = _purchasedVehicles[index];
        if (!manager.IsVehicleDrivable())
            PutOnEasels(VehInstance);

        onVehicleUpdated?.Invoke(index);
        _onVehicleInstantiated.Invoke(vehicle);
    }

    private void PutOnEasels(VehicleInstance shown)
    {
        shown.instance.Position += Vector3.UnitY * EaselLift;
        var places = EaselPlaces(shown.custMngr).Select(x => new Vector3(x, EaselHeight, 0));
        shown.easels = [.. places.Select(place => easelPrefab.Instantiate(place, Quaternion.Identity, Object))];
    }

    /// <summary>Deactivating first takes the colliders away before the next vehicle looks for the floor.</summary>
    private void DestroyDisplay()
    {
        foreach (var piece in VehInstance?.easels.Append(VehInstance.instance) ?? [])
            piece.Inactive().Destroy();
    }

    /// <summary>The vehicle on display.</summary>
    public sealed record VehicleInstance(SceneObject instance, VehicleCustManagerOld custMngr)
    {
        /// <summary>The index that it was built for; -1 once it has been sold.</summary>
        public int selected;

        public SceneObject[] easels = [];
    }
}
