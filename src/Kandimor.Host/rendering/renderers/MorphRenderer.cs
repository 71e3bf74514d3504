namespace Kandimor.Host.Rendering;

/// <summary>Draws a mesh that is bent towards any mix of its shapes.</summary>
public sealed class MorphRenderer : Renderer
{
    public const float FullWeight = 100;

    private Mesh? _bent;
    private float[]? _weights;

    public Mesh Mesh { get; set; } = new();

    /// <summary>Each shape says how far every vertex moves at <see cref="FullWeight"/>.</summary>
    public Vector3[][] Shapes { get; set; } = [];

    public override Bounds LocalBounds => Mesh.Bounds;

    private float[] Weights => _weights ??= new float[Shapes.Length];

    public void SetWeight(int shape, float weight) => Weights[shape] = weight;

    public override void Draw(Painter painter)
    {
        _bent ??= new Mesh { Vertices = [.. Mesh.Vertices], Triangles = Mesh.Triangles, Uvs = Mesh.Uvs, Colors = Mesh.Colors };
        for (var vertex = 0; vertex < Mesh.Vertices.Count; vertex++)
        {
            var place = Mesh.Vertices[vertex];
            for (var shape = 0; shape < Shapes.Length; shape++)
                place += Shapes[shape][vertex] * (Weights[shape] / FullWeight);
            _bent.Vertices[vertex] = place;
        }

        _bent.Draw(painter, Object.ToWorld, PaintWith(Material?.Texture));
    }
}
