namespace Game.Vehicles;

/// <summary>
/// A vehicle driven by an engine through a clutch and a gearbox. This file holds its state; each physics step runs the
/// torque pass before the bodies move and the rpm pass after.
/// </summary>
public abstract partial class LandVehicleBehavior : BasicVehicleBahavior
{
    public const float ATMOSPHERIC_PRESSURE_PSI = 14.696f;
    public const float ATMOSPHERIC_PRESSURE_BAR = 1.01325f;
    public const float NEWTON_2_POUNDS = 0.2248089f;
    public const float RPM_2_RADSEC = 0.10472f;
    public const float CRANKSHAFT_RADIUS = 0.197f;

    /// <summary>The chance in each step that a held key starts the engine.</summary>
    public const float ignitionChance = 0.1f;

    /// <summary>The largest fraction by which a player may lengthen or shorten a gear.</summary>
    public const float customGearRelationsLimit = Kandimor.Shared.Catalogue.Fitting.GearRatioChange;

    private const int DefaultMaxRpm = 7000;
    private const int DefaultMinRpm = 900;

    internal Motor? motor;
    internal Transmission? transmission;

    /// <summary>True to read the torque from the motor's curve, false to work it out from the air flow.</summary>
    internal bool _newPhysics;
    internal WiredEvent<bool> _inReverse = new();
    internal WiredEvent<bool> _onHonk = new();

    /// <summary>Told of each exhaust pop, with the drop in engine load that caused it.</summary>
    [Transient] public Action<float>? onPops;
    public WiredEvent<Motor?> OnMotorChanged = new();
    public WiredEvent<Transmission?> OnTransmissionChanged = new();
    public WiredEvent<float[]?> OnCustomRelationsChanged = new();

    public Vector2 centerOfMass = new(0.2f, 0f);
    public bool tractionControl;

    /// <summary>False for another player's vehicle, whose engine neither starts nor stalls by itself.</summary>
    public bool isMine = true;

    /// <summary>False keeps a running engine from stalling.</summary>
    public bool CanDie = true;

    /// <summary>Holds the clutch open and the engine below its limit, ready for a launch.</summary>
    public bool launchControl;

    /// <summary>The vehicle stands on the dynamometer, which writes <see cref="Speed"/>.</summary>
    public bool DynamometerMode;

    /// <summary>The dynamometer turns the wheels, so the clutch bites early.</summary>
    public bool dynamometer;

    /// <summary>Another component writes <see cref="wheelsRpm"/>.</summary>
    public bool manualWheelsRpm;

    /// <summary>0 off, 1 on, 2 start.</summary>
    public int keyState;
    public bool EngineOn;
    public float EngineRpm;

    /// <summary>N m.</summary>
    public float EngineTorque;

    /// <summary>hp.</summary>
    public float EnginePower;

    /// <summary>Of the coolant, °C.</summary>
    public float EngineTemperature = 28f;
    public float AirTemperature = 30f;
    public float GasLevel = 1f;

    /// <summary>The throttle as the engine gets it: cut in an upshift, blipped in a downshift.</summary>
    public float realTpsRatio;

    /// <summary>The rev limiter is cutting the ignition.</summary>
    public bool cuttingRpm;

    /// <summary>km/h along the body's x axis; negative when rolling backwards.</summary>
    public float Speed;

    /// <summary>km/h at the rev limit in the current gear.</summary>
    public float TopGearSpeed;

    /// <summary>The mean speed of the driven wheels.</summary>
    public float wheelsRpm;

    /// <summary>The engine speed that the wheels impose through the gearbox.</summary>
    public float clutchRpm;

    /// <summary>What the clutch can carry in this step, N m.</summary>
    public float maxClutchTorque;

    /// <summary>What it carries from the engine to the wheels, N m.</summary>
    public float clutchTorque;

    /// <summary>What it carries from the wheels back to the engine, N m.</summary>
    public float reverseClutchTorque;

    public enum AspirationTypes
    {
        Natural,
        Turbocharged,
        Supercharged,
        TwinCharged,
    }

    /// <summary>The accelerator, 0 to 1.</summary>
    public float TpsRatio { get; set => field = Maths.Clamp01(value); }

    /// <summary>0 open, 1 closed; the torque pass works it out anew in each step.</summary>
    public float ClutchRatio { get; set => field = Maths.Clamp01(value); }

    public bool NewPhysics => _newPhysics;

    public float AbsSpeed => MathF.Abs(Speed);

    public int MaxEngineRpm => motor?.MaxRpm ?? DefaultMaxRpm;

    public int MinEngineRpm => motor?.MinRpm ?? DefaultMinRpm;

    /// <summary>The engine speed a fraction of the way from idle to the rev limit.</summary>
    protected float RpmAt(float fraction) => MinEngineRpm + fraction * (MaxEngineRpm - MinEngineRpm);
}
