namespace Vorlanix.Vehicles.Audio;

/// <summary>An engine made of a bank's events. It knows nothing of vehicles: a subclass or a wire feeds its inputs.</summary>
public partial class MiddlewareEngineAudio : BankLoaderBase
{
    private const float TurningRpm = 10;
    private const float CatchingRpm = 500;
    private const float BackfireLambda = 0.1f;

    /// <summary>The limiter is heard within this many rpm of the maximum.</summary>
    private const float LimiterBand = 200;
    private const float ThrottleEaseSeconds = 0.1f;
    private const float LambdaDecayPerSecond = 5;

    internal float _backfireInterval = 0.2f;

    private EngineEvent _engineExt = null!;
    private LimiterEvent _limiter = null!;
    private BackfireEvent _backfireExt = null!;
    private BackfireEvent _shiftBackfireExt = null!;
    private StartUpEvent _startUp = null!;

    public float Throttle { get; set => field = Maths.Clamp01(value); }

    /// <summary>A speed that rises from below the one at which an engine catches plays the start-up.</summary>
    public float Rpm
    {
        get;
        set
        {
            if (IsInitialized && field < CatchingRpm && value > field && !_startUp.IsPlaying)
                _startUp.Start();
            field = value;
        }
    }

    /// <summary>The unburnt fuel in the exhaust, which makes it backfire.</summary>
    public float Lambda { get; set; }

    public float MaxRpm { get; set; }

    /// <summary>1 until the limiter is near, and 0 from the maximum on.</summary>
    public static float LimiterDecay(float rpm, float maxRpm) => Maths.Clamp01((maxRpm - rpm) / LimiterBand);

    public void ShiftUp()
    {
        if (IsInitialized)
            Backfire(_shiftBackfireExt);
    }

    /// <summary>
    /// Takes one frame's reading of an engine that reports no mixture: the throttle eases, and the fuel burns off.
    /// </summary>
    protected void Follow(float throttle, float rpm, float maxRpm)
    {
        Throttle = Maths.Lerp(Throttle, throttle, Clock.Delta / ThrottleEaseSeconds);
        (Rpm, MaxRpm) = (rpm, maxRpm);
        Lambda = Maths.Lerp(Lambda, 0, Clock.Delta * LambdaDecayPerSecond);
    }

    protected override void EventsLoaded(SoundEvent[] events)
    {
        _engineExt = new EngineEvent(events, Object, Rigidbody2D);
        _limiter = new LimiterEvent(events, Object, Rigidbody2D);
        _backfireExt = new BackfireEvent(events, Object, Rigidbody2D) { Interval = _backfireInterval };
        _shiftBackfireExt = new ShiftBackfireEvent(events, Object, Rigidbody2D);
        _startUp = new StartUpEvent(events, Object, Rigidbody2D);
    }

    protected override void OnPhysicsStep()
    {
        if (!IsInitialized)
            return;

        if (Rpm > TurningRpm)
        {
            KeepPlaying(_engineExt);
            KeepPlaying(_limiter);
        }

        (_engineExt.Throttle, _engineExt.Rpm) = (Throttle, Rpm);
        if (Lambda > BackfireLambda)
            Backfire(_backfireExt);
        _limiter.Decay = LimiterDecay(Rpm, MaxRpm);
    }

    protected override void OnDestroy()
    {
        if (IsInitialized)
        {
            foreach (var wrapper in (MiddlewareEventBase[])[_engineExt, _backfireExt, _shiftBackfireExt, _limiter, _startUp])
                wrapper.Dispose();
        }

        base.OnDestroy();
    }

    private static void KeepPlaying(MiddlewareEventBase wrapper)
    {
        if (!wrapper.IsPlaying)
            wrapper.Start();
    }

    private void Backfire(BackfireEvent backfire)
    {
        backfire.Start();
        backfire.Throttle = Throttle;
    }
}
