using Game.Vehicles;

namespace UI;

/// <summary>Leads a driver out of the first parking slot, and afterwards speaks up only when the throttle is wasted.</summary>
public sealed class DrivingCoach : Component
{
    private const float RollingSpeed = 5;
    private const float Pressed = 0.5f;

    /// <summary>The share of the rev limit from which a higher gear is due.</summary>
    private const float HighRevs = 0.93f;

    /// <summary>How long the throttle must be wasted, so that a shift through neutral or a blip goes unremarked.</summary>
    private const float PatienceSeconds = 1;

    internal HudSelector _hud = null!;
    internal (DrivingTip Tip, SceneObject View)[] _views = [];

    private bool _hasSetOff;
    private float _wastedSeconds;

    public DrivingTip Tip { get; private set; }

    protected override void OnFrame()
    {
        Tip = _hud.Driven is { } vehicle ? Advise(vehicle) : DrivingTip.None;
        foreach (var (tip, view) in _views)
            view.Active = tip == Tip;
    }

    private static DrivingTip Hindrance(LandVehicleBehavior vehicle) => vehicle switch
    {
        { SecondaryBrakeRatio: > Pressed } => DrivingTip.ReleaseBrake,
        { Gear: LandVehicleBehavior.Neutral } => DrivingTip.EngageGear,
        CarBehavior { AutomaticGearShift: true } => DrivingTip.None,
        { Gear: > LandVehicleBehavior.Neutral } when vehicle.Gear < vehicle.TopGear
            && vehicle.EngineRpm > HighRevs * vehicle.MaxEngineRpm => DrivingTip.ShiftUp,
        _ => DrivingTip.None,
    };

    private DrivingTip Advise(LandVehicleBehavior vehicle)
    {
        var hindrance = Hindrance(vehicle);
        _hasSetOff |= hindrance == DrivingTip.None && vehicle.AbsSpeed > RollingSpeed;
        if (!_hasSetOff)
            return hindrance == DrivingTip.None ? DrivingTip.Accelerate : hindrance;

        _wastedSeconds = hindrance != DrivingTip.None && vehicle.TpsRatio > 0 ? _wastedSeconds + Clock.Delta : 0;
        return _wastedSeconds > PatienceSeconds ? hindrance : DrivingTip.None;
    }
}
