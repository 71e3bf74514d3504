/*
 * Holds the entries of one category and an index into them, and has the instancer build the entry
 * at that index. Changes of category or index end in UpdateVehicle, which stops the running build,
 * destroys the old vehicle and starts the Build routine. The instancer hands its result to Adopt,
 * which publishes it, and Build, waiting for that, locks the body a frame later. In between,
 * VehicleInstance and CustManager are null, and readers must allow for it.
 */
using Game.Settings;
using Vehicles;
using Vorlanix.Kandimor.Vehicles;

namespace Managers;

/// <summary>Keeps the shop's category and its entries, cheapest first, and builds the selected one.</summary>
public sealed class VehiclesShopManager : Component
{
    internal StoreVehicleInstancer _vehicleInstancer = null!;
    internal int _vehicleLayer;
    internal WiredEvent<SceneObject> _onVehicleBuilt = new();

    /// <summary>The manager created last.</summary>
    public static VehiclesShopManager? Singleton { get; private set; }

    public VehicleSettings.Categories Category { get; private set; }

    public VehicleSettings[] Vehicles { get; private set; } = [];

    /// <summary>An index into <see cref="Vehicles"/>.</summary>
    public int Selected { get; private set; }

    /// <summary>Null in a category without entries.</summary>
    public VehicleSettings? SelectedEntry => Vehicles.ElementAtOrDefault(Selected);

    public SceneObject? VehicleInstance { get; private set; }

    public VehicleCustManagerOld? CustManager { get; private set; }

    /// <summary>Whether a step leads to another entry.</summary>
    public bool CanStep => IndexAfter(Vehicles, Selected, 1) != Selected;

    public void SelectCategory(VehicleSettings.Categories category)
    {
        // The category starts as the enum's default value, and choosing that one returns here, so
        // its entries come from OnStart instead.
        if (category == Category)
            return;

        (Selected, Category) = (0, category);
        UpdateCategory();
    }

    public void UpdateCategory()
    {
        // Entries of equal price keep the order of the settings, as the sort is stable. The index
        // is not reset here, and one past the end of a shorter list makes SelectedEntry null.
        Vehicles = [.. Settings.GetVehiclesWithCategory(Category).OrderBy(entry => entry.priceDiamonds)];
        UpdateVehicle();
    }

    public void Next() => Step(1);

    public void Previous() => Step(-1);

    public void UpdateVehicle()
    {
        // Has to come first: an earlier Build still waiting for an instance would take the next
        // vehicle for its own.
        StopRoutines();
        VehicleInstance?.Inactive().Destroy();
        (VehicleInstance, CustManager) = (null, null);
        if (SelectedEntry is { } entry)
            StartRoutine(Build(entry));
    }

    /// <summary>The nearest entry in a direction that the store does not hide, wrapping; without one, the same.</summary>
    internal static int IndexAfter(VehicleSettings[] entries, int index, int step) => Enumerable.Range(1, entries.Length)
        .Select(distance => (index + step * distance + entries.Length) % entries.Length)
        .FirstOrDefault(candidate => !entries[candidate].StoreHidden, index);

    protected override void OnCreate() => Singleton = this;

    protected override void OnEnable() => VehicleInstance.OrNull()?.Active = true;

    protected override void OnStart() => UpdateCategory();

    /// <summary>
    /// The vehicle is only hidden with the shop and shown again on enabling, without a new build.
    /// </summary>
    protected override void OnDisable() => VehicleInstance.OrNull()?.Active = false;

    private void Step(int step)
    {
        if (!CanStep)
            return;

        // With 4 entries, a step of -1 from 0 tries (0 - 1 + 4) % 4 = 3, then 2 if 3 is hidden.
        // The length is added once, which keeps the sum from going negative only for steps of 1
        // and -1.
        Selected = IndexAfter(Vehicles, Selected, step);
        UpdateVehicle();
    }

    private IEnumerator<Wait> Build(VehicleSettings entry)
    {
        // Set before Instantiate, which is given only the callback and not the id.
        _vehicleInstancer.VehicleId = entry.Id;
        _vehicleInstancer.Instantiate(Adopt);
        // Adopt may be called at once or in a later frame, and the wait covers both.
        yield return Wait.Until(() => VehicleInstance is not null);
        yield return Wait.NextFrame;
        VehicleInstance!.Get<Body>().Locks = BodyLocks.X;
    }

    private void Adopt(SceneObject vehicle)
    {
        (VehicleInstance, CustManager) = (vehicle.OnLayer(_vehicleLayer), vehicle.Get<VehicleCustManagerOld>());
        // Raised after both properties are set, so a listener can already read them from the
        // manager.
        _onVehicleBuilt.Invoke(vehicle);
    }
}
