/// <summary>The events that <see cref="MiddlewareEngineLatest"/> plays for a motor.</summary>
public sealed class MiddlewareEngineEvents : Asset
{
    internal EventKey _startUp;
    internal EventKey _exhaustExt;
    internal EventKey _backfireExt;
    internal float _backfireInterval = 0.2f;
    internal float _limitingFrequency = 5;

    public EventKey StartUp => _startUp;

    public EventKey ExhaustExt => _exhaustExt;

    public EventKey BackfireExt => _backfireExt;

    /// <summary>The least time between two backfires, in seconds.</summary>
    public float BackfireInterval => _backfireInterval;

    /// <summary>The rev limiter's rhythm, in hertz.</summary>
    public float LimitingFrequency => _limitingFrequency;
}
