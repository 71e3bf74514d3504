/*
 * Turns the points into a two-sided mesh, but only when _meshDirty says that they changed; a
 * polygon that can't be triangulated leaves the mesh empty until the next change.
 */
namespace Game.Others;

public sealed partial class PolygonArea2D
{
    /// <summary>The triangles that fill the polygon, once for each side; null while the component is disabled.</summary>
    private Mesh? _mesh;

    public void RebuildMeshIfNeeded()
    {
        if (!_meshDirty)
            return;

        _meshDirty = false;
        _mesh ??= new Mesh { AssetName = "PolygonArea2DFill" };
        _mesh.Clear();
        if (!Triangulate(points, out var vertices, out var triangles))
            return;

        // The back has its own copy of the vertices, so its normals don't cancel the front's. With
        // 4 points, triangle 0, 1, 2 returns as 4, 6, 5.
        var back = vertices.Count;
        _mesh.Vertices.AddRange([.. vertices, .. vertices]);
        _mesh.Triangles.AddRange(triangles);
        foreach (var corners in triangles.Chunk(3))
            _mesh.Triangles.AddRange(back + corners[0], back + corners[2], back + corners[1]);
        _mesh.RecalculateNormals();
    }

    protected override void OnEnable() => RebuildMeshIfNeeded();

    /// <summary>
    /// Dropping the mesh must also set the flag, or the next rebuild would return early without
    /// one.
    /// </summary>
    protected override void OnDisable() => (_mesh, _meshDirty) = (null, true);
}
