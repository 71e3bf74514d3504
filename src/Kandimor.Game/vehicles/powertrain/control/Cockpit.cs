/*
 * Keeps the driver's inputs and, in each physics step, hands throttle, steering and brake to the
 * parts found below its object. It runs before the control units, so a gear shift or a braking aid
 * can still replace a value in the same step. The instruments keep no copies: they read through
 * the ECU or the TCU.
 */
namespace Vorlanix.Vehicles;

/// <summary>The driver's seat of a modular vehicle: a player or an AI writes its controls and reads its instruments.</summary>
[RunOrder(PowertrainOrder.Cockpit)]
public sealed class Cockpit : Component
{
    internal WiredEvent<float> _onBrake = new();

    private Inputs _inputs;
    private Modules _modules;

    /// <summary>From -1 to 1; positive steers towards the camera.</summary>
    public float Steering { get => _inputs.steering; set => _inputs.steering = value; }

    public float Throttle { get => _inputs.throttle; set => _inputs.throttle = value; }

    public float Brake
    {
        get => _inputs.brake;
        set
        {
            // A nearly equal value is dropped without being stored, so listeners hear only real
            // changes, and tiny steps add up against the last stored value until they count.
            if (Maths.Approximately(_inputs.brake, value))
                return;

            _inputs.brake = value;
            _onBrake.Invoke(value);
        }
    }

    public float Handbrake { get => _inputs.handbrake; set => _inputs.handbrake = value; }

    public float Clutch { get => _inputs.clutch; set => _inputs.clutch = value; }

    public TCU TCU => _modules.tcu;

    public float Rpm => Ecu.Rpm;

    public float MaxRpm => Ecu.MaxRpm;

    /// <summary>In km/h; negative when going backwards.</summary>
    public float Speed => Ecu.Speed;

    public int CurrentGear => TCU.CurrentGear;

    public float Torque => Ecu.Torque;

    public float MaxTorque => Ecu.MaxTorque;

    public float Power => Ecu.Power;

    public float MaxPower => Ecu.MaxPower;

    public Vector3 LocalVelocity => Object.DirectionToLocal(Ecu.Rigidbody.Velocity.WithZ(0)) with { Z = 0 };

    private ECU Ecu => _modules.ecu;

    public void NextGear() => TCU.NextGear();

    public void PreviousGear() => TCU.PrevGear();

    /// <summary>
    /// The search runs once, so a brake or steering part added below later receives no input.
    /// </summary>
    protected override void OnCreate() =>
        _modules = new Modules(FindBelow<ECU>()!, FindBelow<TCU>()!, [.. FindAllBelow<Brakes>()], [.. FindAllBelow<ISteering>()]);

    protected override void OnPhysicsStep()
    {
        // Written even when unchanged, because a downshift leaves the throttle at 1 and the aids
        // overwrite the brakes.
        Ecu.Throttle = Throttle;
        foreach (var steering in _modules.steering)
            steering.Value = Steering;
        foreach (var brake in _modules.brakes)
            brake.Value = Brake;
    }

    public record struct Inputs(float steering, float throttle, float brake, float handbrake, float clutch);

    public readonly record struct Modules(ECU ecu, TCU tcu, Brakes[] brakes, ISteering[] steering);
}
