/*
 * Puts a selector between the driver's gear commands and the gearbox of the base class. While the
 * automatic is active, GearUp, GearDown and ShiftGear only move currentAutomaticGear, and
 * OnPhysicsStep then brings the real gear in line through FollowSelector; otherwise they go
 * straight to the base. The automatic's own shifts must call the base methods, since the overrides
 * would just move the selector again.
 */
using Vorlanix.Kandimor.Vehicles;

namespace Game.Vehicles;

/// <summary>A car, van or truck: adds an automatic gearbox, downforce and hazard lights.</summary>
public class CarBehavior : LandVehicleBehavior, IDataConsumer, IDebugDrawing
{
    private const int Drive = 1;

    /// <summary>Where between idle and the limit the automatic shifts up, and where a lower gear may land.</summary>
    private const float UpshiftRpmFraction = 0.9f;
    private const float DownshiftRpmFraction = 0.75f;

    /// <summary>km/h below a gear's top speed; they keep wheelspin from causing a shift.</summary>
    private const float UpshiftSpeedMargin = 8f;
    private const float DownshiftSpeedMargin = 12f;

    private const float DownforceMinSpeed = 10f;
    private const float DownforceRatedSpeed = 200f;

    internal Reference<bool> _manualGearbox = new(false);
    internal WiredEvent<bool> _alertLightsChanged = new();
    internal WiredEvent<float> _brakingChanged = new();

    /// <summary>Newtons at 200 km/h.</summary>
    public float downForce = 1000f;
    public ShakeEffect shakeEffect = new();

    /// <summary>The selector of the automatic: -1 reverse, 0 neutral, 1 drive.</summary>
    public int currentAutomaticGear;
    public ECUTypes ecuType;
    public GearShiftModes GearShiftMode;

    private bool _alertLightsOn;

    public enum GearShiftModes
    {
        /// <summary>
        /// The zero value and so the default; _manualGearbox then decides.
        /// </summary>
        UserDefined,
        Manual,
        Automatic,
    }

    public enum ECUTypes
    {
        Original,
        Simple,
        Advanced,
    }

    public override float BrakeRatio
    {
        set
        {
            base.BrakeRatio = value;
            // Raised on every assignment, even of an unchanged value, unlike the event of the
            // hazard lights.
            _brakingChanged.Invoke(value);
        }
    }

    public bool AlertLightsOn
    {
        get => _alertLightsOn;
        set
        {
            if (_alertLightsOn == value)
                return;
            _alertLightsOn = value;
            _alertLightsChanged.Invoke(value);
        }
    }

    /// <summary>
    /// Dynamometer mode overrules the other settings, so gear commands then reach the gearbox
    /// directly.
    /// </summary>
    public bool AutomaticGearShift => !DynamometerMode && GearShiftMode switch
    {
        GearShiftModes.UserDefined => !_manualGearbox.Value,
        _ => GearShiftMode == GearShiftModes.Automatic,
    };

    /// <summary>
    /// Throws before changing anything if the model has no CarData. Motor and transmission are set
    /// without going through MotorObj and TransmissionObj, whose setters invoke the change events.
    /// </summary>
    public virtual void ConfigureData(SceneObject graphic)
    {
        var data = graphic.FindBelow<CarData>(includeInactive: true)
            ?? throw new InvalidOperationException($"CarData component not found in {graphic.Name}");
        motor = data.Motor;
        transmission = data.Transmission;
        _newPhysics = data.NewPhysics;
        tractionControl = data.TractionControl;
        centerOfMass = data.CenterOfMass;
        downForce = data.Downforce;
    }

    public override void GearUp()
    {
        if (AutomaticGearShift)
            MoveSelector(currentAutomaticGear + 1);
        else
            base.GearUp();
    }

    public override void GearDown()
    {
        if (AutomaticGearShift)
            MoveSelector(currentAutomaticGear - 1);
        else
            base.GearDown();
    }

    /// <summary>
    /// With the automatic active the number is a selector position, clamped to the range from
    /// reverse to drive: asking for gear 3 selects drive.
    /// </summary>
    public override void ShiftGear(int newGear)
    {
        if (AutomaticGearShift)
            MoveSelector(newGear);
        else
            base.ShiftGear(newGear);
    }

    public override CurveInfo GetTorqueCurve() => SampleTorque().WithKeys();

    public void DrawDebug(DebugLines lines) => CarData.MarkCenterOfMass(lines, Object, centerOfMass);

    protected override void OnPhysicsStep()
    {
        base.OnPhysicsStep();
        if (Rigidbody is not { } body)
            return;

        // Waits for a running shift to end, so that the automatic does not start another on top of
        // it.
        if (AutomaticGearShift && shiftingGear == NotShifting)
            FollowSelector();
        // Grows in proportion to speed: with the default downForce it is 500 N at 100 km/h, and
        // there is none at 10 km/h or below.
        if (AbsSpeed > DownforceMinSpeed)
            body.AddForce(new Vector2(0f, -downForce * AbsSpeed / DownforceRatedSpeed));
    }

    private void MoveSelector(int position) => currentAutomaticGear = Math.Clamp(position, Reverse, Drive);

    /// <summary>
    /// The two speed margins leave a gap that stops the gearbox from hunting. If first gear tops
    /// out at 60 km/h, the shift to second needs more than 52 km/h and the shift back less than 48.
    /// </summary>
    private void FollowSelector()
    {
        if (currentAutomaticGear != Drive)
            base.ShiftGear(currentAutomaticGear);
        else if (Gear <= Neutral)
            EngageLowestSuitableGear();
        else if (Gear > 1 && Suits(Gear - 1) && Speed < GetGearTopSpeed(Gear - 1) - DownshiftSpeedMargin)
            base.GearDown();
        else if (EngineRpm > RpmAt(UpshiftRpmFraction) && Speed > GetGearTopSpeed(Gear) - UpshiftSpeedMargin)
            base.GearUp();
    }

    /// <summary>
    /// A car already rolling fast gets a higher gear than first. If no gear suits, the current one
    /// stays and a later physics step tries again.
    /// </summary>
    private void EngageLowestSuitableGear()
    {
        for (var gear = 1; gear <= GearCount; gear++)
        {
            if (Suits(gear))
            {
                base.ShiftGear(gear);
                return;
            }
        }
    }

    /// <summary>
    /// The product is the engine speed that the wheels would impose in that gear, so a gear that
    /// would over-rev the engine is refused.
    /// </summary>
    private bool Suits(int gear) => wheelsRpm * GetMotor2WheelsRelation(gear) < RpmAt(DownshiftRpmFraction);

    /// <summary>How the body shakes at idle; the simulation does not read it.</summary>
    public sealed class ShakeEffect
    {
        public bool enabled;
        public float force = 10_000f;
        public float intervalMin = 0.1f;
        public float intervalMax = 0.2f;
        public Vector2 position = new(1.5f, 0f);
    }
}
