/*
 * Builds a lab page on which one vehicle at a time is shown on a proving ground and its sounds are
 * worked by hand. All buttons, sliders and readouts act on a single bench object, which holds the
 * shown vehicle, the throttle and the held engine speed. Nothing here plays a sound itself: the
 * controls only change the state of the bench or of its vehicle.
 */
using Game.Others;
using static Kandimor.Content.Lab.LabKit;

namespace Kandimor.Content.Lab;

/// <summary>Every engine of the game in a vehicle that has it, with the sounds that the vehicle really makes.</summary>
internal static class VehicleSoundsPage
{
    /// <summary>
    /// An entry gives the button's text, the vehicle's name and the extra parts that go to the
    /// bench with it; an empty list asks for the vehicle with no extras.
    /// </summary>
    private static readonly (string Text, string Vehicle, string[] Extras)[] Choices =
    [
        ("Four", "hatchback", []),
        ("Turbo six", "sedan", ["motor_six_30", "turbo_large", "suspension_air"]),
        ("Blown V8", "coupe", ["motor_v8_50", "supercharger"]),
        ("Racing V8", "supercar", []),
        ("Sport bike", "sportbike", []),
        ("Twin", "cruiser", []),
        ("Truck", "truck", ["turbo_large", "suspension_air"]),
    ];

    /// <summary>
    /// In rpm. Zero does not belong here, because "Let go" writes 0 to end the hold.
    /// </summary>
    private static readonly int[] HeldSpeeds = [3000, 6000];

    public static IEnumerable<SceneObject> Build()
    {
        // The controls are made before the panel, because the pedal buttons need the throttle
        // slider that they hand out, yet they stay last in the panel.
        var bench = new VehicleSoundBench { _ground = new ProvingGround() };
        var controls = Controls(bench, out var throttle);
        return
        [
            .. bench._ground.Build(bumpy: false),
            new SceneObject("Bench").With(bench),
            Ui.Screen("Vehicle sounds",
                Ui.Panel(Vehicles(bench), Actions(bench, throttle), controls).DockBottom(178, Theme.BelowHeader)),
        ];
    }

    private static SceneObject Vehicles(VehicleSoundBench bench) =>
        Ui.EvenRow(Choices.Select(choice => Button(choice.Text, () => bench.Show(choice.Vehicle, choice.Extras))));

    /// <summary>The pedal buttons move the throttle's slider, which works the pedal.</summary>
    private static SceneObject Actions(VehicleSoundBench bench, Slider throttle) => Ui.EvenRow(
    [
        Button("Key", bench.TurnKey),
        Button("Horn", () => bench.Vehicle.Honk ^= true),
        Button("Floor it", () => throttle.Value = 1),
        Button("Lift off", () => throttle.Value = 0),
        .. HeldSpeeds.Select(rpm => Button($"Hold {rpm}", () => bench.HeldRpm = rpm)),
        Button("Let go", () => bench.HeldRpm = 0),
        Button("Mute", () => MuteGameAudio.muteAudio ^= true),
    ]);

    private static SceneObject Controls(VehicleSoundBench bench, out Slider throttle)
    {
        // The helper returns a whole line, so the slider itself is searched for below it, and is
        // found even while inactive.
        var pedal = Slider("Throttle", 0, 1, 0, value => bench.Throttle = value);
        throttle = pedal.FindBelow<Slider>(includeInactive: true)!;
        return Ui.EvenRow(
                pedal,
                Slider("Ride height", 0, 1, 0, value => SetHeight(bench, value)),
                Readout("Engine", () => $"{bench.Vehicle.EngineRpm:0} rpm, {bench.Vehicle.CompressorsPressure:0.0} bar"))
            .Spaced(2 * Theme.Margin);
    }

    /// <summary>
    /// The vehicle is looked up at each move of the slider, so the height goes to all the wheels of
    /// the one shown now.
    /// </summary>
    private static void SetHeight(VehicleSoundBench bench, float ratio)
    {
        for (var wheel = 0; wheel < bench.Vehicle.Wheels.Wheels.Length; wheel++)
            bench.Vehicle.Wheels.SetSuspensionHeight(ratio, wheel, teleportWheel: false);
    }
}
