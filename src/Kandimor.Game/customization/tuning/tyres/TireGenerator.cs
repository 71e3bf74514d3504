using Game.Vehicles;

namespace Vorlanix.Customization;

/// <summary>Draws the side of a tyre as a flat ring whose radii can change, with u running round it and v outwards.</summary>
public sealed class TireGenerator : Component
{
    private const int FewestSegments = 3;

    internal float _innerRadius;
    internal float _outerRadius;
    internal int _segments = 32;
    internal int _sortingOrder = -20;

    private MeshRenderer? _meshRenderer;
    private Mesh? _mesh;

    public float InnerRadius
    {
        get => _innerRadius;
        set
        {
            _innerRadius = value;
            UpdateMesh();
        }
    }

    public float OuterRadius
    {
        get => _outerRadius;
        set
        {
            _outerRadius = value;
            UpdateMesh();
        }
    }

    private MeshRenderer Renderer => _meshRenderer ??= Get<MeshRenderer>();

    /// <summary>Takes both radii from a size such as 135/25R13; they show with the next <see cref="UpdateMesh"/>.</summary>
    public void FromString(string size)
    {
        if (TyreSize.Parse(size) is { } tyre)
            (_innerRadius, _outerRadius) = (TyreSize.RimRadius(tyre.Rim), tyre.Radius);
    }

    public void UpdateMesh()
    {
        if (_segments < FewestSegments)
            return;

        // A mesh that came with the renderer belongs to the template, and so to every other copy too.
        var mesh = Renderer.Mesh = _mesh ??= new Mesh { AssetName = "Tire" };
        mesh.Clear();
        for (var spoke = 0; spoke <= _segments; spoke++)
            AddSpoke(mesh, (float)spoke / _segments);
        for (var inner = 0; inner < 2 * _segments; inner += 2)
            mesh.Triangles.AddRange(inner, inner + 3, inner + 1, inner, inner + 2, inner + 3);
    }

    protected override void OnStart() => UpdateMesh();

    protected override void OnFrame() => Renderer.SortingOrder = _sortingOrder;

    private void AddSpoke(Mesh mesh, float turn)
    {
        var (sin, cos) = MathF.SinCos(turn * MathF.Tau);
        var outwards = new Vector3(cos, sin, 0);
        mesh.Vertices.AddRange(outwards * _innerRadius, outwards * _outerRadius);
        mesh.Uvs.AddRange(new Vector2(1 - turn, 0), new Vector2(1 - turn, 1));
        mesh.Normals.AddRange(Vector3.UnitZ, outwards);
    }
}
