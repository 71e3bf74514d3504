namespace Game.Vehicles;

/// <summary>A test bench for a free-revving turbocharged engine with an idle valve.</summary>
public sealed partial class EnginePrototype : Component
{
    public const float RAD_SEC_TO_RPM = 9.5492964f;

    private const float CrankingRpm = 500f;

    /// <summary>Litres.</summary>
    public float displacement = 2f;
    public float intertia = 0.1f;
    public float volumetricEfficiency = 0.85f;
    public float thermalEfficiency = 0.3f;

    /// <summary>How well the engine breathes, over its speed as a fraction of the limit.</summary>
    public Curve efficiencyCurve = null!;

    internal float _idleRpm = 1000f;
    internal float _maxRpm = 7000f;

    /// <summary>The fraction of its speed that the engine loses in a second.</summary>
    internal float _drag = 0.1f;
    internal Turbocharger _turbocharger;

    private IdleActuator _idleActuator;

    public float TpsRatio { get; set; }

    public float Rpm { get; private set; }

    /// <summary>Watts.</summary>
    public float Power { get; private set; }

    /// <summary>N m.</summary>
    public float Torque { get; private set; }

    public float MaxRpm => _maxRpm;

    public void StartUp() => Rpm = CrankingRpm;

    protected override void OnCreate() =>
        _idleActuator = new IdleActuator { idleRpm = _idleRpm, maxThrottle = 0.1f, delay = 0.5f, range = 10f };

    protected override void OnPhysicsStep()
    {
        var dt = Clock.Step;
        _idleActuator.Update(Rpm, dt);

        var engine = new EngineMath(displacement / 1000f, Rpm, volumetricEfficiency, thermalEfficiency);
        var opening = Maths.Clamp01(TpsRatio + _idleActuator.ratio) * efficiencyCurve.Evaluate(Rpm / _maxRpm);
        var airFlow = engine.IntakeAirMassFlowRate() * opening;
        Log.Info($"Mass Flow Rate: {airFlow} kg/s");

        _turbocharger.Spool(engine.ExhaustMassFlowRate(airFlow), dt);
        Power = engine.Power(airFlow + _turbocharger.intakeMassFlow);
        Torque = engine.Torque(Power);

        Rpm -= Rpm * _drag * dt;
        if (Rpm < _maxRpm)
            Rpm += Torque / intertia * dt * RAD_SEC_TO_RPM;
    }
}
