namespace Kandimor.Host.Physics;

/// <summary>Joins the body on its object to another. It waits until both are live, and the two do not collide.</summary>
public abstract class Joint : Component
{
    private PoseLink? _own;
    private bool _anchorMoved;
    private bool _settingsChanged;

    /// <summary>Null joins to the world itself.</summary>
    public Body? Connected { get; set; }

    /// <summary>Where the joint sits, in its object's space.</summary>
    public Vector2 Anchor
    {
        get;
        set
        {
            _anchorMoved |= field != value;
            field = value;
        }
    }

    private protected SolverJoint? Solver { get; private set; }

    protected override void OnEnable() => PhysicsWorld.Add(this);

    protected override void OnDisable()
    {
        PhysicsWorld.Remove(this);
        Break();
    }

    internal void CatchUp()
    {
        var other = Connected is null ? PhysicsWorld.Ground : Connected.Link?.Body;
        if (Solver?.World is null || Solver.BodyB != other)
            Rebuild(other);
        if (Solver is null)
            return;

        if (_anchorMoved)
            MoveAnchor(InFrame(_own!, Object, Anchor));
        if (_settingsChanged)
            ApplySettings();
        _anchorMoved = _settingsChanged = false;
    }

    private protected static SolverVector InFrame(PoseLink link, SceneObject space, Vector2 point) =>
        Vector2.Transform(point, link.PlacementOf(space)).ToSolver();

    /// <summary>
    /// The solver calms a spring the more, the longer its step. This makes up what the sub-steps take from that, so that a
    /// spring settles the same however many of them there are.
    /// </summary>
    private protected static float SubStepDamping(float frequency, float damping) =>
        damping + MathF.PI * frequency * (Clock.Step - Clock.Step / PhysicsWorld.SubSteps);

    private protected abstract SolverJoint Create(SolverBody own, SolverBody other, SolverVector anchor);

    private protected abstract void MoveAnchor(SolverVector anchor);

    private protected abstract void ApplySettings();

    private protected void Change<T>(ref T setting, T value)
    {
        setting = value;
        _settingsChanged = true;
    }

    private void Rebuild(SolverBody? other)
    {
        Break();
        _own = Find<Body>()?.Link;
        if (_own is null || other is null || other == _own.Body)
            return;

        Solver = Create(_own.Body, other, InFrame(_own, Object, Anchor));
        PhysicsWorld.Solver.Add(Solver);
        _settingsChanged = true;
    }

    private void Break()
    {
        Solver?.World?.Remove(Solver);
        Solver = null;
    }
}
