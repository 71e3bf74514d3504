using Game.Managers;
using Game.Vehicles;

namespace Game.UI;

/// <summary>The gauges, lamps and buttons with which the player races. The buttons reach the car by their own wiring.</summary>
public sealed class DragRaceVehicleController : Component
{
    private const float FullBoost = 10;
    private const int LightModes = 4;

    /// <summary>Keeps the press that launched from shifting too.</summary>
    private const float GearUpDelay = 0.2f;
    private const float LeastShiftInterval = 1;

    internal PointerUI rpmPointer = null!;
    internal PointerUI speedPointer = null!;
    internal PointerUI turboPointer = null!;
    internal SceneObject turboRoot = null!;
    internal float pointersLerp = 0.1f;
    internal SceneObject acceleratorPedal = null!;
    internal SceneObject gearUpButton = null!;
    internal Button launchButton = null!;
    internal Label gearText = null!;
    internal Label shiftQualityText = null!;
    internal SceneObject redShiftLight = null!;
    internal SceneObject yellowShiftLight = null!;
    internal SceneObject greenShiftLight = null!;

    /// <summary>Raised with the racing vehicle whenever the panel is shown.</summary>
    internal WiredEvent<LandVehicleBehavior> _onShown = new();

    public float lastShiftTime { get; private set; } = float.NegativeInfinity;

    private static DragRaceManager Race => DragRaceManager.instance;

    /// <summary>Shows the grade of the shift that the controller has just made.</summary>
    public void GearUp()
    {
        if (Clock.Now - lastShiftTime < LeastShiftInterval)
            return;

        lastShiftTime = Clock.Now;
        ShiftFeedback.ShowGrade(shiftQualityText, Race.playerController.lastShiftQuality);
        CancelDelayedCalls();
        CallAfter(ShiftFeedback.GradeSeconds, DisableShiftQualityText);
        Race.mainCamera.EnableZoomEffect();
    }

    public void SwitchLights() => Race.player?.lightsMode = (Race.player.lightsMode + 1) % LightModes;

    /// <summary>The panel has nothing to add to a launch, which its button takes straight to the race.</summary>
    public void Launch() { }

    /// <summary>The panel has nothing to add to the pedal, which goes straight to the car's controller.</summary>
    public void Accelerate(bool value) { }

    /// <summary>A race has no horn.</summary>
    public void Honk() { }

    public void SwitchTractionControl() => throw new NotImplementedException("Traction control cannot be switched in a race.");

    public void DisableShiftQualityText() => shiftQualityText.Object.Active = false;

    protected override void OnEnable()
    {
        DisableShiftQualityText();
        if (Race.player is { } vehicle)
            _onShown.Invoke(vehicle);
    }

    protected override void OnFrame()
    {
        var controller = Race.playerController;
        if (Race.player is { } vehicle)
            UpdateGauges(vehicle, controller.target?.EngineRpm ?? 0);
        ShiftFeedback.Light(controller.Window.Miss(controller.currentMotorRpm), redShiftLight, yellowShiftLight, greenShiftLight);
    }

    /// <summary>
    /// The countdown steps after the frame's updates, so the buttons follow it at the frame's end: a key pressed on the first frame
    /// of a lamp is read at the start of the next, and must find the buttons as that lamp wants them.
    /// </summary>
    protected override void OnEndOfFrame() => UpdateButtons();

    private void UpdateGauges(LandVehicleBehavior vehicle, float rpm)
    {
        gearText.Text = vehicle.GetGearString();
        Ease(rpmPointer, rpm);
        Ease(speedPointer, vehicle.AbsSpeed);
        turboRoot.Active = vehicle.GetType() == typeof(CarBehavior)
            && vehicle.aspirationType != LandVehicleBehavior.AspirationTypes.Natural;
        turboPointer.maxValue = FullBoost;
        Ease(turboPointer, vehicle.CompressorsPressure);
    }

    private void UpdateButtons()
    {
        var status = DragRaceManager.CurrentStatus;
        var isUnderWay = status > DragRaceManager.Status.Countdown;
        acceleratorPedal.Active = !isUnderWay;
        gearUpButton.Active = isUnderWay && Clock.Now - Race.launchTime > GearUpDelay && Race.player?.Gear < Race.player?.TopGear;
        launchButton.Object.Active = status == DragRaceManager.Status.Countdown;
        launchButton.Interactable = Race.countdownValue is 0 or 1;
    }

    private void Ease(PointerUI pointer, float value) =>
        pointer.value = Maths.Lerp(pointer.value, value, Clock.Delta / pointersLerp);
}
