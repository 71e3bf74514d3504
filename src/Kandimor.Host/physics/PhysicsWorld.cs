using nkast.Aether.Physics2D.Dynamics;

namespace Kandimor.Host.Physics;

/// <summary>The one 2D world: steps the bodies, keeps their objects in place, and knows which layers collide.</summary>
public static class PhysicsWorld
{
    /// <summary>The solver allows a quarter turn at a time; with six of them in a step, a car's wheels hold 400 km/h.</summary>
    internal const int SubSteps = 6;

    /// <summary>Radians a second.</summary>
    internal const float FastestSpin = MathF.PI / 2f * SubSteps / Clock.Step;

    internal static readonly Vector2 Gravity = new(0f, -9.81f);

    /// <summary>The most that the solver is allowed, and what it starts with.</summary>
    public static readonly SolverPasses FinestIterations = new(8, 3);

    /// <summary>Parents before their children, since showing a parent moves its children.</summary>
    private static readonly List<Body> Bodies = [];
    private static readonly List<Collider> Colliders = [];
    private static readonly List<Joint> Joints = [];
    private static readonly ImpactQueue Impacts = new();
    private static readonly int[] IgnoredByLayer = new int[Layers.Count];

    private static bool _hierarchyChanged;
    private static float _shownFraction = 1f;

    /// <summary>
    /// The solver's passes over the contacts and joints in each sub-step: fewer cost less, and let things sink into each other
    /// and wobble a little more. They can't rise above <see cref="FinestIterations"/>, nor fall below one each.
    /// </summary>
    public static SolverPasses Iterations
    {
        get;
        set => field = new SolverPasses(
            Math.Clamp(value.Velocity, 1, FinestIterations.Velocity), Math.Clamp(value.Position, 1, FinestIterations.Position));
    } = FinestIterations;

    internal static World Solver { get; private set; } = CreateSolver();

    /// <summary>What a body is joined to when it is joined to nothing.</summary>
    internal static SolverBody Ground { get; private set; } = Solver.CreateBody();

    internal static IReadOnlyList<Collider> LiveColliders => Colliders;

    /// <summary>The mask of the layers that a layer collides with: all, until told otherwise.</summary>
    public static int LayersHitBy(int layer) => ~IgnoredByLayer[layer];

    public static void SetCollision(int layer, int otherLayer, bool collide)
    {
        if (collide == Layers.Contains(LayersHitBy(layer), otherLayer))
            return;

        IgnoredByLayer[layer] ^= Layers.Mask(otherLayer);
        if (otherLayer != layer)
            IgnoredByLayer[otherLayer] ^= Layers.Mask(layer);
        foreach (var collider in Colliders)
            collider.NoteShapeChange();
    }

    internal static void Add(Body body)
    {
        Bodies.Add(body);
        NoteHierarchyChange();
    }

    internal static void Remove(Body body)
    {
        Bodies.Remove(body);
        NoteHierarchyChange();
    }

    internal static void Add(Collider collider) => Colliders.Add(collider);

    internal static void Remove(Collider collider) => Colliders.Remove(collider);

    internal static void Add(Joint joint) => Joints.Add(joint);

    internal static void Remove(Joint joint) => Joints.Remove(joint);

    internal static void NoteHierarchyChange() => _hierarchyChanged = true;

    /// <summary>Puts the objects where their bodies really are, for the callbacks of a step to see.</summary>
    internal static void BeginStep()
    {
        if (_shownFraction < 1f)
            Interpolate(1f);
    }

    internal static void Step()
    {
        CatchUp();
        foreach (var body in Bodies)
            body.Link!.BeginStep();
        Advance(Solver);
        Show(1f);
        Impacts.Report();
    }

    /// <summary>Puts the objects a fraction of the way through the last step, so that they move evenly in each frame.</summary>
    internal static void Interpolate(float fraction)
    {
        FollowObjects();
        Show(fraction);
    }

    /// <summary>Tells the solver of everything that has changed in the scene.</summary>
    internal static void CatchUp()
    {
        FollowObjects();
        foreach (var collider in Colliders)
            collider.CatchUp();
        foreach (var body in Bodies)
        {
            if (body.SettingsChanged)
                body.ApplySettings();
        }

        foreach (var joint in Joints)
            joint.CatchUp();
    }

    /// <summary>One step of a bare solver world, with forces acting throughout it.</summary>
    internal static void Advance(World world)
    {
        var iterations = new SolverIterations
        {
            VelocityIterations = Iterations.Velocity,
            PositionIterations = Iterations.Position,
            TOIVelocityIterations = 8,
            TOIPositionIterations = 20,
            AutoClearForces = false,
        };
        for (var i = 0; i < SubSteps; i++)
            world.Step(Clock.Step / SubSteps, ref iterations);
        world.ClearForces();
    }

    /// <summary>Starts afresh once the scenes are gone.</summary>
    internal static void Reset()
    {
        Solver = CreateSolver();
        Ground = Solver.CreateBody();
        Array.Clear(IgnoredByLayer);
        Iterations = FinestIterations;
    }

    private static bool Collide(Collider first, Collider second) =>
        Layers.Contains(LayersHitBy(first.Object.Layer), second.Object.Layer) && !first.Ignores(second) && !second.Ignores(first);

    private static World CreateSolver()
    {
        var world = new World(Gravity.ToSolver());
        world.ContactManager.BeginContact = Impacts.Record;
        world.ContactManager.ContactFilter = static (first, second) => Collide(Collider.Of(first), Collider.Of(second));
        return world;
    }

    private static void FollowObjects()
    {
        if (_hierarchyChanged)
        {
            _hierarchyChanged = false;
            Bodies.Sort(static (first, second) => DepthOf(first.Object) - DepthOf(second.Object));
            foreach (var collider in Colliders)
                collider.FindBody();
        }

        foreach (var body in Bodies)
            body.Link!.FollowObject();
    }

    private static void Show(float fraction)
    {
        _shownFraction = fraction;
        foreach (var body in Bodies)
        {
            if (body.Simulated)
                body.Link!.Show(fraction);
        }
    }

    private static int DepthOf(SceneObject target) => target.Parent is null ? 0 : 1 + DepthOf(target.Parent);
}
