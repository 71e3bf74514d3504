/*
 * Places one button per known parking slot and shows it while the slot's id is not among the used
 * ones. OnStart gets the manager from the provider; without one it logs an error and the component
 * stays idle. A change to the set of slots only marks the buttons dirty, and OnEndOfFrame rebuilds
 * them. A click asks the manager for that slot, and an assignment clears the buttons.
 */
using Game.Scenes;

namespace Kandimor.NetworkV2.Client;

/// <summary>Offers a button over every free parking slot, until the player has been given one.</summary>
public sealed class ParkingSlotButtons : Component
{
    internal ParkingManagerProvider _parkingManagerProvider = null!;

    /// <summary>Holds a <see cref="Button"/> somewhere in its tree.</summary>
    internal Template _buttonPrefab = null!;

    private readonly Dictionary<uint, SceneObject> _instances = [];
    private ParkingManager? _parkingManager;
    /// <summary>
    /// Gathers several slot changes within a frame into a single rebuild.
    /// </summary>
    private bool _buttonsDirty;

    protected override void OnStart()
    {
        _parkingManager = _parkingManagerProvider.GetParkingManager();
        if (_parkingManager is null)
        {
            Log.Error("ParkingManager is not set up correctly.");
            return;
        }

        _parkingManager.OnParkingSlotAssigned.AddListener(_ => ClearButtons());
        ParkingManager.OnParkingSlotsModified.AddListener(MarkDirty);
        BuildButtons(_parkingManager);
    }

    protected override void OnEndOfFrame()
    {
        if (_parkingManager is null)
            return;

        if (_buttonsDirty)
            BuildButtons(_parkingManager);
        // Checked each frame, so a slot that is taken or freed changes its button without a
        // rebuild.
        foreach (var (id, button) in _instances)
            button.Active = !_parkingManager.UsedParkingSlots.Contains(id);
    }

    /// <summary>
    /// The event is static and can outlive this component, so the listener has to be taken off it.
    /// </summary>
    protected override void OnDestroy() => ParkingManager.OnParkingSlotsModified.RemoveListener(MarkDirty);

    private void MarkDirty() => _buttonsDirty = true;

    private void ClearButtons()
    {
        foreach (var button in _instances.Values)
            button.Destroy();
        _instances.Clear();
    }

    private void BuildButtons(ParkingManager parking)
    {
        _buttonsDirty = false;
        // The old buttons go first, because storing a new instance under the same id would lose
        // the reference needed to destroy the old one.
        ClearButtons();
        foreach (var (id, slot) in ParkingManager.ParkingSlotsReadOnly)
        {
            var instance = _buttonPrefab.Instantiate(Object);
            instance.Position = slot.Position;
            if (instance.FindBelow<Button>() is not { } button)
            {
                Log.Error("Button component not found on prefab.");
                continue;
            }

            button.Clicked.AddListener(() => parking.RequestParkingSlot(id));
            _instances[id] = instance;
        }
    }
}
