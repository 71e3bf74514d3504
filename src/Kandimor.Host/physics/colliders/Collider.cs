using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;

namespace Kandimor.Host.Physics;

/// <summary>
/// A shape that follows its object's pose and scale. It is part of the nearest <see cref="Physics.Body"/> at or above its
/// object; without one it is fixed scenery.
/// </summary>
public abstract class Collider : Component
{
    /// <summary>Shapes weigh their area; the body scales that to its own mass.</summary>
    private protected const float UnitDensity = 1f;

    private const float ScaleTolerance = 1e-4f;

    private static readonly Surface Plain = new() { AssetName = "plain" };

    private readonly List<Fixture> _fixtures = [];
    private HashSet<Collider>? _ignored;
    private Body? _body;
    private PoseLink? _link;
    private Matrix3x2 _placement;
    private uint _seenVersion;
    private bool _shapeChanged;

    /// <summary>Moves the shape within its object's space.</summary>
    public Vector2 Offset { get; set => Change(ref field, value); }

    /// <summary>A trigger is found by queries, but stops nothing.</summary>
    public bool IsTrigger { get; set => Change(ref field, value); }

    public Surface Surface { get; set; } = Plain;

    /// <summary>The body it is part of; null for scenery.</summary>
    public Body? Body => Object.FindAbove<Body>();

    /// <summary>The flat box around it in the world; it need not be live.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>True when it pressed on something solid at the end of the last step.</summary>
    public bool IsTouching => Touches(other: null, except: null);

    private short LayerGroup => (short)(Object.Layer + 1);

    /// <summary>Lets this and the other collider pass through each other from now on.</summary>
    public void Ignore(Collider other) => _shapeChanged |= (_ignored ??= []).Add(other);

    internal bool Ignores(Collider other) => _ignored?.Contains(other) == true;

    internal static Collider Of(Fixture fixture) => (Collider)fixture.Tag;

    protected override void OnEnable()
    {
        FindBody();
        PhysicsWorld.Add(this);
    }

    protected override void OnDisable()
    {
        PhysicsWorld.Remove(this);
        Detach();
    }

    protected override void OnParentChanged() => PhysicsWorld.NoteHierarchyChange();

    /// <summary>A new group makes the solver ask again who collides; the groups themselves exclude nothing.</summary>
    protected override void OnLayerChanged() => _fixtures.ForEach(fixture => fixture.CollisionGroup = LayerGroup);

    internal void NoteShapeChange() => _shapeChanged = true;

    internal void FindBody()
    {
        var body = Body;
        if (body == _body && (body is null || body.Link == _link))
            return;

        Detach();
        _body = body;
    }

    internal void Detach()
    {
        RemoveShapes();
        if (_body is null)
            _link?.Leave();
        _link = null;
    }

    internal void CatchUp()
    {
        _link ??= Attach();
        if (_link is null)
            return;

        if (_shapeChanged || Object.PoseVersion != _seenVersion)
            FollowObject(_link);
        if (_fixtures is [var first, ..] && (first.Friction != Surface.Friction || first.Restitution != Surface.Bounce))
            ApplySurface(_link.Body);
    }

    internal bool Contains(Vector2 point)
    {
        var solverPoint = point.ToSolver();
        foreach (var fixture in _fixtures)
        {
            if (fixture.Body.Enabled && fixture.TestPoint(ref solverPoint))
                return true;
        }

        return false;
    }

    /// <summary>Whether it has a solid contact with the other collider, or with any when that is null.</summary>
    internal bool Touches(Collider? other, Contact? except)
    {
        for (var edge = _link?.Body.ContactList; edge is not null; edge = edge.Next)
        {
            var contact = edge.Contact;
            if (contact == except || !contact.IsTouching || contact.FixtureA.IsSensor || contact.FixtureB.IsSensor)
                continue;

            var (first, second) = (Of(contact.FixtureA), Of(contact.FixtureB));
            if ((first == this || second == this) && (other is null || first == other || second == other))
                return true;
        }

        return false;
    }

    /// <summary>The convex pieces of the shape, moved by a matrix into the frame of the body.</summary>
    private protected abstract IEnumerable<Shape> CreateShapes(Matrix3x2 placement);

    private protected void Change<T>(ref T setting, T value)
    {
        _shapeChanged |= !EqualityComparer<T>.Default.Equals(setting, value);
        setting = value;
    }

    private protected Bounds BoundsOf(IEnumerable<Vector2> points)
    {
        var corners = points.DefaultIfEmpty().Select(point => Object.PointToWorld((point + Offset).WithZ(0f))).ToList();
        return Bounds.FromMinMax(corners.Aggregate(Vector3.Min), corners.Aggregate(Vector3.Max));
    }

    private PoseLink? Attach()
    {
        _shapeChanged = true;
        if (_body is not null)
            return _body.Link;

        var scenery = new PoseLink(Object, new SolverBody());
        scenery.Enter();
        return scenery;
    }

    private void FollowObject(PoseLink link)
    {
        _seenVersion = Object.PoseVersion;
        link.FollowObject();
        var placement = link.PlacementOf(Object);
        if (!_shapeChanged && IsNear(placement, FlatPose.Of(link.Body).Tolerance))
            return;

        RemoveShapes();
        (_placement, _shapeChanged) = (placement, false);
        foreach (var shape in CreateShapes(Matrix3x2.CreateTranslation(Offset) * placement))
        {
            var fixture = new Fixture(shape) { Tag = this, IsSensor = IsTrigger };
            link.Body.Add(fixture);
            fixture.CollisionGroup = LayerGroup;
            _fixtures.Add(fixture);
        }
    }

    private bool IsNear(Matrix3x2 placement, float tolerance)
    {
        var change = placement - _placement;
        return change.Translation.Length() < tolerance && new Vector4(change.X, change.M21, change.M22).Length() < ScaleTolerance;
    }

    private void RemoveShapes()
    {
        _fixtures.ForEach(static fixture => fixture.Body.Remove(fixture));
        _fixtures.Clear();
        _body?.NoteShapeChange();
    }

    private void ApplySurface(SolverBody body)
    {
        foreach (var fixture in _fixtures)
            (fixture.Friction, fixture.Restitution) = (Surface.Friction, Surface.Bounce);

        for (var edge = body.ContactList; edge is not null; edge = edge.Next)
        {
            edge.Contact.ResetFriction();
            edge.Contact.ResetRestitution();
        }
    }
}
