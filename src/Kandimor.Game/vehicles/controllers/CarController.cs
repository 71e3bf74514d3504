/*
 * Keeps the driver's inputs as flags and, each frame, eases the target vehicle's clutch and
 * throttle towards what those flags ask for. Initialize has to run once target is set, because it
 * fetches the power curve from which the shift ranges are worked out. ShiftGear raises
 * shiftingGear, which holds the clutch open and the throttle shut until a timer calls ResetClutch.
 */
namespace Game.Vehicles;

/// <summary>Turns a drag racer's three buttons into smooth clutch and throttle values, and grades the shifts.</summary>
public class CarController : Component
{
    private const float ShiftSeconds = 0.3f;
    private const float ThrottleEase = 0.1f;
    private const float EngageEase = 0.1f;
    private const float ReleaseEase = 0.05f;

    internal LandVehicleBehavior? m_target;

    public enum ShifitingQualities
    {
        Bad,
        Good,
        Perfect,
    }

    /// <summary>Call <see cref="Initialize"/> after setting it.</summary>
    public LandVehicleBehavior? target
    {
        get => m_target.OrNull();
        set => m_target = value;
    }

    public bool clutchDown { get; set; } = true;
    public bool acceleratorDown { get; set; }
    public LandVehicleBehavior.CurveInfo? powerCurve { get; set; }
    public float goodShiftMin { get; set; }
    public float goodShiftMax { get; set; }
    public float niceShiftMin { get; set; }
    public float niceShiftMax { get; set; }
    public bool shiftingGear { get; set; }
    public ShifitingQualities lastShiftQuality { get; set; }

    /// <summary>The engine speed that is shown and graded, as of the last frame.</summary>
    public float currentMotorRpm { get; set; }

    public ShiftWindow Window => new(goodShiftMin, goodShiftMax, niceShiftMin, niceShiftMax);

    /// <summary>
    /// Throws without a target, whereas OnFrame tests target itself and skips the frame.
    /// </summary>
    protected LandVehicleBehavior Vehicle => target ?? throw new InvalidOperationException("The controller has no target.");

    public virtual float GetCurrentMotorRpm() => Vehicle.EngineRpm;

    public virtual void Initialize()
    {
        (clutchDown, acceleratorDown, shiftingGear) = (true, false, false);
        (lastShiftQuality, currentMotorRpm) = (ShifitingQualities.Perfect, 0);
        powerCurve = Vehicle.GetPowerCurve();
        UpdateShiftRanges();
    }

    public void Clutch(bool down) => clutchDown = down;

    public virtual void Accelerator(bool down) => acceleratorDown = down;

    public void FootBrakeRatio(float value) => Vehicle.SecondaryBrakeRatio = value;

    /// <summary>Every call shifts up, whatever the state of the button.</summary>
    public virtual void ShiftGear(bool down)
    {
        shiftingGear = true;
        CallAfter(ShiftSeconds, ResetClutch);
        Vehicle.GearUp();
        UpdateShiftRanges();
        // Grades the speed that the last OnFrame stored, so the gear change just made does not
        // alter the result.
        lastShiftQuality = Window.Grade(currentMotorRpm);
    }

    public void ResetClutch() => shiftingGear = false;

    protected override void OnFrame()
    {
        if (target is not { } vehicle)
            return;

        // The clutch closes to 0.5 with the engine stopped and to 1 from idle speed up; at half of
        // MinEngineRpm it is 0.75.
        var bite = 0.5f + 0.5f * MathF.Min(MathF.Abs(vehicle.EngineRpm / vehicle.MinEngineRpm), 1);
        var clutch = clutchDown || shiftingGear ? 0 : bite;
        // At 60 frames a second this covers a third of the remaining gap when releasing and a
        // sixth when engaging.
        vehicle.ClutchRatio = Maths.Lerp(vehicle.ClutchRatio, clutch, Clock.Delta / (clutch == 0 ? ReleaseEase : EngageEase));
        vehicle.TpsRatio = Maths.Lerp(vehicle.TpsRatio, acceleratorDown && !shiftingGear ? 1 : 0, Clock.Delta / ThrottleEase);
        currentMotorRpm = GetCurrentMotorRpm();
    }

    /// <summary>
    /// With a peak at 6400 rpm and a limit of 6500, the centre drops to 6200, so the perfect range
    /// of 5900 to 6500 ends at the limit.
    /// </summary>
    private void UpdateShiftRanges() => (goodShiftMin, goodShiftMax, niceShiftMin, niceShiftMax) =
        ShiftWindow.Around(powerCurve?.peakRpm ?? 0, Vehicle.MaxEngineRpm);
}
