namespace Vorlanix.Vehicles;

/// <summary>Builds the mesh of a gear by bending one tooth round its pitch circle.</summary>
public sealed class GearGenerator : Component
{
    /// <summary>One tooth: x runs across it, y up from the pitch circle and z along the axle.</summary>
    internal Mesh _gearProfile = null!;

    /// <summary>The hub, in pitch radii.</summary>
    internal Mesh? _fill;

    internal Material? _material;

    /// <summary>The helix, in degrees for each unit along the axle of a gear with a pitch radius of 1.</summary>
    internal float _twist;

    /// <summary>The length of one tooth along the pitch circle.</summary>
    public float TeethWidth { get; set; } = 0.1570796f;

    public int TeethCount { get; set; } = 40;

    private float PitchRadius => TeethWidth * TeethCount / MathF.Tau;

    public void Generate()
    {
        var renderer = Object.FindOrAdd<MeshRenderer>();
        renderer.Material = _material;
        var mesh = renderer.Mesh ??= new Mesh();
        mesh.Clear();
        for (var tooth = 0; tooth < TeethCount; tooth++)
            AddTooth(mesh, tooth);
        if (_fill is null)
            return;

        AddFaces(mesh, _fill);
        mesh.Vertices.AddRange(_fill.Vertices.Select(vertex => vertex * new Vector3(PitchRadius, PitchRadius, 1)));
        mesh.Normals.AddRange(_fill.Normals);
    }

    /// <summary>Call it before adding the piece's vertices.</summary>
    private static void AddFaces(Mesh mesh, Mesh piece)
    {
        var first = mesh.Vertices.Count;
        mesh.Triangles.AddRange(piece.Triangles.Select(index => first + index));
        mesh.Uvs.AddRange(piece.Uvs);
    }

    private void AddTooth(Mesh mesh, int tooth)
    {
        var (outline, pitch) = (_gearProfile.Bounds, 360f / TeethCount);
        AddFaces(mesh, _gearProfile);
        foreach (var (i, vertex) in _gearProfile.Vertices.Index())
        {
            var across = Maths.InverseLerp(outline.Min.X, outline.Max.X, vertex.X);
            var turn = Rotations.Roll(_twist / PitchRadius * vertex.Z + pitch * (tooth - across));
            mesh.Vertices.Add(new Vector3(0, PitchRadius + vertex.Y, vertex.Z).RotatedBy(turn));
            if (i < _gearProfile.Normals.Count)
                mesh.Normals.Add(_gearProfile.Normals[i].RotatedBy(turn));
        }
    }
}
