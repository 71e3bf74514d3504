/// <summary>Draws a sprite as a grid lying in its object's x-z plane, each column of which can be shifted and lifted.</summary>
public sealed class SlicedSpriteRenderer : Component, IDebugDrawing
{
    public Sprite? sprite;
    public Material? material;

    /// <summary>The cells along x.</summary>
    public int slices = 8;

    /// <summary>The cells along z.</summary>
    public int rows = 2;

    /// <summary>Along x; when it or the height is 0 or less, both become the sprite's own.</summary>
    public float width = 2;

    /// <summary>Along z.</summary>
    public float height = 1;

    /// <summary>For each column of vertices, its shift along x and its lift.</summary>
    public List<Vector2> offsets = [];

    private Mesh? _mesh;
    private bool _dirty = true;

    private MeshRenderer Renderer => Get<MeshRenderer>();
    private int Columns => Math.Max(slices + 1, 1);
    private int CellRows => Math.Max(rows, 1);

    /// <summary>Asks for a rebuild, which happens while the component is enabled.</summary>
    public void MarkDirty() => _dirty = true;

    public void DrawDebug(DebugLines lines)
    {
        lines.Space = Object.ToWorld;
        lines.Box(new Bounds(Vector3.Zero, new Vector3(width, 0, height)));
        for (var column = 0; column < Columns && _mesh is { Vertices: [_, ..] vertices }; column++)
            lines.Line(vertices[column], vertices[^(Columns - column)]);
    }

    protected override void OnValidate() => MarkDirty();

    protected override void OnEnable()
    {
        Renderer.Mesh = _mesh ??= new Mesh { AssetName = "SlicedSpriteMesh" };
        Renderer.Material = material ?? Renderer.Material ?? new Material(Shader.Unlit);
        Rebuild();
    }

    protected override void OnEndOfFrame()
    {
        if (_dirty)
            Rebuild();
    }

    protected override void OnDisable()
    {
        _mesh?.Clear();
        _mesh = null;
    }

    private void Rebuild()
    {
        _dirty = false;
        _mesh?.Clear();
        if (sprite is null || _mesh is null)
            return;

        offsets = [.. offsets.Concat(Enumerable.Repeat(Vector2.Zero, Columns)).Take(Columns)];
        if (width <= 0 || height <= 0)
            (width, height) = SizeOf(sprite);

        AddVertices(_mesh, sprite.Uv);
        AddTriangles(_mesh);
        Renderer.Material?.Texture = sprite.Texture;
    }

    /// <summary>A sprite of fewer pixels than one a unit still measures a unit for each of its pixels.</summary>
    private static (float Width, float Height) SizeOf(Sprite sprite)
    {
        var size = sprite.Rect.Size / MathF.Max(sprite.PixelsPerUnit, 1);
        return (size.X, size.Y);
    }

    private void AddVertices(Mesh mesh, Rect uv)
    {
        for (var row = 0; row <= CellRows; row++)
        {
            foreach (var (column, offset) in offsets.Index())
            {
                var fraction = new Vector2(slices > 0 ? (float)column / slices : 0, (float)row / CellRows);
                mesh.Vertices.Add(new Vector3((fraction.X - 0.5f) * width + offset.X, offset.Y, (fraction.Y - 0.5f) * height));
                mesh.Uvs.Add(uv.PointAt(fraction));
            }
        }
    }

    private void AddTriangles(Mesh mesh)
    {
        for (var row = 0; row < CellRows; row++)
        {
            for (var column = 0; column < slices; column++)
            {
                var near = row * Columns + column;
                var far = near + Columns;
                mesh.Triangles.AddRange([near, far, near + 1, near + 1, far, far + 1]);
            }
        }
    }
}
