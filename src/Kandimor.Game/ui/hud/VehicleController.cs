/*
 * Keeps one current car for the whole car HUD and passes it to the elements below whenever it
 * changes. The car comes from SetTarget, or from the network's active vehicle while there is none.
 * Gear shifts and the horn go straight to the car, while pedals, parking brake and light switches
 * are only recorded here for others to read. Each frame also settles which of the leave and park
 * buttons can be used.
 */
using Game.Vehicles;
using Kandimor.NetworkV2.Client;

namespace UI;

/// <summary>The hub of the car's HUD: it hands the driven car to the active elements below it.</summary>
public sealed class VehicleController : Component
{
    private const int LightsModes = 3;

    internal Button? parkButton;
    internal Button? leaveVehicleButton;
    internal Template advancedEcuPrefab = null!;
    internal UiRect? ignitionUI;
    internal UiRect? parkingBrake;
    internal bool leaveVehicleButtonVisible = true;

    private SceneObject? ecuInstance;

    public CarBehavior? target { get => field.OrNull(); private set; }

    public bool accelerating { get; private set; }

    public bool braking { get; private set; }

    public bool parkingBrakeOn { get; private set; }

    public bool warningLightsOn { get; private set; }

    public bool highBeamOn { get; private set; }

    public int lightsMode { get; private set; }

    public bool allowDownShift { get; set; } = true;

    /// <summary>
    /// The setter switches the element and stores the same value, since Show returns its argument.
    /// The initial true is stored without calling Show, so the element keeps its own state until
    /// the first set.
    /// </summary>
    [Transient]
    public bool ignitionVisible { get; set => field = Show(ignitionUI, value); } = true;

    [Transient]
    public bool parkingBrakeVisible { get; set => field = Show(parkingBrake, value); } = true;

    [Transient]
    public bool parkButtonVisible { get; set => field = Show(parkButton, value); } = true;

    /// <summary>The screen of an advanced ECU is added with the first car that has one, and then stays.</summary>
    public void SetTarget(CarBehavior? newTarget)
    {
        // HudSelector calls this every frame, so the search below must run only on a change.
        if (newTarget == target)
            return;

        target = newTarget;
        // The screen must exist before the elements are searched, so that those on it are told
        // about this car too.
        if (newTarget?.ecuType == CarBehavior.ECUTypes.Advanced)
            ecuInstance ??= advancedEcuPrefab.Instantiate(Object);
        ecuInstance?.SetLocalPose(Vector3.Zero, Quaternion.Identity, Vector3.One);

        foreach (var element in FindAllBelow<IVehicleController>())
            element.SetTarget(newTarget);
    }

    public void GearUp() => target?.GearUp();

    public void GearDown()
    {
        if (allowDownShift)
            target?.GearDown();
    }

    public void Honk(bool value) => target?.Honk = value;

    public void Accelerating(bool value) => accelerating = value;

    public void Braking(bool value) => braking = value;

    public void ToggleParkingBrake() => parkingBrakeOn = !parkingBrakeOn;

    public void ToggleWarning() => warningLightsOn = !warningLightsOn;

    public void ToggleHighBeamLight() => highBeamOn = !highBeamOn;

    /// <summary>
    /// Steps through 0, 1, 2 and back to 0.
    /// </summary>
    public void AlternateLights() => lightsMode = (lightsMode + 1) % LightsModes;

    // These four buttons act through their on-screen controls; the hub has nothing to add.
    public void Park() { }

    public void LeaveVehicle() { }

    public void NavigateUp() { }

    public void NavigateDown() { }

    protected override void OnStart()
    {
        foreach (var element in FindAllBelow<IVehicleController>())
            element.SetController(this);
    }

    protected override void OnFrame()
    {
        // Only a vehicle whose type is exactly CarBehavior is taken here; a derived type has to
        // come through SetTarget.
        if (target is null && NetworkManager.GetActiveVehicle()?.Vehicle is { } driven
            && driven.GetType() == typeof(CarBehavior))
        {
            SetTarget((CarBehavior)driven);
        }

        // The order matters: a missing room is ruled out first, then an open world decides on
        // parking, and other rooms only enable or grey out the leave button.
        if (!leaveVehicleButtonVisible || RoomManager.instance is not { } room)
            Show(leaveVehicleButton, false);
        else if (room is OpenWorldManager road)
            Show(parkButton, target is { AbsSpeed: < OpenWorldManager.ParkingSpeed } && road.currentParkingSlot is null);
        else
            leaveVehicleButton?.Interactable = room.CanGetInOutVehicle();
    }

    private static bool Show(Component? element, bool isShown)
    {
        element?.Object.Active = isShown;
        return isShown;
    }
}
