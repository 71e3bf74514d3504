using Kandimor.Host.Scenes;

namespace Kandimor.Host.Rendering;

/// <summary>Bakes the scene's lights into textures for the meshes of static objects, whose UVs must lie within 0..1.</summary>
public static class Lightmaps
{
    private const int TileSize = 32;

    private static readonly List<Texture> Baked = [];

    /// <summary>For the materials of lightmapped meshes; one that has no lightmap is drawn fully lit.</summary>
    public static Shader Shader { get; } = new("Lightmapped", """
        uniform sampler2D _Lightmap;
        uniform vec4 _LightmapArea;
        vec4 shade() { return texture(_MainTex, uv) * tint * texture(_Lightmap, uv * _LightmapArea.xy + _LightmapArea.zw); }
        """)
    { Defaults = new MaterialProperties { ["_Lightmap"] = Texture.White } };

    /// <summary>Replaces the last bake: one tile of a shared texture for each static mesh, and a colour for each probe.</summary>
    public static void Bake()
    {
        var lights = SceneDirector.FindAll<LightSource>();
        Color LightAt(Vector3 point) =>
            lights.Aggregate(Lighting.Ambient, (sum, light) => sum + light.LightAt(point)).WithAlpha(1);

        var renderers = SceneDirector.FindAll<MeshRenderer>().FindAll(found => found.Object.IsStatic && found.Mesh is not null);
        var map = new Texture(Math.Max(renderers.Count, 1) * TileSize, TileSize);
        foreach (var (tile, renderer) in renderers.Index())
        {
            BakeTile(map, tile, renderer, LightAt);
            renderer.LightmapIndex = 0;
            renderer.LightmapScaleOffset = new Vector4(TileSize - 1, TileSize - 1, tile * TileSize + 0.5f, 0.5f)
                / new Vector4(map.Width, map.Height, map.Width, map.Height);
        }

        Baked.Clear();
        Baked.Add(map);
        ProbeField.Bake(LightAt);
    }

    internal static Texture? Find(int index) => index >= 0 && index < Baked.Count ? Baked[index] : null;

    private static void BakeTile(Texture map, int tile, MeshRenderer renderer, Func<Vector3, Color> lightAt)
    {
        for (var texel = 0; texel < TileSize * TileSize; texel++)
        {
            var (y, x) = Math.DivRem(texel, TileSize);
            if (PointAt(renderer.Mesh!, new Vector2(x, y) / (TileSize - 1)) is { } point)
                map.SetPixel(tile * TileSize + x, y, lightAt(renderer.Object.PointToWorld(point)).ToBytes());
        }
    }

    /// <summary>The point of the mesh that has the given texture coordinates.</summary>
    private static Vector3? PointAt(Mesh mesh, Vector2 uv)
    {
        const float Slack = 1e-4f;
        for (var start = 0; start + 2 < mesh.Triangles.Count && mesh.Uvs.Count > 0; start += 3)
        {
            var (a, b, c) = (mesh.Triangles[start], mesh.Triangles[start + 1], mesh.Triangles[start + 2]);
            var (toB, toC, toPoint) = (mesh.Uvs[b] - mesh.Uvs[a], mesh.Uvs[c] - mesh.Uvs[a], uv - mesh.Uvs[a]);
            var weights = new Vector2(Vector2.Cross(toPoint, toC), Vector2.Cross(toB, toPoint)) / Vector2.Cross(toB, toC);
            if (weights is { X: >= -Slack, Y: >= -Slack } && weights.X + weights.Y <= 1 + Slack)
                return Vector3.Lerp(mesh.Vertices[a], mesh.Vertices[b], weights.X)
                    + (mesh.Vertices[c] - mesh.Vertices[a]) * weights.Y;
        }

        return null;
    }
}
