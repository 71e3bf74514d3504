/// <summary>Gives a mesh renderer that has no mesh a flat ring, with u running round it and v outwards.</summary>
public sealed class TireGenerator : Component
{
    /// <summary>
    /// The radii and the segment count are read once, when OnStart builds the ring, so later
    /// changes leave the mesh as it is; sortingOrder is copied to the renderer in every frame.
    /// </summary>
    public float outerRadius = 1;
    public float innerRadius = 0.5f;
    public int segments = 64;
    public int sortingOrder;

    private MeshRenderer? m_meshRenderer;

    private MeshRenderer Renderer => m_meshRenderer ??= Get<MeshRenderer>();

    protected override void OnStart() => Renderer.Mesh ??= BuildRing();

    protected override void OnFrame() => Renderer.SortingOrder = sortingOrder;

    private Mesh BuildRing()
    {
        var mesh = new Mesh { AssetName = "Tire" };
        AddCircle(mesh, innerRadius, v: 0);
        AddCircle(mesh, outerRadius, v: 1);
        for (var inner = 0; inner < segments; inner++)
        {
            // Each circle has segments + 1 vertices, inner circle first. With 64 segments the
            // outer one starts at 65, so the first quad is the triangles 0, 65, 66 and 0, 66, 1.
            var outer = segments + 1 + inner;
            mesh.Triangles.AddRange(inner, outer, outer + 1, inner, outer + 1, inner + 1);
        }
        mesh.RecalculateNormals();
        return mesh;
    }

    private void AddCircle(Mesh mesh, float radius, float v)
    {
        // The extra vertex at i = segments repeats the first position with u = 1; reusing vertex 0
        // would run the last segment's texture backwards to 0.
        for (var i = 0; i <= segments; i++)
        {
            var u = (float)i / segments;
            mesh.Vertices.Add(new Vector2(radius, 0).RotatedBy(360 * u).WithZ(0));
            mesh.Uvs.Add(new Vector2(u, v));
        }
    }
}
