using System.Runtime.InteropServices;

namespace Kandimor.Host.UI;

/// <summary>The triangles of a graphic in its own space, in runs that share a texture.</summary>
public sealed class UiMesh
{
    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _triangles = [];
    private readonly List<(Texture? Texture, int FirstVertex, int FirstIndex)> _runs = [];

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    /// <summary>Three indices a triangle, each counted from the first vertex of its run.</summary>
    public ReadOnlySpan<int> Triangles => CollectionsMarshal.AsSpan(_triangles);

    /// <summary>The index that the next vertex will get.</summary>
    public int NextIndex => _vertices.Count - _runs[^1].FirstVertex;

    internal int RunCount => _runs.Count;

    /// <summary>Draws what is added from now on with this texture; null is plain white.</summary>
    public void Use(Texture? texture)
    {
        if (_runs[^1].Texture == texture)
            return;

        if (NextIndex == 0)
            _runs.RemoveAt(_runs.Count - 1);
        _runs.Add((texture, _vertices.Count, _triangles.Count));
    }

    public void AddVertex(Vector2 position, Color color, Vector2 uv = default) =>
        _vertices.Add(new Vertex(new Vector3(position, 0), uv, color.ToBytes()));

    public void AddTriangle(int a, int b, int c) => _triangles.AddRange(a, b, c);

    /// <summary>Adds the corners in the order bottom left, top left, top right, bottom right.</summary>
    public void AddQuad(Rect area, Color color, Rect uv)
    {
        var first = NextIndex;
        AddVertex(area.Min, color, uv.Min);
        AddVertex(new Vector2(area.Min.X, area.Max.Y), color, new Vector2(uv.Min.X, uv.Max.Y));
        AddVertex(area.Max, color, uv.Max);
        AddVertex(new Vector2(area.Max.X, area.Min.Y), color, new Vector2(uv.Max.X, uv.Min.Y));
        AddTriangle(first, first + 1, first + 2);
        AddTriangle(first + 2, first + 3, first);
    }

    /// <summary>Adds a plain rectangle that can share a draw call with text.</summary>
    public void AddSolid(Rect area, Color color)
    {
        Use(GlyphAtlas.Texture);
        AddQuad(area, color, Rect.FromMinMax(GlyphAtlas.WhiteUv, GlyphAtlas.WhiteUv));
    }

    internal void Clear(Texture? texture)
    {
        _vertices.Clear();
        _triangles.Clear();
        _runs.Clear();
        _runs.Add((texture, 0, 0));
    }

    internal Texture? TextureOf(int run) => _runs[run].Texture;

    internal ReadOnlySpan<Vertex> VerticesOf(int run) =>
        Vertices[_runs[run].FirstVertex..(run + 1 < _runs.Count ? _runs[run + 1].FirstVertex : _vertices.Count)];

    internal ReadOnlySpan<int> TrianglesOf(int run) =>
        Triangles[_runs[run].FirstIndex..(run + 1 < _runs.Count ? _runs[run + 1].FirstIndex : _triangles.Count)];

    internal Rect MeasureBounds()
    {
        (Vector2 min, Vector2 max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var vertex in Vertices)
        {
            min = Vector2.Min(min, vertex.Position.AsVector2());
            max = Vector2.Max(max, vertex.Position.AsVector2());
        }

        return _vertices.Count == 0 ? default : Rect.FromMinMax(min, max);
    }
}
