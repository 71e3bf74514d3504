/*
 * Builds the moving parts of the dyno scene from one sprite sheet and ties them to run-time
 * values. Build makes two sets of rollers and two fans, one for each of the view's vehicle sets,
 * and hands the rollers and cloths to a DynamometerSetup. Variables.Speed turns rollers and blades
 * through Spinning, while the setup's noise intensity passes through Felt to the force of each
 * cloth. Cloth takes its mesh from Strip first, because its morph shapes are computed from those
 * vertices.
 */
using Game.UI;
using Managers;
using static Kandimor.Content.HudArt;

namespace Kandimor.Content.Scenes;

/// <summary>What moves in the test cell: the rollers, the fan, and the cloth in its wind.</summary>
internal static class DynoRig
{
    public const string Sheet = "scenery/dyno";

    private const int Order = 20;
    private const float RollerRadius = 0.15f;

    /// <summary>Degrees a second for each km/h: slower than life, where the spokes would only flicker.</summary>
    private const float SpinPerKmh = 9;

    /// <summary>How much farther the fan stands from a long vehicle.</summary>
    private const float LongBedReach = 2;

    private const int ClothColumns = 10;
    private const int WaveShapes = 6;

    /// <summary>The intensity at which the cloth stands straight out.</summary>
    private const float Gale = 0.12f;

    /// <summary>
    /// These ids must match the ones given to Piece and Cloth, which look sprites up on the sheet
    /// by the same strings.
    /// </summary>
    public static string[] LooseSprites { get; } =
        ["fan_body", "fan_grille", "fan_blades", "roller", "flag_pole", "flag", "ribbon"];

    public static SceneObject Build(StandView view, out DynamometerSetup setup)
    {
        // Both fans exist from the start and join the view's own sets, but the far one starts
        // inactive so that two fans don't show together.
        var (near, far) = (Fan(0), Fan(LongBedReach).Inactive());
        (view._shortSet, view._longSet) = ([.. view._shortSet, near], [.. view._longSet, far]);
        setup = new DynamometerSetup { rearDynoPosition = Rollers(), frontDynoGraphics = Rollers() };
        var rig = new SceneObject("Rig").With(setup).WithChildren(setup.rearDynoPosition, setup.frontDynoGraphics, near, far);

        // The search must include inactive objects, or the cloths of the far fan would get no
        // wind. It finds six: two ribbons and a flag for each fan.
        setup.flags = [.. rig.FindAllBelow<BaloonWindAnimation>(includeInactive: true)];
        // Felt takes a root, so weak winds gain most: 0.03 gives sqrt(0.25) = 0.5, and 0.12 or
        // more gives 1.
        foreach (var flag in setup.flags)
            setup._noiseIntensity.Wire(flag, static (cloth, intensity) => cloth.force = Felt(intensity));
        return rig;
    }

    /// <summary>Lifts the rig's low intensities, so that a small engine stirs the cell too.</summary>
    public static float Felt(float intensity) => Maths.Clamp01(MathF.Sqrt(intensity / Gale));

    private static SceneObject Rollers()
    {
        // The centre lies at -0.16, which puts the top of a roller of radius 0.15 at -0.01, just
        // under the ground line.
        static SceneObject Roller(float x) => Spinning(Piece("roller", 0).At(x, -RollerRadius - 0.01f), SpinPerKmh);

        return new SceneObject("Rollers").WithChildren(Roller(-0.18f), Roller(0.18f));
    }

