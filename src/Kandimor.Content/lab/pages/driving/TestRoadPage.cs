/*
 * Lays out the road, camera, sky, HUD and tool panels around one TestRoad, which does the driving.
 * Build fills the road's _camera and _hud while it lists the scene, and the buttons and readouts
 * reach the vehicle through the road, so they keep working after Drive has swapped it.
 */
using Game.Vehicles;
using Kandimor.Content.Scenery;
using Kandimor.Shared.Catalogue;
using static Kandimor.Content.Lab.LabKit;

namespace Kandimor.Content.Lab;

/// <summary>A straight road on which every motor vehicle can be driven, with the game's own HUD.</summary>
internal static class TestRoadPage
{
    private const string Keys = "W S pedals, A D lanes, R F gears, Space handbrake,\nL K ; J lamps, H horn, M back on the wheels";

    private static readonly Vector3 Eye = new(0, 1.5f, -15);
    private static readonly Vector2 Borders = new(-4, 4);

    /// <summary>
    /// The dropdown's index is used to look up this same array, so both must keep one order. The
    /// trailer is left out here and turns up as a load instead.
    /// </summary>
    private static readonly string[] VehicleIds =
        [.. VehicleCatalogue.All.Select(vehicle => vehicle.Id).Where(id => id != "trailer")];

    public static IEnumerable<SceneObject> Build()
    {
        // The road is created ahead of the list because the camera and HUD entries write into its
        // fields, and the tools and figures hold on to it.
        var (road, camera) = (new TestRoad(), new SceneCamera { FieldOfView = 30 });
        return
        [
            road._camera = new SceneObject("Camera").At(Eye).With(camera),
            DuskSky.Build(camera, FreewayScenery.Roadside()),
            FreewayScenery.Stretch(-TestRoad.HalfLength, TestRoad.HalfLength),
            Ground.Build(-TestRoad.HalfLength, TestRoad.HalfLength, Borders),
            DrivingHud.Build(out road._hud, HudExtras.Lanes),
            new SceneObject("Test road").With(road, new SceneSteeringLimits { _borders = Borders }),
            Ui.Screen("Test road tools", Tools(road).Pin(Alignment.TopRight, Theme.Margin, Theme.Padding), Figures(road)),
        ];
    }

    private static SceneObject Tools(TestRoad road)
    {
        // One component serves the button and sits on the row itself; the vehicle is looked up at
        // the click, so it is the current one that loses its controls.
        var stripper = new DestroyPlayerOnly();
        return Ui.Row(
            Ui.LiteralDropdown(VehicleIds).Named("Vehicle").Wide(150).OnChoose(road, static (r, i) => r.Drive(VehicleIds[i])),
            Button("Load", road.ToggleLoad),
            Button("Overturn", road.Overturn),
            Button("Cut controls", () => stripper.DestroyComponents(road.Vehicle.Object))).With(stripper);
    }

    private static SceneObject Figures(TestRoad road) =>
        Ui.Panel(
            Readout("Boost", () => $"{Variables.BoostPressure.Value:0.00} bar"),
            Readout("Exhaust pops", () => $"{road.Pops}"),
            Ui.Literal(Keys, TextStyle.Caption).Wrapped())
            .Spaced(4).Wide(360).Pin(Alignment.Top, 0, Theme.HeaderHeight);
}
