namespace Game.Vehicles;

/// <summary>
/// Keeps an exhaust event playing while a first-generation vehicle's engine turns, and starts afresh for a new motor.
/// </summary>
public abstract class MiddlewareExhaustHost : Component
{
    public const string THROTTLE_PARAM = "throttle";
    public const string RPMS_PARAM = "rpms";

    private const float CatchingRpm = 500;
    private const float StandstillRpm = 100;

    private EventVoice _exhaustExtInstance = EventVoice.None;
    private ParameterKey _throttleId;
    private ParameterKey _rpmsId;
    private Motor? _motor;
    private float _rpm;

    /// <summary>Null on an object without a vehicle, where the component does nothing.</summary>
    protected LandVehicleBehavior? Vehicle { get; private set; }

    /// <summary>The motor has sounds for this host: without them the host is silent.</summary>
    protected abstract bool HasSounds { get; }

    /// <summary>May be unset, which leaves the start-up sound alone.</summary>
    protected abstract EventKey Exhaust { get; }

    /// <summary>Takes the sounds of the motor that is fitted now.</summary>
    protected abstract void TakeSounds(Motor? motor);

    protected abstract void PlayStartUp();

    /// <summary>Steers the playing exhaust for a frame, and returns the throttle that it is to hear.</summary>
    protected abstract float Steer(LandVehicleBehavior vehicle);

    /// <summary>The exhaust has been told to start, which takes effect at the end of the frame.</summary>
    protected virtual void OnExhaustStarting(EventVoice exhaust, LandVehicleBehavior vehicle)
    {
    }

    protected override void OnCreate()
    {
        Vehicle = Find<LandVehicleBehavior>();
        if (Vehicle is null)
            Log.Error($"{GetType().Name} requires a LandVehicleBehavior component.");
    }

    protected override void OnStart()
    {
        Vehicle?.OnMotorChanged.AddListener(OnMotorChanged);
        EventsChangedHandler(Vehicle?.MotorObj);
    }

    protected override void OnFrame()
    {
        if (Vehicle is null)
            return;

        var previous = _rpm;
        _rpm = Vehicle.EngineRpm;
        if (!HasSounds)
            return;

        if (previous < CatchingRpm && _rpm >= CatchingRpm)
            PlayStartUp();

        if (_exhaustExtInstance.IsValid)
            UpdateExhaust(Vehicle);
        else if (_rpm > StandstillRpm && Exhaust.IsSet)
            StartExhaust(Vehicle);
    }

    protected override void OnDisable() => ReleaseInstances();

    protected override void OnDestroy() => Vehicle?.OnMotorChanged.RemoveListener(OnMotorChanged);

    private void OnMotorChanged(Motor? motor)
    {
        if (motor != _motor)
            EventsChangedHandler(motor);
    }

    private void EventsChangedHandler(Motor? motor)
    {
        ReleaseInstances();
        TakeSounds(_motor = motor);
    }

    private void ReleaseInstances()
    {
        _exhaustExtInstance.StopAndRelease();
        _exhaustExtInstance = EventVoice.None;
    }

    private void StartExhaust(LandVehicleBehavior vehicle)
    {
        _exhaustExtInstance = SoundEvents.CreateVoice(Exhaust);
        if (!_exhaustExtInstance.IsValid)
            return;

        _throttleId = SoundEvents.FindParameter(Exhaust, THROTTLE_PARAM);
        _rpmsId = SoundEvents.FindParameter(Exhaust, RPMS_PARAM);
        _exhaustExtInstance.Start();
        _exhaustExtInstance.Follow(Object, Find<Body>());
        OnExhaustStarting(_exhaustExtInstance, vehicle);
        UpdateExhaust(vehicle);
    }

    private void UpdateExhaust(LandVehicleBehavior vehicle)
    {
        _exhaustExtInstance.Set(_throttleId, Steer(vehicle));
        _exhaustExtInstance.Set(_rpmsId, _rpm);
        if (_rpm < StandstillRpm)
            _exhaustExtInstance.StopAndRelease();
    }
}
