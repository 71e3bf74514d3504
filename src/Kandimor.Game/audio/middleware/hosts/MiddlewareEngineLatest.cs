using Game.Vehicles;

/// <summary>Plays the events that the motor names, and imitates the rev limiter by switching the throttle off and on.</summary>
public sealed class MiddlewareEngineLatest : MiddlewareExhaustHost
{
    /// <summary>The limiter is heard within this many rpm of the maximum.</summary>
    private const float LimiterBand = 100;

    private MiddlewareEngineEvents? _engineEvents;
    private float _lastBackfireTime;

    protected override bool HasSounds => _engineEvents is not null;

    protected override EventKey Exhaust => _engineEvents?.ExhaustExt ?? default;

    /// <summary>0 in the first half of each period and 1 in the second.</summary>
    public static float LimiterThrottle(float time, float frequency) =>
        MathF.Round(frequency * Maths.Repeat(time, 1 / frequency));

    protected override void TakeSounds(Motor? motor) => _engineEvents = motor?._middleware;

    protected override void PlayStartUp() => SoundEvents.PlayOnce(_engineEvents!.StartUp, Object);

    protected override float Steer(LandVehicleBehavior vehicle) => vehicle.EngineRpm > vehicle.MaxEngineRpm - LimiterBand
        ? LimiterThrottle(Clock.Now, _engineEvents!.LimitingFrequency)
        : vehicle.realTpsRatio;

    protected override void OnStart()
    {
        base.OnStart();
        Vehicle?.onPops += OnPopsHandle;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Vehicle?.onPops -= OnPopsHandle;
    }

    private void OnPopsHandle(float strength)
    {
        if (_engineEvents is null || Clock.Now - _lastBackfireTime < _engineEvents.BackfireInterval)
            return;

        _lastBackfireTime = Clock.Now;
        SoundEvents.PlayOnce(_engineEvents.BackfireExt, Object);
    }
}
