namespace Vorlanix.Vehicles.Input;

/// <summary>
/// Lets the player drive the cockpit above it. A fresh press of the brake at rest selects reverse, where the pedals swap roles.
/// </summary>
public sealed class PlayerInputs : Component
{
    private const float PressedPedal = 0.5f;
    private const float ReleasedPedal = 0.1f;

    /// <summary>Slower than this many km/h, the direction may change.</summary>
    private const float RestSpeed = 5;

    /// <summary>How much of the steering's reduction applies, over the speed as a fraction of <see cref="_maxSpeed"/>.</summary>
    internal Curve _steeringCurve = Curve.Eased((0, 0), (1, 1));

    internal float _maxSpeed = 200;

    /// <summary>The steering that is left at full reduction.</summary>
    internal float _minValue = 0.2f;

    /// <summary>Seconds from the centre to full lock.</summary>
    internal float _steeringDelta = 0.2f;

    private Cockpit? _cockpit;
    private VehicleInputActions _actions = null!;
    private float _previousBrake;

    protected override void OnCreate() => (_cockpit, _actions) = (FindAbove<Cockpit>(), new VehicleInputActions());

    protected override void OnEnable() => _actions.Enable();

    protected override void OnDisable() => _actions.Disable();

    protected override void OnDestroy() => _actions.Dispose();

    protected override void OnPhysicsStep()
    {
        if (_cockpit is not { } cockpit)
            return;

        var controls = _actions.VehicleControls;
        var (throttle, brake) = (controls.Throttle.Value, controls.Brakes.Value);
        Steer(cockpit, controls.Steering.Value);
        switch (cockpit.TCU.CurrentState)
        {
            case TCU.States.Drive or TCU.States.Sport:
                if (WorkPedals(cockpit, throttle, brake, cockpit.Speed))
                    cockpit.TCU.Reverse();
                break;
            case TCU.States.Reverse:
                if (WorkPedals(cockpit, accelerator: brake, brake: throttle, -cockpit.Speed))
                    cockpit.TCU.Drive();
                break;
            default:
                cockpit.TCU.Drive();
                break;
        }
    }

    private void Steer(Cockpit cockpit, float input)
    {
        var scale = Maths.Lerp(1, _minValue, _steeringCurve.Evaluate(MathF.Abs(cockpit.Speed) / _maxSpeed));
        cockpit.Steering = Maths.MoveTowards(cockpit.Steering, input * scale, Clock.Step / _steeringDelta);
    }

    /// <summary>Returns whether the player asks for the other direction; the speed is positive in the selected one.</summary>
    private bool WorkPedals(Cockpit cockpit, float accelerator, float brake, float speed)
    {
        var freshPress = brake > PressedPedal && _previousBrake < PressedPedal;
        var turnsRound = freshPress && accelerator < ReleasedPedal && speed < RestSpeed;
        _previousBrake = brake;
        cockpit.Throttle = Maths.Clamp01(accelerator);
        cockpit.Brake = turnsRound ? 0 : Maths.Clamp01(brake);
        return turnsRound;
    }
}
