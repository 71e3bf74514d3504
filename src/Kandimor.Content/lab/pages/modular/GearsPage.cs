/*
 * Generates a pair of gears from one tooth mesh and keeps them turning. A Starter is given the
 * pair's Generate for the first build; after that, the sliders and the Generate button go through
 * Regenerate, which applies a change, resets the left gear and builds the pair again. Turning
 * rotates both gears on each frame at a rate taken from their tooth counts.
 */
using Kandimor.Content.Templates.Modular;
using Vorlanix.Vehicles;
using static Kandimor.Content.Lab.LabKit;

namespace Kandimor.Content.Lab;

/// <summary>Two generated gears that mesh at any ratio.</summary>
internal static class GearsPage
{
    private const float ToothHeight = 0.05f;
    private const float Thickness = 0.25f;
    /// <summary>
    /// Teeth passing the meshing point in a second, the same for both gears whatever their sizes.
    /// </summary>
    private const float TeethPerSecond = 3;

    /// <summary>
    /// Runs from left to right, and Tooth relies on that order to join each point to the one
    /// before. It starts and ends at the same height, so that neighbouring teeth can meet.
    /// </summary>
    private static readonly Vector2[] ToothOutline = [new(0, -1), new(2, -1), new(4, 1), new(6, 1), new(8, -1), new(10, -1)];

    public static IEnumerable<SceneObject> Build()
    {
        var (left, right) = (Gear(Theme.Amber), Gear(Theme.Secondary));
        var pair = new GearboxGearPair { _leftGear = left, _rightGear = right, _ratio = 1.6f, _spacing = 0.01f };
        return
        [
            new SceneObject("Camera").At(0, -0.1f, -8).With(new SceneCamera { FieldOfView = 32, Background = Theme.Ink }),
            new SceneObject("Gearbox").Rotated(0, 18, 0)
                .With(new GearboxGenerator(), new Starter { _start = pair.Generate })
                .WithChildren(new SceneObject("Pair").With(pair, new Turning()).WithChildren(left.Object, right.Object)),
            Toolbar(
                ToolbarSlider("Ratio", 0.7f, 3, pair._ratio, ratio => Regenerate(() => pair._ratio = ratio)),
                ToolbarSlider("Twist", 0, 30, 0, twist => Regenerate(() => (left._twist, right._twist) = (twist, -twist))),
                Readout("Teeth", () => $"{left.TeethCount} : {right.TeethCount}").Wide(110),
                Button("Generate", () => Regenerate(static () => { })),
                Button("Clear", pair.ResetMesh)),
        ];

        // The change must come before Generate, which reads the new values. Turning has been
        // adding to the left gear's rotation, so that is cleared first and the pair is built from
        // a known angle.
        void Regenerate(Action change)
        {
            change();
            left.Object.LocalRotation = Quaternion.Identity;
            pair.Generate();
        }
    }

    private static GearGenerator Gear(Color color) => new SceneObject("Gear").Add(new GearGenerator
    {
        _gearProfile = Tooth(),
        _fill = ModularResources.Polygon(corners: 24, radius: 0.85f),
        _material = new Material(Material.Default) { Color = color },
    });

    /// <summary>The face of one tooth with its piece of the ring, and the flank behind its outline.</summary>
    private static Mesh Tooth()
    {
        // Six outline points with three vertices each make 18 vertices, and the five gaps between
        // points make four triangles each, 20 in all.
        var mesh = new Mesh();
        foreach (var point in ToothOutline)
        {
            var edge = new Vector3(point.X, point.Y * ToothHeight, 0);
            // Here next is the index the coming vertices will start at. It is 0 for the first
            // point, which has no neighbour to join.
            if (mesh.Vertices.Count is > 0 and var next)
            {
                // The face, between the ring's edge and the outline. For the second point next is
                // 3, giving 0, 1, 4 and 0, 4, 3; vertices 3 to 5 are added just below.
                mesh.Triangles.AddRange(next - 3, next - 2, next + 1, next - 3, next + 1, next);
                // The flank, from the outline to its copy further back: 1, 2, 5 and 1, 5, 4 for
                // the second point.
                mesh.Triangles.AddRange(next - 2, next - 1, next + 2, next - 2, next + 2, next + 1);
            }
            // The index sums above count on this order: ring edge, outline, back.
            mesh.Vertices.AddRange(edge with { Y = -4 * ToothHeight }, edge, edge with { Z = Thickness / 4 });
        }
        return mesh;
    }

    /// <summary>The right gear faces the other way, so the same local turn takes it the opposite way round.</summary>
    private sealed class Turning : Component
    {
        protected override void OnFrame()
        {
            // A gear with more teeth turns more slowly, so the teeth stay in step: 18 teeth give
            // 360 * 3 / 18 = 60 degrees a second, and 36 give 30. Each child must carry a
            // GearGenerator.
            foreach (var gear in Object.Children)
                gear.LocalRotation *= Rotations.Roll(360 * TeethPerSecond * Clock.Delta / gear.Get<GearGenerator>().TeethCount);
        }
    }
}
