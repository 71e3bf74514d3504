/*
 * Lays out the haulage page: a bumpy proving ground, an object carrying the bench, and a docked
 * panel of choices and controls. The buttons call the bench to change vehicle or load, the sliders
 * write to its properties or to the shared height variables, and the readouts ask it for the
 * current car, so they go on working after a vehicle is replaced.
 */
using Game.Vehicles;
using static Kandimor.Content.Lab.LabKit;

namespace Kandimor.Content.Lab;

/// <summary>Loads, the hitch, the door, the antenna, the wheelie bar, ride height and lane steering, on a bumpy road.</summary>
internal static class HaulagePage
{
    /// <summary>
    /// The third value is what the vehicle carries when it appears; with null, the load button has
    /// no effect.
    /// </summary>
    private static readonly (string Text, string Vehicle, string? Load)[] Rigs =
    [
        ("Flatbed", "truck", "hatchback"),
        ("Trailer", "wagon", "trailer"),
        ("Wheel stop", "pickup", "sportbike"),
        ("Door", "van", null),
        ("Wheelie bar", "coupe", null),
    ];

    public static IEnumerable<SceneObject> Build()
    {
        // The bench gets its ground here, before it joins the scene, because it spawns its first
        // vehicle onto that ground as soon as it is created.
        var bench = new HaulageBench { _ground = new ProvingGround() };
        return
        [
            .. bench._ground.Build(bumpy: true),
            new SceneObject("Bench").With(new SceneSteeringLimits { _borders = new Vector2(-1, 1) }, bench),
            Ui.Screen("Haulage", Ui.Panel(Choices(bench), Controls(bench)).DockBottom(166, Theme.BelowHeader)),
        ];
    }

    private static SceneObject Choices(HaulageBench bench) => Ui.EvenRow(
    [
        .. Rigs.Select(rig => Button(rig.Text, () => bench.Show(rig.Vehicle, rig.Load))),
        Button("Load or unload", bench.ToggleLoad),
        Button("Outlines", () => bench._ground.Get<DebugOverlay>().Enabled ^= true),
    ]);

    /// <summary>
    /// One slider serves both pedals, so gas and brake cannot be pressed together. The height
    /// sliders start at 1 and write to shared variables rather than to the bench, which is how a
    /// newly chosen vehicle inherits their positions.
    /// </summary>
    private static SceneObject Controls(HaulageBench bench) => Ui.EvenRow(
        Ui.Column(
            Slider("Brake, gas", -1, 1, 0, value => bench.Pedal = value),
            Slider("Steering", -1, 1, 0, value => bench.Steering = value)),
        Ui.Column(
            Slider("Front height", 0, 1, 1, value => Variables.FrontHeight.Value = value),
            Slider("Rear height", 0, 1, 1, value => Variables.RearHeight.Value = value)),
        Ui.Column(
            Readout("Speed", () => $"{bench.Car.AbsSpeed:0} km/h"),
            Readout("Engine", () => $"{bench.Car.EngineRpm:0} rpm in {bench.Car.GetGearString()}"),
            Readout("Mass", () => $"{bench.Car.Rigidbody!.Mass:0} kg"))).Spaced(2 * Theme.Margin);
}
