/*
 * Renders a hemisphere mesh into a texture that the image shows, and repeats this each frame so
 * that changes to the rotation appear. OnStart supplies the mesh and texture that OnFrame relies
 * on, and OnDestroy releases the texture. The static UpdateTexture works apart from that state,
 * computing a map pixel by pixel into a texture its caller passes in.
 */
using Game.Others;

namespace Game.Tests;

/// <summary>Shows a turnable half sphere as a normal map, drawn anew every frame.</summary>
public sealed class SphereNormalMapGenerator : Component
{
    private const float MarkedRadius = 0.5f;
    private const float MarkHalfWidth = 0.01f;

    internal int textureSize = 512;

    /// <summary>Degrees about x and y.</summary>
    internal Vector2 rotation;
    internal int rings = 14;
    internal int segments = 16;
    internal float equallySpacedRings = 0.5f;
    internal Mesh? mesh;
    internal Material material = null!;
    internal RawPicture image = null!;

    private RenderTexture? texture;

    private Quaternion Turn => Rotations.FromEuler(rotation.WithZ(0));

    /// <summary>Computes the same map without the graphics device, with a ring marked at half the radius.</summary>
    public static void UpdateTexture(Texture texture, int size, Vector2 rotation)
    {
        var turn = Rotations.FromEuler(rotation.WithZ(0));
        var pixels = new ColorBytes[size * size];
        for (var i = 0; i < pixels.Length; i++)
        {
            // Maps the pixel's centre into -1 to 1 on both axes: with size 512, column 0 gives 0.5
            // * 2 / 512 - 1, about -0.998.
            var point = new Vector2(i % size + 0.5f, i / size + 0.5f) * 2 / size - Vector2.One;
            // Tested before the disc, which also contains these radii; the mark takes the unturned
            // z normal, so its colour does not follow the rotation. Pixels outside the disc keep
            // the default value.
            if (Math.Abs(point.Length() - MarkedRadius) <= MarkHalfWidth)
                pixels[i] = Hemisphere.ColorOf(Vector3.UnitZ);
            else if (point.Length() <= 1)
                pixels[i] = Hemisphere.ColorOf(Hemisphere.NormalAt(point).RotatedBy(turn));
        }

        texture.SetPixels(default, new Int2(size, size), pixels);
    }

    protected override void OnStart()
    {
        // An assigned mesh is kept, and the ring settings then have no effect.
        mesh ??= Hemisphere.Build(rings, segments, equallySpacedRings);
        image.Texture = texture =
            MeshRendererUtility.RenderMeshToNewTexture(mesh, material, 1, Turn, new Int2(textureSize, textureSize));
    }

    protected override void OnFrame() => MeshRendererUtility.RenderMeshToTexture(mesh!, material, 1, Turn, texture!);

    protected override void OnDestroy() => texture?.Release();
}
