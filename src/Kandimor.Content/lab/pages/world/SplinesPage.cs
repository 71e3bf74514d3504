/*
 * Builds a hilly road from a seeded generator and sets a drivable car on it. Splines.Rolling
 * receives Lay, which furnishes the spline with road, lamps, parking slots and a floor. Regenerate
 * later changes the same generator in place, so the road object and its furniture stay while the
 * control points change.
 */
using Game.Cameras;
using Game.Scenes;
using Kandimor.Content.Scenery;
using static Kandimor.Content.Lab.LabKit;

namespace Kandimor.Content.Lab;

/// <summary>A hilly road to drive on, with everything that can be laid along a spline, made anew at a click.</summary>
internal static class SplinesPage
{
    /// <summary>
    /// Caps the hills and also sets the car's starting height, so the two must change together or
    /// the car could start inside a hill.
    /// </summary>
    private const float Summit = 2;
    private const float SlotSpacing = 30;

    public static IEnumerable<SceneObject> Build()
    {
        var hills = new SplineControlPointGenerator
        {
            startPoint = new Vector3(-60, 0, 0),
            endPoint = new Vector3(300, 0, 0),
            stepLength = 12,
            maxAltitude = Summit,
            seed = 1,
        };
        // The spline and mesh looked up below exist only once this call has built the road.
        var road = Splines.Rolling("Hills", hills, Lay).WithWires();
        road.Get<SimpleSpline>().gizmoSampleCount = 1;
        road.FindBelow<MeshRenderer>()!.Object.Add(new BoundsDebug());

        var (follow, overlay) = (new CameraFollow { lerp = 0.05f }, new DebugOverlay { Enabled = false });
        return
        [
            SideCamera.Following(follow).With(overlay).Out(out SceneCamera camera),
            DuskSky.Build(camera),
            road,
            DrivenCar(Vector3.UnitY * Summit, car => follow.TargetGO = car),
            Toolbar(
                Ui.Literal("R shifts up, W and S drive", TextStyle.Note),
                Button("New hills", () => Regenerate(hills, follow.TargetGO!)),
                ComponentSwitch("Show the workings", overlay),
                Button("Mark the wires", () => road.FindAll<CablesGenerator>().ForEach(one => one.ToggleGizmos()))),
        ];
    }

    private static SceneObject[] Lay(SimpleSpline spline) =>
    [
        spline.Bending("Road", FreewayScenery.Road(columns: 40)),
        spline.Placing(StreetLamp.Build(), spacing: 10, depth: 7.6f),
        spline.Placing(new SceneObject("Slot").With(new ParkingLocation()), SlotSpacing, depth: 6),
        spline.Floor(GameLayers.Floor, samples: 200),
    ];

    /// <summary>
    /// Expects a car that has already been spawned, as its position is written directly.
    /// </summary>
    private static void Regenerate(SplineControlPointGenerator hills, SceneObject car)
    {
        // A new seed is what makes the next hills differ; the points must be generated before the
        // wires are hung again between the lamps.
        hills.seed++;
        hills.GenerateControlPoints();
        hills.FindAll<CablesGenerator>().ForEach(StreetLamp.Hang);
        (car.Position, car.Rotation) = (Vector3.UnitY * (Summit + 1), Quaternion.Identity);
        // Moving the car does not clear its motion, so each body is stopped too. It drops from a
        // height of 3, one above the summit.
        car.FindAllBelow<Body>().ForEach(body => body.Stop());
    }
}
