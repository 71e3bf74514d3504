/*
 * Sets up the wheels once, through Initialize, which OnStart calls and which methods needing the
 * joints or colliders call earlier if they must. Each physics step then measures slip into
 * skiddingRatio and moves the axle anchors towards their ride height; each frame shifts the
 * anchors for steering and swing arms and shows the skids from those ratios. ConfigureData has to
 * run before Initialize, because the resting anchors and the spring frequency are taken from the
 * wheel positions and hardness of that moment.
 */
using Vorlanix.Kandimor.Vehicles;

namespace Game.Vehicles;

/// <summary>A vehicle's wheels: gives each a body on a sprung axle, and measures how they turn and slip.</summary>
public sealed partial class WheelsBehavior : Component, IDataConsumer, IDebugDrawing
{
    public const float wheelMassCar = 30f;
    public const float wheelMassMoto = 10f;

    private const float HertzPerHardness = 12f;
    private const float SpringDamping = 0.2f;

    /// <summary>The slip in m/s that counts as a full skid.</summary>
    private const float FullSkid = 16f;

    /// <summary>How far a loaded tyre sinks into the road, in metres.</summary>
    private const float TyreSink = 0.0025f;

    internal WheelSettings[] _wheels = [];
    internal float _hardness = 1f;
    internal float _frequency = 24f;

    public Presets preset;
    public bool physicsEnabled = true;
    public bool enableSkidEffects = true;

    /// <summary>For each wheel, its slip as a fraction of a full skid.</summary>
    [Transient] public float[] skiddingRatio = [];

    private bool initialized;
    private bool[] materialsInstanced = [];
    private bool m_effectsEnabled = true;
    private BasicVehicleBahavior? m_vehicle;

    public enum Presets
    {
        Car,
        Moto,
        Truck,
        Other,
    }

    /// <summary>Front first.</summary>
    public WheelSettings[] Wheels => _wheels;

    public WheelSettings FrontWheel => _wheels[FirstIsFront ? 0 : 1];

    public WheelSettings RearWheel => _wheels[FirstIsFront ? 1 : 0];

    /// <summary>
    /// The search is repeated on each read until it finds a vehicle, and the result is then kept.
    /// </summary>
    public BasicVehicleBahavior? vehicle => m_vehicle ??= Find<BasicVehicleBahavior>();

    /// <summary>Skid marks and smoke; they can only be switched on where <see cref="enableSkidEffects"/> allows them.</summary>
    [Transient]
    public bool effectsEnabled
    {
        get => m_effectsEnabled && enableSkidEffects;
        set => m_effectsEnabled = value;
    }

    /// <summary>
    /// Compares the first two wheels on every read, so FrontWheel and RearWheel hold whichever way
    /// the pair is ordered. Fewer than two wheels makes the index throw.
    /// </summary>
    private bool FirstIsFront => _wheels[0].Wheel.LocalPosition.X > _wheels[1].Wheel.LocalPosition.X;

    public void ConfigureData(SceneObject graphic)
    {
        if (graphic.FindBelow<WheelsData>(includeInactive: true) is not { } data)
        {
            Log.Error("WheelsData component not found in the vehicle prefab.");
            return;
        }

        maxHeightChange = data.MaxHeightChange;
        _hardness = data.Hardness;
        _frequency = data.Frequency;
        // Wheels are paired by index, so both arrays must run in the same order. Zip stops at the
        // shorter one, leaving any surplus wheels unchanged.
        foreach (var (wheel, layout) in _wheels.Zip(data.Wheels))
        {
            wheel.Wheel.Position = layout.Wheel.Position;
            wheel.Radius = layout.OuterRadius;
            wheel.RimSize = layout.RimSize;
        }
    }

    /// <summary>Builds the wheels where they stand; only the first call does anything.</summary>
    public void Initialize()
    {
        if (initialized)
            return;
        initialized = true;
        materialsInstanced = new bool[_wheels.Length];
        // With skid effects disallowed the array stays empty, which keeps ShowSkids from touching
        // any wheel. The choice is made once, here.
        particles = enableSkidEffects ? new SkidParticle?[_wheels.Length] : [];

        foreach (var wheel in _wheels)
        {
            // The resting place is recorded before any joint exists; ride height and linkage
            // shifts are later measured from it.
            wheel.originalAnchor = Object.PointToLocal(wheel.Wheel.Position).XY;
            wheel.loweredAnchor = wheel.originalAnchor.Y;
            if (physicsEnabled)
                BuildPhysics(wheel);
        }
    }

