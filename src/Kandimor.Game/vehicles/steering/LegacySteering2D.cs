using Vorlanix.Vehicles;

namespace Game.Vehicles;

/// <summary>Moves a first-generation vehicle across the lanes, the faster the faster it goes.</summary>
public sealed class LegacySteering2D : Component, ISteering
{
    /// <summary>The slip of the front tyre, in m/s, at which steering has no effect.</summary>
    private const float GriplessSlip = 360f;

    /// <summary>Seconds that the vehicle takes to follow the wheel.</summary>
    internal float _damping = 0.2f;

    private Body _rigidbody = null!;
    private WheelsBehavior _wheelsBehaviour = null!;
    private float _actualValue;

    /// <summary>Metres a second across the road for each km/h along it.</summary>
    public float Sensitivity { get; set; } = 0.01f;

    public float Value { get; set => field = Math.Clamp(value, -1f, 1f); }

    protected override void OnCreate()
    {
        _rigidbody = Get<Body>();
        _wheelsBehaviour = Get<WheelsBehavior>();
    }

    protected override void OnPhysicsStep()
    {
        if (_wheelsBehaviour.FrontWheel.collider is not { IsTouching: true })
            return;

        _actualValue = Maths.Lerp(_actualValue, Value, Clock.Step / _damping);
        var speed = _rigidbody.Velocity.Length() * Units.KmhPerMetrePerSecond;
        var grip = 1f - MathF.Min(_wheelsBehaviour.GetSlip(0) / GriplessSlip, 1f);
        var depth = Object.Position.Z - _actualValue * grip * speed * Sensitivity * Clock.Step;

        var borders = SceneSteeringLimits.Borders;
        Object.Position = Object.Position with { Z = MathF.Max(MathF.Min(depth, borders.Y), borders.X) };
    }
}
