/*
 * Describes the engine to EngineGenerator: its measures, its firing order and a template for each
 * moving part. Generator is the entry point; the private methods below it draw the shapes with
 * MetalMesh, and Part wraps them for use. The shapes do not share one unit. The crankshaft and the
 * wall are drawn in metres, the piston in bores, and the rod and the counterweight in units of
 * their own, so a number cannot be copied from one to another.
 */
using static Kandimor.Content.Scenes.MetalMesh;

namespace Kandimor.Content.Scenes;

/// <summary>The V8 of the workshop's cut-away: its measures in metres, and the shapes of its parts.</summary>
internal static class EngineParts
{
    /// <summary>From the first cylinder to the last.</summary>
    public const float Length = 0.355f;

    private const float Bore = 0.1f;
    private const float Stroke = 0.09f;
    private const float Rod = 0.16f;

    /// <summary>From a piston's pin to its crown, in bores.</summary>
    private const float Crown = 0.34f;

    /// <summary>
    /// The height of a piston's crown above the crankshaft's axis at the top of its stroke: 0.045 +
    /// 0.16 + 0.034 = 0.239 m.
    /// </summary>
    private const float Deck = Stroke / 2 + Rod + Crown * Bore;

    private static readonly Color Alloy = Color.Rgb(0xD5DCEA);
    private static readonly Color Steel = Color.Rgb(0x8794B2);
    private static readonly Color Iron = Color.Rgb(0x39456A);
    private static readonly Color Enamel = Color.Rgb(0xF5392C);
    private static readonly Color Fire = Color.Rgb(0xFF7A1A);

    /// <summary>
    /// Separate from Material.Default, which the flash uses directly because its colour is partly
    /// transparent.
    /// </summary>
    private static readonly Material Metal = new(Material.Default) { Blend = BlendMode.Solid };

    /// <summary>
    /// The firing order has to name each of the eight cylinders once. The piston's head offset,
    /// 0.034 m, comes from the same Crown that ends the piston's mesh, so the two stay in step.
    /// </summary>
    public static EngineGenerator Generator() => new()
    {
        cylinders = 8,
        bore = Bore,
        stroke = Stroke,
        rodsLength = Rod,
        compressionRatio = 10.5f,
        volumetricEfficiency = 0.9f,
        _firingOrder = [1, 5, 4, 8, 6, 3, 7, 2],
        _rpm = 48,
        _pistonHeadOffset = Crown * Bore,
        _material = Metal,
        _material02 = Metal,
        _meshes = new()
        {
            _piston = Part(Piston()),
            _connectingRod = Part(ConnectingRod()),
            _crankshaftWeight = Part(Counterweight()),
            _crankshaft = Part(Crankshaft()),
            _tip = Part(new MetalMesh("Tip").Drum(Alloy, 0.45f, -0.8f, 0.8f, AlongY)),
            _explosion = Part(new MetalMesh("Flash").Drum(Fire.WithAlpha(0.85f), 0.49f, -1, 0), Material.Default),
            _wall = Wall().Mesh,
        },
    };

    private static Template Part(MetalMesh shape, Material? material = null) =>
        new(new SceneObject(shape.Mesh.AssetName).With(new MeshRenderer { Mesh = shape.Mesh, Material = material ?? Metal }));

    /// <summary>
    /// Drawn in metres along z, where the cylinders span 0 to Length. It sticks out 0.07 m before
    /// the first and 0.06 m behind the last.
    /// </summary>
    private static MetalMesh Crankshaft() => new MetalMesh("Crankshaft")
        .Drum(Steel, 0.014f, -0.07f, Length + 0.06f)
        .Drum(Theme.Amber, 0.03f, -0.07f, -0.055f);

    /// <summary>
    /// Drawn in bores. The iron rings have a radius of 0.49 against the body's 0.48, since at an
    /// equal radius they would coincide with its surface.
    /// </summary>
    private static MetalMesh Piston() => new MetalMesh("Piston")
        .Drum(Alloy, 0.48f, -0.26f, Crown)
        .Drum(Iron, 0.49f, 0.23f, 0.27f)
        .Drum(Iron, 0.49f, 0.14f, 0.18f)
        .Drum(Iron, 0.11f, -0.49f, 0.49f, AlongY, new Vector3(0, 0, -0.05f));

    /// <summary>
    /// The alloy bearing is narrower than the amber eye around it but twice as long, so it shows at
    /// both ends.
    /// </summary>
    private static MetalMesh ConnectingRod() => new MetalMesh("Rod")
        .Block(Theme.Amber, new Vector3(0, 0, 0.5f), new Vector3(0.14f, 0.09f, 0.9f))
        .Drum(Theme.Amber, 0.16f, -0.06f, 0.06f, AlongY)
        .Drum(Alloy, 0.09f, -0.12f, 0.12f, AlongY);

    /// <summary>A web that carries the pin at -z, and a half disc opposite it.</summary>
    private static MetalMesh Counterweight() => new MetalMesh("Counterweight")
        .Drum(Steel, 1.35f, 0.28f, 0.56f, AlongY, startDegrees: 180, degrees: 180)
        .Block(Steel, new Vector3(0, 0.42f, -0.5f), new Vector3(1, 0.28f, 1))
        .Drum(Steel, 0.5f, 0.28f, 0.56f, AlongY, -Vector3.UnitZ);

    /// <summary>
    /// Drawn in metres. The tube starts at 0.239 - 0.09 - 0.06 = 0.089 m, where the skirt of the
    /// piston ends at the bottom of its stroke: the piston is 0.26 + 0.34 = 0.6 bores tall. The
    /// plate and the cover meet at Deck + 0.009, and the plug rises 0.013 m above the cover.
    /// </summary>
    private static MetalMesh Wall() => new MetalMesh("Cylinder wall")
        .HalfTube(Iron, 0.53f * Bore, Deck - Stroke - 0.6f * Bore, Deck)
        .Block(Alloy, new Vector3(0, 0, Deck + 0.005f), new Vector3(1.14f * Bore, 1.1f * Bore, 0.008f))
        .Block(Enamel, new Vector3(0, 0, Deck + 0.022f), new Vector3(0.96f * Bore, 1.02f * Bore, 0.026f))
        .Drum(Alloy, 0.008f, Deck, Deck + 0.048f);
}
