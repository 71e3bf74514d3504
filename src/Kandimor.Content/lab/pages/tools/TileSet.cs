/*
 * Makes the four blocks of the tile map once, as templates keyed by colour, together with the two
 * see-through materials used for fading. The blocks share one cube mesh with its shading baked
 * into the vertex colours, and differ in texture, tag and whether they can be walked on.
 */
using VorTilemap;

namespace Kandimor.Content.Lab;

/// <summary>The blocks of the tile map page, and the materials with which they fade.</summary>
internal static class TileSet
{
    /// <summary>
    /// The page gives this tag to the map as well, which is how the map tells crates from other
    /// blocks.
    /// </summary>
    public const string CrateTag = "Crate";

    /// <summary>
    /// Must stay above Palette: static initializers run in the order of the text, and the blocks
    /// made there would otherwise get a null mesh.
    /// </summary>
    private static readonly Mesh Cube = BuildCube();

    public static Material FadingTile { get; } = SeeThrough("_BaseMap", "_BaseColor");

    public static Material FadingWall { get; } = SeeThrough(Shader.MainTexture, "_Color");

    public static TilePalette Palette { get; } = new()
    {
        assets =
        [
            new(Color.Black.ToBytes(), Block("floor", tag: "", walkable: true)),
            new(Color.Blue.ToBytes(), Block("brick", tag: "")),
            new(Color.Yellow.ToBytes(), Block("crate", CrateTag)),
            new(Color.Cyan.ToBytes(), Block("panel", ClearViewWay.WallTag)),
        ],
    };

    private static TileAsset Block(string art, string tag, bool walkable = false)
    {
        var texture = Art.Sprite($"scenery/tiles#{art}").Texture;
        var material = new Material(Shader.Unlit) { Texture = texture, Blend = BlendMode.Solid };
        var block = new SceneObject(art).Tagged(tag).With(new MeshRenderer { Mesh = Cube, Material = material }, new SolidBox());
        return new TileAsset { walkable = walkable, tileTemplate = new Template(block) };
    }

    /// <summary>
    /// The two names are written into the shader's source, so they must match the properties that
    /// the fading component sets. The colour's alpha scales all four channels: an opaque white
    /// texel at alpha 0.5 gives 0.5 throughout, which is premultiplied alpha. The white default
    /// shows the texture unfaded.
    /// </summary>
    private static Material SeeThrough(string texture, string color)
    {
        // Only a texture other than the main one gets a declaration here.
        var declaration = texture == Shader.MainTexture ? "" : $"uniform sampler2D {texture};";
        return new Material(new Shader($"See-through {color}", $$"""
            {{declaration}}
            uniform vec4 {{color}};
            vec4 shade() { return texture({{texture}}, uv) * tint * vec4({{color}}.rgb, 1.0) * {{color}}.a; }
            """) { Defaults = { [color] = Color.White } }) { IsSingleSided = true };
    }

    /// <summary>The four faces that the page's camera can see, lit from above.</summary>
    private static Mesh BuildCube()
    {
        var cube = new Mesh();
        AddFace(Quaternion.Identity, brightness: 0.8f);
        AddFace(Rotations.FromEuler(90, 0, 0), brightness: 1);
        AddFace(Rotations.FromEuler(0, 90, 0), brightness: 0.55f);
        AddFace(Rotations.FromEuler(0, -90, 0), brightness: 0.55f);
        return cube;

        void AddFace(Quaternion turn, float brightness)
        {
            var first = cube.Vertices.Count;
            foreach (var corner in (Vector2[])[new(0, 0), new(0, 1), new(1, 1), new(1, 0)])
            {
                // The unit square is moved to z = -0.5 and then turned about the cube's centre, so
                // a quarter turn about x makes it the top.
                cube.Vertices.Add((corner.WithZ(0) - new Vector3(0.5f)).RotatedBy(turn));
                cube.Uvs.Add(corner);
                cube.Colors.Add(new Color(brightness, brightness, brightness).ToBytes());
            }

            // Indices count from this face's first vertex; the second face starts at 4 and adds 4,
            // 5, 6 and 4, 6, 7.
            cube.Triangles.AddRange([first, first + 1, first + 2, first, first + 2, first + 3]);
        }
    }
}
