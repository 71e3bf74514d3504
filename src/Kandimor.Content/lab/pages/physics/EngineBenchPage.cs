/*
 * Puts three engine formulas side by side on one page: a turbocharged engine, the flow past a
 * throttle plate, and an ideal gas. Each bench creates its model, hands it to Bench to be attached
 * to a panel, and links the two by closures: sliders write straight into the model's fields, and
 * readouts compute their text from it when they are read. The benches share no state, so one can
 * be changed without touching the others.
 */
using Game.Vehicles;
using Kandimor.Content.Sounds;
using static Kandimor.Content.Lab.LabKit;

namespace Kandimor.Content.Lab;

/// <summary>The three benches for the engine formulas, each with its inputs and results.</summary>
internal static class EngineBenchPage
{
    public static IEnumerable<SceneObject> Build() =>
    [
        Page("Engine bench",
            Ui.EvenRow(Engine(), ThrottlePlate(), Gas()).Spaced(Theme.Padding).Aligned(Alignment.Top).Stretch(Theme.BelowHeader)),
    ];

    private static SceneObject Engine()
    {
        // Only the values set here differ from the prototype's defaults; the displacement is left
        // alone, and its slider takes its starting position from it.
        var engine = new EnginePrototype
        {
            efficiencyCurve = Curve.Smooth((0, 0.6f), (0.6f, 1), (1, 0.8f)),
            _drag = 0.8f,
            _turbocharger = new()
            {
                idealMassFlowRate = 0.12f,
                massFlowMapRange = 0.12f,
                idealPressure = 1.5f,
                pressureMapRange = 2,
                maxEfficiency = 0.7f,
                spoolRatio = 1.5f,
            },
        };
        // The closures hold this one engine, so the sliders, the Start button and the readouts act
        // on the same instance that is attached to the panel.
        return Bench("ENGINE", engine,
            Slider("Throttle", 0, 1, 0, value => engine.TpsRatio = value),
            Slider("Litres", 1, 6, engine.displacement, value => engine.displacement = value),
            Button("Start", engine.StartUp),
            Readout("Speed", () => $"{engine.Rpm:0} rpm"),
            Readout("Torque", () => $"{engine.Torque:0} N m"),
            Readout("Power", () => $"{engine.Power / 1000:0.0} kW"),
            Readout("Flow by rule of thumb", () => $"{RuleOfThumb(engine):0.0}"))
            .With(new MiddlewarePrototypeEngine { _bank = SoundBanks.Car }, new TurboCharger());
    }

    /// <summary>
    /// Builds a new calculator for each reading, so the figure follows the engine's present
    /// displacement, torque and speed and keeps nothing from earlier readings. It stands beside the
    /// torque and power for comparison and feeds nothing back into the engine.
    /// </summary>
    private static float RuleOfThumb(EnginePrototype engine) =>
        new EngineMassFlowCalculator { displacement = engine.displacement, torque = engine.Torque, rpm = engine.Rpm }.Calculate();

    private static SceneObject ThrottlePlate()
    {
        // Both volumes have the same size and temperature, and the second holds half the mass (0.6
        // against 1.2). For an ideal gas that means half the pressure, which agrees with the 0.5
        // at which the slider for the far side starts.
        var plate = new MassFlowCalculator
        {
            throttlePlate = new() { diameter = 60, angle = 30 },
            volume1 = new() { mass = 1.2f, temperature = 20, volume = 1 },
            volume2 = new() { mass = 0.6f, temperature = 20, volume = 1 },
        };
        // The model works in pascals and the panel in bar, so readouts divide by PascalsPerBar
        // where SetPressureBehind multiplies by it.
        return Bench("THROTTLE PLATE", plate,
            Slider("Opening", 0, 90, plate.throttlePlate.angle, value => plate.throttlePlate.angle = value),
            Slider("Bar behind", 0.1f, 1, 0.5f, SetPressureBehind),
            Readout("Before the plate", () => $"{plate.volume1.Pressure() / Air.PascalsPerBar:0.00} bar"),
            Readout("Behind it", () => $"{plate.volume2.Pressure() / Air.PascalsPerBar:0.00} bar"),
            Readout("Flow", () => $"{plate.MassFlowRate():0.000} kg/s"));

        // Pressure is not stored but follows from the mass, so the slider sets it indirectly: 0.5
        // bar becomes 0.5 times PascalsPerBar, and DesiredMass turns that into the mass to hold.
        void SetPressureBehind(float bar) => plate.volume2.mass = plate.volume2.DesiredMass(bar * Air.PascalsPerBar);
    }

    private static SceneObject Gas()
    {
        var gas = new KineticTheoryOfGases { kineticEnergy = 6000 };
        // The first two readouts show the fields of the component itself, while the last one shows
        // what a separate Vessel makes of the same energy and volume, so the two calculations can
        // be compared.
        return Bench("IDEAL GAS", gas,
            Slider("Energy", 1000, 20_000, gas.kineticEnergy, value => gas.kineticEnergy = value),
            Slider("Volume", 0.2f, 2, gas.volume, value => gas.volume = value),
            Readout("Pressure", () => $"{gas.pressure / Air.PascalsPerBar:0.00} bar"),
            Readout("Temperature", () => $"{gas.temperature:0} K"),
            Readout("Shared by the whole vessel", () => $"{Vessel(gas).Temperature:0.0} K, {Vessel(gas).Pressure:0} Pa"));
    }

    /// <summary>
    /// A fresh vessel for each call, filled from the sliders' current values; the readout above
    /// calls this twice, once for each figure.
    /// </summary>
    private static KineticTheoryOfGases.Vessel Vessel(KineticTheoryOfGases gas) =>
        new(gas.volume) { kineticEnergy = gas.kineticEnergy };

    /// <summary>
    /// The tool goes on the panel's own object, so it exists as long as its panel does. The object
    /// is returned so that a caller can attach more beside the tool, as Engine does with the sound
    /// parts.
    /// </summary>
    private static SceneObject Bench(string title, Component tool, params SceneObject[] rows) =>
        Ui.Panel([Ui.Literal(title, TextStyle.Capitals), .. rows]).With(tool);
}
