namespace Game.Vehicles;

/// <summary>Skid marks in one mesh: a strip for each skid, of pairs of vertices that fade oldest first.</summary>
/// <typeparam name="TKey">Tells the wheels apart.</typeparam>
public sealed class SkidStrips<TKey>
    where TKey : notnull
{
    public const float MIN_DIST = 0.1f;
    public const float MAX_TIME = 5;
    public const float FADE_OUT_LENGTH = 3;

    private const float LongestJump = 1000;
    private const int IndicesPerSegment = 6;

    /// <summary>At full intensity the texture is stretched by this much more than its own length.</summary>
    private const float TextureStretch = 10;

    private const string SortingLayer = "scene";

    /// <summary>Above the road and what is painted on it.</summary>
    private const int SortingOrder = 100;

    private readonly Dictionary<TKey, MarkGroup> marks = [];
    private readonly List<float> vertsAddedTime = [];
    private readonly List<Queue> queues = [];
    private readonly Mesh _mesh = new();
    private readonly SceneObject _meshObject;

    /// <summary>Puts the object that draws the marks into the scene.</summary>
    public SkidStrips(Material? material) => _meshObject = new SceneObject("skid_marks")
        .With(new MeshRenderer { Mesh = _mesh, Material = material, SortingLayer = SortingLayer, SortingOrder = SortingOrder })
        .Spawn();

    /// <summary>
    /// Adds a point to a strip, which reaches <paramref name="side"/> to either side; intensity 0 ends the strip.
    /// </summary>
    public void Report(TKey key, Vector3 point, Vector3 side, float intensity)
    {
        var strip = marks.GetValueOrDefault(key);
        float? distance = strip?.lastPos is { } last ? Vector3.Distance(last, point) : null;
        if (intensity == 0 || distance > LongestJump)
        {
            marks.Remove(key);
            return;
        }
        if (distance < MIN_DIST)
            return;

        marks[key] = strip ?? new MarkGroup();
        queues.Add(new Queue(key, point, side, intensity));
    }

    public void End(TKey key) => marks.Remove(key);

    /// <summary>Adds the points reported since the last call, and ages the others.</summary>
    public void Update()
    {
        foreach (var report in queues)
        {
            if (marks.TryGetValue(report.id, out var strip))
                Extend(strip, report);
        }
        queues.Clear();
        RemoveExpired();
        Fade();
    }

    private void Extend(MarkGroup strip, Queue report)
    {
        if (_mesh.Vertices.Count == 0)
            _meshObject.Position = report.pos;

        var (previous, upper) = (strip.lastVert, _mesh.Vertices.Count);
        var (middle, lower) = (report.pos - _meshObject.Position, upper + 1);
        var u = previous < 0 ? 0 : StepTowardsZero(_mesh.Uvs[previous].X, strip.lastPos!.Value, report);
        var color = Color.White.ToBytes() with { A = (byte)(Maths.Clamp01(report.value) * byte.MaxValue) };

        _mesh.Vertices.AddRange(middle + report.side, middle - report.side);
        _mesh.Colors.AddRange(color, color);
        _mesh.Uvs.AddRange(new Vector2(u, 1), new Vector2(u, 0));
        if (previous >= 0)
            _mesh.Triangles.AddRange(previous, lower, previous - 1, upper, previous - 1, lower);

        vertsAddedTime.Add(Clock.Now);
        (strip.lastPos, strip.lastVert) = (report.pos, lower);
    }

    /// <summary>Moves a texture coordinate back and forth about 0, so that it never grows without bound.</summary>
    private static float StepTowardsZero(float u, Vector3 from, Queue to)
    {
        var step = Vector3.Distance(from, to.pos) / (to.value * TextureStretch + 1);
        return u < 0 ? u + step : u - step;
    }

    private void RemoveExpired()
    {
        var pairs = 0;
        while (pairs < vertsAddedTime.Count && Clock.Now > vertsAddedTime[pairs] + MAX_TIME)
            pairs++;
        if (pairs == 0)
            return;

        var removed = 2 * pairs;
        vertsAddedTime.RemoveRange(0, pairs);
        _mesh.Vertices.RemoveRange(0, removed);
        _mesh.Colors.RemoveRange(0, removed);
        _mesh.Uvs.RemoveRange(0, removed);
        RenumberSegments(removed);
        foreach (var (key, strip) in marks)
        {
            strip.lastVert -= removed;
            if (strip.lastVert < 0)
                marks.Remove(key);
        }
    }

    /// <summary>Drops the segments that used a removed vertex; a segment's third index is its lowest.</summary>
    private void RenumberSegments(int removed)
    {
        var (indices, kept) = (_mesh.Triangles, 0);
        for (var start = 0; start < indices.Count; start += IndicesPerSegment)
        {
            if (indices[start + 2] < removed)
                continue;
            for (var i = 0; i < IndicesPerSegment; i++)
                indices[kept++] = indices[start + i] - removed;
        }
        indices.RemoveRange(kept, indices.Count - kept);
    }

    private void Fade()
    {
        for (var pair = 0; pair < vertsAddedTime.Count; pair++)
        {
            var left = (vertsAddedTime[pair] + MAX_TIME - Clock.Now) / FADE_OUT_LENGTH;
            if (left > 1)
                return;
            var color = _mesh.Colors[2 * pair];
            color.A = (byte)Math.Clamp(left * byte.MaxValue, 0, color.A);
            _mesh.Colors[2 * pair] = _mesh.Colors[2 * pair + 1] = color;
        }
    }

    /// <summary>The open end of one wheel's strip.</summary>
    private sealed class MarkGroup
    {
        public Vector3? lastPos;

        /// <summary>The lower vertex of the last pair; -1 before the first.</summary>
        public int lastVert = -1;
    }

    private readonly record struct Queue(TKey id, Vector3 pos, Vector3 side, float value);
}