    /// <summary>
    /// The pole's offset is relative to the shifted fan, so it moves the opposite way: with a shift
    /// of 2 it is at -7.05 locally and -5.05 in the rig, against -3.05 with none. The squash sits
    /// on the hub, not on the blades, so that the ellipse stays upright while they turn inside it.
    /// </summary>
    private static SceneObject Fan(float shift)
    {
        var sheet = Art.Sheet(Sheet);
        var hub = sheet.Marker("fan").Position;
        return new SceneObject("Fan").At(shift, 0).WithChildren(
            Piece("fan_body", 0).At(sheet["fan_body"].Position),
            new SceneObject("Hub").At(hub).Scaled(0.46f, 1).WithChildren(Spinning(Piece("fan_blades", 1), -SpinPerKmh)),
            Piece("fan_grille", 2).At(sheet["fan_grille"].Position),
            Cloth("ribbon", Theme.Amber).At(hub + new Vector2(-0.12f, 0.42f)),
            Cloth("ribbon", Theme.Pink).At(hub + new Vector2(-0.22f, 0.1f)),
            Piece("flag_pole", 0).At(-3.05f - 2 * shift, 0).WithChildren(Cloth("flag", Color.White).At(0, 1.44f)));
    }

    /// <summary>
    /// The order is relative to the rig's base of 20: body 20, blades 21, grille 22, and the
    /// cloth's own renderer uses 23.
    /// </summary>
    private static SceneObject Piece(string id, int order) => new SceneObject(id).With(
        new SpriteRenderer { Sprite = Art.Sheet(Sheet)[id], SortingLayer = SortLayers.Scene, SortingOrder = Order + order });

    private static SceneObject Spinning(SceneObject piece, float degreesPerKmh) =>
        piece.With(new RotateAnimation(), out var spin)
            .Follows(Variables.Speed, spin, (part, speed) => part._speed = speed * degreesPerKmh);

    /// <summary>A sprite that streams towards -x from its pivot: it waves in a wind, and droops without one.</summary>
    private static SceneObject Cloth(string id, Color tint)
    {
        var sprite = Art.Sheet(Sheet)[id];
        // Length runs from the pivot to the sprite's left edge, so the sprite must reach left of
        // its pivot; the shapes divide by it.
        var (mesh, length) = (Strip(sprite), -sprite.Bounds.Min.X);
        Vector3[] Shape(Func<float, Vector2> moveAt) =>
            [.. mesh.Vertices.Select(vertex => moveAt(-vertex.X / length).WithZ(0) * length)];
        // The sway grows from 0 at the pivot to a tenth of the length at the free end. A phase of
        // 6 would equal phase 0, so the six shapes loop without a jump.
        Vector3[] Wave(int phase) =>
            Shape(along => new Vector2(0, 0.1f * along * MathF.Sin(MathF.Tau * (1.2f * along - (float)phase / WaveShapes))));

        var renderer = new MorphRenderer
        {
            Mesh = mesh,
            Shapes = [.. Enumerable.Range(0, WaveShapes).Select(Wave), Shape(along => new Vector2(0.6f * along, -0.8f) * along)],
            Material = new Material(Shader.Unlit) { Texture = sprite.Texture },
            Color = tint,
            SortingLayer = SortLayers.Scene,
            SortingOrder = Order + 3,
        };
        // The waves take indices 0 to 5, so the drooping shape, appended last, has index 6, which
        // is WaveShapes itself.
        return new SceneObject(id).With(renderer, new BaloonWindAnimation { shapesCount = WaveShapes, restShape = WaveShapes });
    }

    private static Mesh Strip(Sprite sprite)
    {
        var (mesh, bounds) = (new Mesh(), sprite.Bounds);
        for (var column = 0; column <= ClothColumns; column++)
        {
            var along = (float)column / ClothColumns;
            // The count is read before this column's two vertices are added, so next is the index
            // they will start at. At column 1 it is 2, giving triangles 0, 1, 3 and 0, 3, 2;
            // column 0 has nothing to join to.
            if (mesh.Vertices.Count is > 0 and var next)
                mesh.Triangles.AddRange(next - 2, next - 1, next + 1, next - 2, next + 1, next);
            var x = Maths.Lerp(bounds.Min.X, bounds.Max.X, along);
            mesh.Vertices.AddRange(new Vector3(x, bounds.Min.Y, 0), new Vector3(x, bounds.Max.Y, 0));
            mesh.Uvs.AddRange(sprite.Uv.PointAt(new Vector2(along, 0)), sprite.Uv.PointAt(new Vector2(along, 1)));
        }

        return mesh;
    }
}
