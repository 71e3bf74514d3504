using System.Runtime.InteropServices;

namespace Kandimor.Host.Rendering;

/// <summary>
/// Sends out sprites that face the camera, at a rate by time and by distance travelled. Of a setting that is a range, each
/// particle takes a random value.
/// </summary>
public sealed class ParticleEmitter : Renderer
{
    /// <summary>A longer move within one frame is a jump to another place, and leaves no trail.</summary>
    private const float LongestStep = 20;

    private readonly List<Particle> _particles = [];
    private Vector3 _lastPosition;
    private float _owed;

    public Sprite Sprite { get; set; } = Sprite.Square;

    /// <summary>While false it sends out nothing by its rates, and the living particles run their course.</summary>
    public bool IsEmitting { get; set; } = true;

    /// <summary>Particles a second.</summary>
    public float RateOverTime { get; set; }

    /// <summary>Particles for each world unit that the object moves.</summary>
    public float RateOverDistance { get; set; }

    public int MaxParticles { get; set; } = 200;

    /// <summary>Whether the particles move with the object instead of staying behind in the world.</summary>
    public bool IsLocal { get; set; }

    /// <summary>The size of the box around the object in which they are born.</summary>
    public Vector3 Area { get; set; }

    /// <summary>Where they head, in the object's space.</summary>
    public Vector3 Direction { get; set; } = Vector3.UnitY;

    /// <summary>How far they may stray from the direction in the x-y plane, in degrees to either side.</summary>
    public float Spread { get; set; }

    public (float Min, float Max) Lifetime { get; set; } = (1, 1);
    public (float Min, float Max) Speed { get; set; }

    /// <summary>The width, in world units.</summary>
    public (float Min, float Max) Size { get; set; } = (1, 1);

    /// <summary>In degrees.</summary>
    public (float Min, float Max) Angle { get; set; }

    /// <summary>In degrees a second.</summary>
    public (float Min, float Max) Spin { get; set; }

    public Vector3 Acceleration { get; set; }

    /// <summary>The rate at which they lose speed, per second.</summary>
    public float Drag { get; set; }

    /// <summary>A factor on the size, from birth (0) to the end (1).</summary>
    public Curve? SizeOverLife { get; set; }

    /// <summary>A factor on the tint, from birth (0) to the end (1).</summary>
    public Gradient? ColorOverLife { get; set; }

    public int Count => _particles.Count;

    public override Bounds LocalBounds => Bounds.Transformed(Object.ToLocal);

    public override Bounds Bounds
    {
        get
        {
            var bounds = new Bounds(Object.Position, Vector3.Zero);
            var diagonal = Sprite.Size.Length() / Sprite.Size.X;
            foreach (var particle in _particles)
                bounds = bounds.Including(new Bounds(PlaceOf(particle), new Vector3(WidthOf(particle) * diagonal)));
            return bounds;
        }
    }

    /// <summary>Sends out a burst at once, whatever the rates.</summary>
    public void Emit(int count)
    {
        for (var index = 0; index < count && _particles.Count < MaxParticles; index++)
            _particles.Add(NewParticle(Vector3.Zero));
    }

    public void Clear() => _particles.Clear();

    public override void Draw(Painter painter)
    {
        var facing = Matrix4x4.CreateFromQuaternion(painter.Camera?.Object.Rotation ?? Quaternion.Identity);
        var shape = Quad.Part(Rect.FromCenter(Vector2.Zero, Sprite.Size / Sprite.Size.X), Sprite.Ink);
        var (uv, paint) = (Quad.Part(Sprite.Uv, Sprite.Ink), PaintWith(Sprite.Texture));
        foreach (var particle in _particles)
        {
            var turned = Matrix4x4.CreateRotationZ(float.DegreesToRadians(particle.Angle)) * facing;
            var transform = Matrix4x4.CreateScale(WidthOf(particle)) * turned;
            transform.Translation = PlaceOf(particle);
            var tint = Color * (ColorOverLife?.Evaluate(particle.Progress) ?? Color.White);
            painter.DrawQuad(shape, uv, transform, paint with { Tint = tint });
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        _lastPosition = Object.Position;
    }

    protected override void OnEndOfFrame()
    {
        var travel = Object.Position - _lastPosition;
        _lastPosition = Object.Position;
        Advance(Clock.Delta);
        if (IsEmitting)
            EmitAlong(travel.Length() > LongestStep ? Vector3.Zero : travel, Clock.Delta);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }

    private static float Pick((float Min, float Max) range) => Rng.Shared.Range(range.Min, range.Max);

    private void Advance(float seconds)
    {
        var speedKept = MathF.Exp(-Drag * seconds);
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            particle.Age += seconds;
            particle.Velocity = (particle.Velocity + Acceleration * seconds) * speedKept;
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
        }

        _particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
    }

    /// <summary>Spreads the frame's particles over the way travelled, so that a fast trail has no gaps.</summary>
    private void EmitAlong(Vector3 travel, float seconds)
    {
        var due = MathF.Max(RateOverTime * seconds + RateOverDistance * travel.Length(), 0);
        for (_owed += due; _owed >= 1 && _particles.Count < MaxParticles; _owed--)
            _particles.Add(NewParticle(-travel * ((_owed - 1) / due)));
        _owed %= 1;
    }

    private Particle NewParticle(Vector3 worldOffset)
    {
        var place = Area * (new Vector3(Rng.Shared.Value(), Rng.Shared.Value(), Rng.Shared.Value()) - new Vector3(0.5f));
        var heading = new Vector3(Direction.AsVector2().RotatedBy(Pick((-Spread, Spread))), Direction.Z);
        return new Particle
        {
            Position = IsLocal ? place : Object.PointToWorld(place) + worldOffset,
            Velocity = (IsLocal ? heading : Object.DirectionToWorld(heading)) * Pick(Speed),
            Angle = Pick(Angle),
            Spin = Pick(Spin),
            Size = Pick(Size),
            Lifetime = MathF.Max(Pick(Lifetime), float.Epsilon),
        };
    }

    private Vector3 PlaceOf(in Particle particle) => IsLocal ? Object.PointToWorld(particle.Position) : particle.Position;

    private float WidthOf(in Particle particle) => particle.Size * (SizeOverLife?.Evaluate(particle.Progress) ?? 1);
}
