namespace Vorlanix.Vehicles;

/// <summary>The first stage of the drivetrain, which starts both passes of every physics step.</summary>
[RunOrder(PowertrainOrder.Actuators)]
public sealed partial class Engine : PowertrainComponentV2
{
    internal IdleActuator _idleActuator;

    private bool _idleActuatorEnabled;
    private float _idleActuatorStart;
    private Connection _outputValues;

    public override Color GizmosColor => Color.Red;

    public override int Priority => 100;

    public string Name { get; internal set; } = "";

    /// <summary>What the engine is built to give: its torque curve and peak, rev cut, cylinders, bore and stroke.</summary>
    public Specs Figures { get; internal set; } = new();

    public PowertrainComponentV2? Output { get; set; }

    /// <summary>What the control units ask for, from 0 to 1.</summary>
    public float Throttle { get; set => field = Maths.Clamp01(value); }

    /// <summary>The throttle after idle control and the rev cut.</summary>
    public float RealThrottle { get; private set; }

    /// <summary>How hard the exhaust pops.</summary>
    public float Lambda { get; set; }

    /// <summary>The crankshaft.</summary>
    public Connection OutputValues => _outputValues;

    public bool IsOn => true;

    public float Rpm => _outputValues.Rpm;

    public int IdleRpm => _idleActuator.IdleRpm;

    public int MaxRpm => Figures._maxRpm;

    public override void TorqueUpdate(float dt, float torque, float inertia)
    {
        var throttle = Maths.Clamp01(Throttle + UpdateIdleControl());
        RealThrottle = Rpm > MaxRpm ? 0 : throttle;
        _outputValues.torque =
            TorqueCurve.Evaluate(Rpm / MaxRpm) * RealThrottle - _outputValues.angularVelocity * _drag * _inertia;
        Output.OrNull()?.TorqueUpdate(dt, _outputValues.torque, inertia);
    }

    public override float RpmUpdate(float dt, float inertia)
    {
        _outputValues.angularVelocity = NextVelocity(_outputValues, Output, dt, _inertia);
        return Rpm;
    }

    public override float QueryInertia(float inertia) => Output.OrNull()?.QueryInertia(_inertia + inertia) ?? _inertia + inertia;

    public override void DrawDebug(DebugLines lines) => DrawGizmos(lines, Object.Position, Object.Rotation, Output);

    protected override void OnPhysicsStep() => TorqueUpdate(Clock.Step, torque: 0, _inertia);

    protected override void OnAfterPhysicsStep() => RpmUpdate(Clock.Step, _inertia);

    /// <summary>Returns the throttle that idle control adds in this step.</summary>
    private float UpdateIdleControl()
    {
        if (!_idleActuatorEnabled && Rpm < IdleRpm - _idleActuator.Window)
            (_idleActuatorEnabled, _idleActuatorStart) = (true, Clock.Now);
        if (!_idleActuatorEnabled)
            return 0;

        _idleActuatorEnabled = Rpm <= IdleRpm + _idleActuator.Window;
        return _idleActuator.ThrottleAfter(Clock.Now - _idleActuatorStart);
    }
}
