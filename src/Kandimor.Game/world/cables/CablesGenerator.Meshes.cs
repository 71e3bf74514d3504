namespace Game.Scenes;

public sealed partial class CablesGenerator
{
    internal Material? _material;

    /// <summary>Segments for each unit of length.</summary>
    internal float _resolution = 1;

    internal float _sagHeight = 1;

    /// <summary>Along the x axis of the marker that the cable starts from.</summary>
    internal float _width = 1;

    internal UVMode _uvMode;
    internal float _uvWidth = 1;

    public enum UVMode
    {
        Stretch,
        Repeat,
    }

    /// <summary>The point at a fraction of a cable that sags by <paramref name="sagHeight"/> in its middle.</summary>
    public static Vector3 pointOnCable(Vector3 A, Vector3 B, Vector3 up, float sagHeight, float t) =>
        Maths.Lerp(A, B, t) - sagHeight * 4 * t * (1 - t) * up.Direction;

    /// <summary>Gives the first marker of each pair its cable, and takes the earlier ones away.</summary>
    public void GenerateMeshes()
    {
        foreach (var link in _links.Where(link => link.IsAlive()))
            link.Find<MeshRenderer>()?.Mesh = null;

        foreach (var (start, end) in Pairs)
        {
            var marker = start.Object;
            var renderer = marker.FindOrAdd<MeshRenderer>();
            renderer.Material = _material;
            var span = marker.DirectionToLocal(end.Object.Position - marker.Position);
            renderer.Mesh = Strip(span, marker.DirectionToLocal(Vector3.UnitY));
            renderer.Mesh.AssetName = marker.Name;
        }
    }

    private IEnumerable<(float Fraction, Vector3 Point)> Samples(Vector3 from, Vector3 to, Vector3 up)
    {
        var segments = MathF.Max(MathF.Round(Vector3.Distance(from, to) * _resolution), 1);
        for (var index = 0; index <= segments; index++)
            yield return (index / segments, pointOnCable(from, to, up, _sagHeight, index / segments));
    }

    private Mesh Strip(Vector3 end, Vector3 up)
    {
        var repeats = _uvMode == UVMode.Repeat && _uvWidth != 0 ? end.Length() / _uvWidth : 1;
        var halfWidth = Vector3.UnitX * _width / 2;
        var mesh = new Mesh();
        foreach (var (fraction, point) in Samples(Vector3.Zero, end, up))
        {
            if (mesh.Vertices.Count is > 0 and var next)
                mesh.Triangles.AddRange(next - 2, next, next + 1, next - 2, next + 1, next - 1);
            mesh.Vertices.AddRange(point - halfWidth, point + halfWidth);
            mesh.Normals.AddRange(up.Direction, up.Direction);
            mesh.Uvs.AddRange(new Vector2(repeats * fraction, 0), new Vector2(repeats * fraction, 1));
        }

        return mesh;
    }
}
