namespace Game.Scenes;

/// <summary>Pairs the cable markers of its scene, or of its inert tree, and hangs a strip between each pair.</summary>
public sealed partial class CablesGenerator : Component, IDebugDrawing
{
    private const float SamePlace = 0.1f;

    internal string _key = "Default";

    /// <summary>The least and the greatest angle between a marker's forward axis and its partner, in degrees.</summary>
    internal Vector2 _angleLimits = new(-30, 30);

    internal Vector2 _distanceLimits = new(10, 100);
    internal float _chance = 1;

    /// <summary>How many metres a degree off the forward axis counts for in choosing a partner.</summary>
    internal float _angleWeight = 0.5f;

    /// <summary>Set it for cables that every player must see alike.</summary>
    internal int? _seed;

    internal CableLink[] _links = [];

    /// <summary>Start, end, start, end and so on.</summary>
    internal CableLink[] _pairs = [];

    internal bool _gizmos;

    private IEnumerable<(CableLink Start, CableLink End)> Pairs =>
        _pairs.Chunk(2).Where(pair => pair[0].IsAlive() && pair[1].IsAlive()).Select(pair => (pair[0], pair[1]));

    public void UpdateLinks()
    {
        var markers = Object.Scene is null ? Object.Root.FindAllBelow<CableLink>() : SceneDirector.FindAll<CableLink>();
        _links = [.. markers.Where(link => link.Key == _key)];

        var random = _seed is { } seed ? new Rng(seed) : Rng.Shared;
        List<(CableLink Start, CableLink End)> pairs = [];
        foreach (var link in _links)
        {
            if (random.Value() <= _chance && BestPartner(link) is { } partner
                && !pairs.Exists(pair => Joins(pair, link, partner)))
                pairs.Add((link, partner));
        }

        _pairs = [.. pairs.SelectMany(pair => new[] { pair.Start, pair.End })];
    }

    public void ToggleGizmos() => _gizmos = !_gizmos;

    void IDebugDrawing.DrawDebug(DebugLines lines)
    {
        if (!_gizmos)
            return;

        lines.Color = Color.Red;
        foreach (var link in _links.Where(link => link.IsAlive()))
            lines.Box(new Bounds(link.Object.Position, Vector3.One));

        lines.Color = Color.Yellow;
        foreach (var (start, end) in Pairs)
            lines.Path([.. Samples(start.Object.Position, end.Object.Position, Vector3.UnitY).Select(sample => sample.Point)]);
    }

    private static bool Joins((CableLink Start, CableLink End) pair, CableLink a, CableLink b) =>
        (Coincide(pair.Start, a) && Coincide(pair.End, b)) || (Coincide(pair.Start, b) && Coincide(pair.End, a));

    private static bool Coincide(CableLink a, CableLink b) => Vector3.Distance(a.Object.Position, b.Object.Position) <= SamePlace;

    private static float SignedAngle(Vector3 from, Vector3 to)
    {
        var cross = Vector3.Cross(from, to);
        return float.RadiansToDegrees(MathF.Atan2(cross.Length(), Vector3.Dot(from, to))) * Maths.Sign(cross.Y);
    }

    private CableLink? BestPartner(CableLink link)
    {
        var (best, bestScore) = (default(CableLink), float.PositiveInfinity);
        foreach (var other in _links)
        {
            var span = other.Object.Position - link.Object.Position;
            var distance = span.Length();
            if (other == link || distance < _distanceLimits.X || distance > _distanceLimits.Y)
                continue;

            var angle = SignedAngle(link.Object.Forward, span);
            var score = distance + MathF.Abs(angle * _angleWeight);
            if (angle >= _angleLimits.X && angle <= _angleLimits.Y && score <= bestScore)
                (best, bestScore) = (other, score);
        }

        return best;
    }
}
