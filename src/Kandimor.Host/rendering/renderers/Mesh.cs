using System.Runtime.InteropServices;

namespace Kandimor.Host.Rendering;

/// <summary>Triangles built in code. The lists are read when it is drawn, so a change needs no further call.</summary>
public sealed class Mesh : Asset
{
    private readonly List<Vertex> _drawn = [];

    public List<Vector3> Vertices { get; init; } = [];

    /// <summary>Three vertex indices each, clockwise as seen from the front.</summary>
    public List<int> Triangles { get; init; } = [];

    /// <summary>One a vertex, or none.</summary>
    public List<Vector2> Uvs { get; init; } = [];

    /// <summary>One a vertex, or none for white.</summary>
    public List<ColorBytes> Colors { get; init; } = [];

    /// <summary>One a vertex, or none for a mesh that takes only ambient light.</summary>
    public List<Vector3> Normals { get; init; } = [];

    public Bounds Bounds
    {
        get
        {
            var min = Vertices.Count > 0 ? Vertices[0] : Vector3.Zero;
            var max = min;
            foreach (var vertex in Vertices)
                (min, max) = (Vector3.Min(min, vertex), Vector3.Max(max, vertex));
            return Bounds.FromMinMax(min, max);
        }
    }

    public void Clear()
    {
        Vertices.Clear();
        Triangles.Clear();
        Uvs.Clear();
        Colors.Clear();
        Normals.Clear();
    }

    /// <summary>Gives each vertex the mean direction of the triangles that meet at it.</summary>
    public void RecalculateNormals()
    {
        Normals.Clear();
        Normals.AddRange(Enumerable.Repeat(Vector3.Zero, Vertices.Count));
        for (var start = 0; start + 2 < Triangles.Count; start += 3)
        {
            var (a, b, c) = (Triangles[start], Triangles[start + 1], Triangles[start + 2]);
            var face = Vector3.Cross(Vertices[b] - Vertices[a], Vertices[c] - Vertices[a]);
            foreach (var corner in (ReadOnlySpan<int>)[a, b, c])
                Normals[corner] += face;
        }

        foreach (ref var normal in CollectionsMarshal.AsSpan(Normals))
            normal = normal == Vector3.Zero ? normal : Vector3.Normalize(normal);
    }

    public void Draw(Painter painter, in Matrix4x4 transform, in Paint paint)
    {
        _drawn.Clear();
        for (var index = 0; index < Vertices.Count; index++)
        {
            var uv = index < Uvs.Count ? Uvs[index] : default;
            _drawn.Add(new Vertex(Vertices[index], uv, index < Colors.Count ? Colors[index] : Quad.Untinted));
        }

        painter.Draw(
            CollectionsMarshal.AsSpan(_drawn), CollectionsMarshal.AsSpan(Normals), CollectionsMarshal.AsSpan(Triangles),
            transform, paint);
    }
}
