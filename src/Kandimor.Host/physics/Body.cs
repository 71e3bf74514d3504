using nkast.Aether.Physics2D.Dynamics;

namespace Kandimor.Host.Physics;

/// <summary>
/// Makes its object a rigid body in the x-y plane, shaped by the colliders at and below it. Moving the object teleports the
/// body, and the bodies below it, with their velocities kept. Units are metres, kilograms, seconds and degrees.
/// </summary>
public sealed class Body : Component
{
    private readonly SolverBody _solver = new() { BodyType = BodyType.Dynamic, SleepingAllowed = false };
    private readonly Rails _rails;

    [Setting] private Vector2? _centerOfMass;
    [Setting] private float? _inertia;

    public Body() => _rails = new Rails(_solver);

    public float Mass { get; set => Change(ref field, value); } = 1f;

    /// <summary>The fraction of its velocity that the body loses in a second.</summary>
    public float Drag { get; set => Change(ref field, value); }

    /// <summary>The fraction of its spin that the body loses in a second.</summary>
    public float SpinDrag { get; set => Change(ref field, value); } = 0.05f;

    /// <summary>A kinematic body keeps the velocity it is given: it pushes others, and nothing pushes it.</summary>
    public bool Kinematic { get; set => Change(ref field, value); }

    /// <summary>False takes the body, with its colliders and joints, out of the simulation; it then follows its parent.</summary>
    public bool Simulated { get; set => Change(ref field, value); } = true;

    public BodyLocks Locks
    {
        get;
        set
        {
            Change(ref field, value);
            Link?.FollowObject();
            _rails.Lay(value);
        }
    }

    /// <summary>In the body's own frame; until it is set, the middle of the colliders.</summary>
    public Vector2 CenterOfMass
    {
        get => _centerOfMass ?? MeasureShapes().Center;
        set => Change(ref _centerOfMass, value);
    }

    /// <summary>kg m² about the centre of mass; until it is set, that of the colliders filled evenly with the mass.</summary>
    public float Inertia
    {
        get => _inertia ?? Mass * MeasureShapes().InertiaPerKilogram;
        set => Change(ref _inertia, value);
    }

    /// <summary>Where the simulation has the body; between steps its object is drawn slightly behind.</summary>
    public Vector2 Position
    {
        get => Pose.Position;
        set => Object.Position = value.WithZ(Object.Position.Z);
    }

    /// <summary>Counter-clockwise; it keeps counting past a whole turn.</summary>
    public float Angle => float.RadiansToDegrees(Pose.Roll);

    /// <summary>The direction of the body's x axis.</summary>
    public Vector2 Right => Vector2.UnitX.RotatedBy(Angle);

    public Vector2 Velocity
    {
        get => _solver.LinearVelocity.ToHost();
        set => _solver.LinearVelocity = value.ToSolver();
    }

    /// <summary>Degrees a second, counter-clockwise.</summary>
    public float Spin
    {
        get => float.RadiansToDegrees(_solver.AngularVelocity);
        set => _solver.AngularVelocity = float.DegreesToRadians(value);
    }

    /// <summary>Null while the body is not live.</summary>
    internal PoseLink? Link { get; private set; }

    internal bool SettingsChanged { get; private set; }

    private FlatPose Pose
    {
        get
        {
            Link?.FollowObject();
            return Link is null ? FlatPose.Of(Object) : FlatPose.Of(_solver);
        }
    }

    /// <summary>Pushes at the centre of mass throughout the next step; newtons, in world space.</summary>
    public void AddForce(Vector2 force) => _solver.ApplyForce(force.ToSolver(), _solver.WorldCenter);

    /// <summary>Turns the body throughout the next step; N m, counter-clockwise.</summary>
    public void AddTorque(float torque) => _solver.ApplyTorque(torque);

    public void Stop() => (Velocity, Spin) = (Vector2.Zero, 0f);

    protected override void OnEnable()
    {
        Link = new PoseLink(Object, _solver);
        Link.Jumped += () => _rails.Lay(Locks);
        Link.Enter();
        SettingsChanged = true;
        PhysicsWorld.Add(this);
    }

    protected override void OnDisable()
    {
        PhysicsWorld.Remove(this);
        while (_solver.FixtureList.Count > 0)
            Collider.Of(_solver.FixtureList[0]).Detach();
        Link?.Leave();
        Link = null;
    }

    protected override void OnParentChanged() => PhysicsWorld.NoteHierarchyChange();

    /// <summary>The solver forgets the mass figures whenever a shape comes or goes.</summary>
    internal void NoteShapeChange() => SettingsChanged = true;

    internal void ApplySettings()
    {
        SettingsChanged = false;
        _solver.Enabled = Simulated;
        _solver.BodyType = Kinematic ? BodyType.Kinematic : BodyType.Dynamic;
        _solver.FixedRotation = Locks.HasFlag(BodyLocks.Roll);
        _solver.LinearDamping = Drag;
        _solver.AngularDamping = SpinDrag;

        var center = CenterOfMass;
        _solver.Mass = Mass;
        _solver.LocalCenter = center.ToSolver();
        _solver.Inertia = Inertia + Mass * center.LengthSquared();
    }

    private void Change<T>(ref T setting, T value)
    {
        SettingsChanged |= !EqualityComparer<T>.Default.Equals(setting, value);
        setting = value;
    }

    private (Vector2 Center, float InertiaPerKilogram) MeasureShapes()
    {
        float area = 0f, inertiaAboutOrigin = 0f;
        var moment = Vector2.Zero;
        foreach (var fixture in _solver.FixtureList)
        {
            if (fixture.IsSensor)
                continue;

            var shape = fixture.Shape.MassData;
            area += shape.Mass;
            moment += shape.Centroid.ToHost() * shape.Mass;
            inertiaAboutOrigin += shape.Inertia;
        }

        return area > 0f ? (moment / area, inertiaAboutOrigin / area - (moment / area).LengthSquared()) : (Vector2.Zero, 1f);
    }
}