    public int MotorWheelsCount()
    {
        var count = 0;
        foreach (var wheel in _wheels)
            count += wheel.Motor ? 1 : 0;
        return count;
    }

    public float GetMotorWheelsRpm()
    {
        // Without joints each wheel would read 0 rpm, so they are built first.
        Initialize();
        return MeanOfMotorWheels(static wheel => wheel.GetRpm());
    }

    /// <summary>The mean over the driven wheels, in metres.</summary>
    public float GetMotorWheelsCircumference() => MeanOfMotorWheels(static wheel => MathF.Tau * wheel.Radius);

    /// <summary>How fast a tyre slides over the road, in m/s; 0 in the air.</summary>
    public float GetSlip(int wheel)
    {
        if (_wheels[wheel] is not { rigidbody: { } body, collider: { IsTouching: true } tyre })
            return 0f;

        var forward = Vector2.Dot(body.Velocity, Object.Right.XY);
        // Rolling forward gives a negative spin, so the two terms cancel when the tyre grips. At
        // 10 m/s with a radius of 0.3025 m, the effective radius is 0.3 m and a spin of about
        // -1910 degrees a second gives almost 0; a locked wheel gives the full 10.
        return forward == 0f ? 0f : MathF.Abs(forward + float.DegreesToRadians(body.Spin) * (tyre.Radius - TyreSink));
    }

    public bool IsGrounded() => Array.Exists(_wheels, static wheel => wheel.collider is { IsTouching: true });

    public void SetFriction(float friction, int wheel)
    {
        Initialize();
        if (!physicsEnabled || _wheels[wheel].collider is not { } tyre)
            return;

        // All the colliders start with the same rubber surface, so a wheel gets its own copy
        // before its friction changes, or the others would change too. The flag limits this to one
        // copy per wheel.
        if (!materialsInstanced[wheel])
            tyre.Surface = tyre.Surface.Copy();
        materialsInstanced[wheel] = true;
        tyre.Surface.Friction = friction;
    }

    public void DrawDebug(DebugLines lines) => WheelOutlines.Draw(
        lines, Object, [.. _wheels.Select(wheel => (wheel.originalAnchor.WithZ(0f), wheel.Radius))], maxHeightChange);

    /// <summary>
    /// Sorts by local X, largest first, which gives the front-first order that Wheels promises and
    /// that steering relies on when it shifts wheel 0.
    /// </summary>
    protected override void OnValidate() => _wheels = [.. _wheels.OrderByDescending(wheel => wheel.Wheel.LocalPosition.X)];

    protected override void OnCreate() => skiddingRatio = new float[_wheels.Length];

    protected override void OnStart() => Initialize();

    protected override void OnPhysicsStep()
    {
        // Cleared each step, because MoveTowardsRideHeight sets it only while an anchor is still
        // on its way.
        AdjustingSuspension = 0f;
        if (!physicsEnabled)
            return;

        for (var i = 0; i < _wheels.Length; i++)
        {
            // A slip of 8 m/s gives 0.5; the ratio is not capped and passes 1 above 16 m/s.
            if (effectsEnabled)
                skiddingRatio[i] = GetSlip(i) / FullSkid;
            MoveTowardsRideHeight(_wheels[i]);
        }
    }

    protected override void OnFrame()
    {
        if (physicsEnabled)
            FollowLinkages();
        ShowSkids();
    }

    private void BuildPhysics(WheelSettings wheel)
    {
        wheel.rigidbody = wheel.Wheel.Add(new Body { Mass = preset == Presets.Car ? wheelMassCar : wheelMassMoto });
        var rubber = Settings.Settings.physicsMaterials.rubber;
        wheel.collider = wheel.Wheel.Add(new DiscCollider { Radius = wheel.Radius, Surface = rubber });
        // The joint belongs to the vehicle's object and holds the wheel's body at its resting
        // anchor. A hardness of 1.5 gives a frequency of 18; hardness is read only here, so later
        // changes do not reach the joint.
        wheel.joint = Object.Add(new AxleJoint
        {
            Connected = wheel.rigidbody,
            Anchor = wheel.originalAnchor,
            Frequency = _hardness * HertzPerHardness,
            Damping = SpringDamping,
        });
    }

    private float MeanOfMotorWheels(Func<WheelSettings, float> measure)
    {
        var sum = 0f;
        foreach (var wheel in _wheels)
            sum += wheel.Motor ? measure(wheel) : 0f;
        // Dividing by at least 1 makes the mean 0, not NaN, when no wheel is driven. Two driven
        // wheels at 600 and 800 give 700.
        return sum / Math.Max(MotorWheelsCount(), 1);
    }
}
