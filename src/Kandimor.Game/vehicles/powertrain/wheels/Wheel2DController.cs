using Game.Vehicles;

namespace Vorlanix.Vehicles;

/// <summary>Makes its object a sprung wheel of the body above it, with a motor that sets drive against brake.</summary>
[RunOrder(PowertrainOrder.Wheels)]
public sealed class Wheel2DController : Component, IWheel, IDebugDrawing
{
    /// <summary>A lighter wheel would let the joint stretch under the vehicle.</summary>
    private const float LeastShareOfBodyMass = 0.03f;

    private const float SuspensionDamping = 0.2f;
    private const float IgnoredSlipShare = 0.01f;
    private const int DrawnSegments = 20;
    private const string SizeFormatError = "Incorrect format of sizeString. Expected format: width/wallRrim";

    private static readonly Surface Rubber = new() { AssetName = "Rubber", Friction = 1, Bounce = 0.5f };

    internal float _mass = 60;
    internal float _radius = 0.317f;

    /// <summary>The frequency of the spring.</summary>
    internal float _hardness = 8;

    internal float _friction = 1;

    /// <summary>How far the body drops when fully lowered.</summary>
    internal float _loweredLimit = 0.24f;

    private Body _parentRigidbody = null!;
    private Body? _rigidbody;
    private DiscCollider? _collider;
    private AxleJoint? _wheelJoint;
    private float _torque;
    private float _brakeTorque;
    private float? _slip;
    private Vector2 _anchor;
    private float _lowered;
    private float _targetLowered;
    private bool _initialized;

    public float Mass
    {
        get => _mass;
        set
        {
            _mass = value;
            _rigidbody?.Mass = value;
        }
    }

    public float Radius
    {
        get => _radius;
        set
        {
            _radius = value;
            _collider?.Radius = value;
        }
    }

    public float Torque
    {
        get => _torque;
        set
        {
            _torque = value;
            UpdateMotor();
        }
    }

    public float BrakeTorque
    {
        get => _brakeTorque;
        set
        {
            _brakeTorque = MathF.Abs(value);
            UpdateMotor();
        }
    }

    public float Friction
    {
        get => _friction;
        set
        {
            _friction = value;
            ApplyFriction();
        }
    }

    public float FowardSlip => _slip ??= MeasureSlip();

    public float SidewaysSlip => 0;

    public float Rpm => (_wheelJoint?.Spin ?? 0) / -Units.DegreesPerSecondPerRpm;

    public Vector3 Velocity { get => _rigidbody?.Velocity.WithZ(0) ?? default; set => _rigidbody?.Velocity = value.XY; }

    public float AngularVelocity { get => _rigidbody?.Spin ?? 0; set => _rigidbody?.Spin = value; }

    public float Inertia { get => _rigidbody?.Inertia ?? 0; set => _rigidbody?.Inertia = value; }

    /// <summary>The stronger of drive and brake wins, with what the other leaves of it.</summary>
    public static AxleMotor MotorFor(float torque, float brakeTorque) => brakeTorque < MathF.Abs(torque)
        ? new AxleMotor(torque > 0 ? float.NegativeInfinity : float.PositiveInfinity, MathF.Abs(torque) - brakeTorque)
        : new AxleMotor(0, brakeTorque - MathF.Abs(torque));

    /// <summary>By how much a wheel's spin outruns the spin at which it would just roll; both are positive forwards.</summary>
    public static float SlipBetween(float spin, float rollingSpin)
    {
        var slip = rollingSpin > 0 ? spin - rollingSpin : rollingSpin - spin;
        return MathF.Abs(slip) < IgnoredSlipShare * MathF.Max(MathF.Abs(spin), MathF.Abs(rollingSpin)) ? 0 : slip;
    }

    public bool IsGrounded() => _collider is { IsTouching: true };

    /// <summary>Asks for a ride height from 0, as built, to 1, fully lowered; the whole way takes a second.</summary>
    public void SetLowered(float value) => _targetLowered = Maths.Clamp01(value);

    /// <summary>Takes the radius of a tyre size such as 205/55R16.</summary>
    public void RadiusFromTireString(string text) =>
        Radius = TyreSize.Parse(text, SizeFormatError, anyCase: false)?.Radius ?? Radius;

    /// <summary>Builds the wheel's body, collider and joint, unless it already has.</summary>
    public void Initialize()
    {
        if (_initialized)
            return;

        _parentRigidbody = Object.Parent?.FindAbove<Body>() ?? throw new InvalidOperationException($"{this} is on no body.");
        _initialized = true;
        _mass = MathF.Max(_mass, LeastShareOfBodyMass * _parentRigidbody.Mass);
        _anchor = _parentRigidbody.Object.PointToLocal(Object.Position).XY;
        _rigidbody = Object.Add(new Body { Mass = _mass, Simulated = _parentRigidbody.Simulated });
        _collider = Object.Add(new DiscCollider { Radius = _radius, Surface = Rubber });
        _wheelJoint = _parentRigidbody.Object.Add(
            new AxleJoint { Connected = _rigidbody, Anchor = _anchor, Damping = SuspensionDamping, Frequency = _hardness });
        ApplyFriction();
    }

    public void DrawDebug(DebugLines lines)
    {
        var body = _parentRigidbody.Object;
        var (rest, lowered) = (body.PointToWorld(_anchor.WithZ(0)), body.PointToWorld(AnchorAt(1).WithZ(0)));
        lines.Color = Color.Green;
        lines.DrawCircle(rest, body.Rotation, _radius, DrawnSegments);
        lines.Line(rest, lowered);
        lines.Color = Color.Yellow;
        lines.DrawCircle(lowered, body.Rotation, _radius, DrawnSegments);
    }

    protected override void OnCreate() => Initialize();

    protected override void OnPhysicsStep()
    {
        _slip = null;
        if (_lowered == _targetLowered)
            return;

        _lowered = Maths.MoveTowards(_lowered, _targetLowered, Clock.Step);
        _wheelJoint!.Anchor = AnchorAt(_lowered);
    }

    /// <summary>The effects read the slip late in a step; the aids must not be given that reading in the next one.</summary>
    protected override void OnAfterPhysicsStep() => _slip = null;

    private Vector2 AnchorAt(float lowered) => _anchor + Vector2.UnitY * lowered * _loweredLimit;

    private void UpdateMotor() => _wheelJoint?.Motor = MotorFor(_torque, _brakeTorque);

    private void ApplyFriction()
    {
        if (_collider is null || _collider.Surface.Friction == _friction)
            return;

        if (_collider.Surface == Rubber)
            _collider.Surface = Rubber.Copy();
        _collider.Surface.Friction = _friction;
    }

    private float MeasureSlip() => IsGrounded()
        ? SlipBetween(-AngularVelocity, float.RadiansToDegrees(Vector2.Dot(Velocity.XY, _parentRigidbody.Right) / _radius))
        : 0;
}
