namespace Vorlanix.Kandimor.Vehicles;

/// <summary>Tells a passenger's animator how fast the ride is, and lets it dance once the vehicle has stood a while.</summary>
public sealed class DacingPassanger : Component
{
    public const string SpeedParameter = "Speed";
    public const string DanceParameter = "Dance";

    private const float KmhPerMetreASecond = 3.6f;

    /// <summary>Kilometres an hour up to which the vehicle counts as standing.</summary>
    private const float StandingSpeed = 10;

    private const float SecondsBeforeDancing = 10;

    private MotionPlayer _animator = null!;
    private Body? _rb;
    private FallbackSpeed? _fallbackSpeed;
    private float _stationaryTime;

    /// <summary>Up to a second more, so that two passengers don't begin together.</summary>
    private float _randoness;

    protected override void OnCreate() => (_animator, _randoness) = (Get<MotionPlayer>(), Rng.Shared.Value());

    protected override void OnStart()
    {
        _rb = FindAbove<Body>();
        if (_rb is null)
            _fallbackSpeed = new FallbackSpeed(Object);
    }

    protected override void OnPhysicsStep()
    {
        _fallbackSpeed?.Measure();
        var speed = _fallbackSpeed?.Speed ?? _rb!.Velocity.Length() * KmhPerMetreASecond;
        _stationaryTime = speed <= StandingSpeed ? _stationaryTime + Clock.Step : 0;
        _animator.Set(SpeedParameter, speed);
        _animator.Set(DanceParameter, _stationaryTime > _randoness + SecondsBeforeDancing);
    }

    /// <summary>The speed of an object that no body moves.</summary>
    private sealed class FallbackSpeed(SceneObject tracked)
    {
        private readonly SceneObject _transform = tracked;
        private Vector3 _previousPosition = tracked.Position;

        public float Speed { get; private set; }

        public void Measure()
        {
            Speed = Vector3.Distance(_previousPosition, _transform.Position) / Clock.Step * KmhPerMetreASecond;
            _previousPosition = _transform.Position;
        }
    }
}
