namespace Game.Vehicles;

/// <summary>What everything on wheels has, a trailer included: a body, brakes, steering and light switches.</summary>
public class BasicVehicleBahavior : Component
{
    /// <summary>The fraction of its speed that a vehicle loses in a second; it stands for the air and the tyres.</summary>
    private const float LinearDrag = 0.03f;

    internal WiredEvent<int> _lightsModeChanged = new();
    internal WiredEvent _primaryAction = new();
    internal WiredEvent _secondaryAction = new();
    internal int _lightsMode;

    /// <summary>False for a vehicle that is only shown.</summary>
    public bool physicsEnabled = true;
    public bool turnLightsOn;

    /// <summary>The phase of the turn signals, so that no two vehicles blink together.</summary>
    public float turnLightTime;
    public BodyLocks physicsContraints;

    private Body? _rigidbody;
    private WheelsBehavior? _wheels;

    public WiredEvent PrimaryAction => _primaryAction;

    public WiredEvent SecondaryAction => _secondaryAction;

    public int lightsMode
    {
        get => _lightsMode;
        set
        {
            if (_lightsMode == value)
                return;
            _lightsMode = value;
            _lightsModeChanged.Invoke(value);
        }
    }

    public Body? Rigidbody => _rigidbody.IsAlive() ? _rigidbody : _rigidbody = Find<Body>();

    public WheelsBehavior Wheels => _wheels.IsAlive() ? _wheels : _wheels = Get<WheelsBehavior>();

    /// <summary>-1 to 1.</summary>
    public float Steering { get; set => field = Math.Clamp(value, -1f, 1f); }

    /// <summary>The service brake, 0 to 1.</summary>
    public virtual float BrakeRatio { get; set => field = Maths.Clamp01(value); }

    /// <summary>The handbrake, 0 to 1.</summary>
    public virtual float SecondaryBrakeRatio { get; set => field = Maths.Clamp01(value); }

    protected override void OnStart()
    {
        turnLightTime = Rng.Shared.Value();
        if (!physicsEnabled)
            return;

        var body = Rigidbody ?? Object.Add(new Body());
        body.Drag = LinearDrag;
        body.Locks = physicsContraints;
    }
}
