/*
 * Puts a drivable modular car on flat ground with instruments on one side and controls on the
 * other. Build creates the car first, because the ground follows it, the overlay is limited to it
 * and its clutch receives the two graphs. Figures reads the car's control units live, and Controls
 * changes the engine, tyres, ride height and driving aids while it runs.
 */
using Kandimor.Content.Templates.Modular;
using Vorlanix.Vehicles;
using static Kandimor.Content.Lab.LabKit;

namespace Kandimor.Content.Lab;

/// <summary>A modular car with its stages drawn and its clutch graphed, and a hand on each of its parts.</summary>
internal static class PowertrainPage
{
    /// <summary>
    /// The block supplies the dropdown's text and the template is what gets fitted, so the two in a
    /// row must belong together. The dropdown's index picks the row.
    /// </summary>
    private static readonly (EngineSpecs Block, Template Engine)[] Engines =
    [
        (ModularEngines.V8Block, ModularEngines.V8),
        (ModularEngines.RacingV8Block, ModularEngines.RacingV8),
        (ModularEngines.FourBlock, ModularEngines.TurboFour),
    ];

    private static readonly string[] TyreSizes = ["245/40R19", "205/55R16", "265/45R20"];

    public static IEnumerable<SceneObject> Build()
    {
        var car = ModularCars.Drivable(ModularChassis.Build("Car", ModularCarData.Interceptor)).At(0, 0.8f);
        var ground = new ProvingGround { Followed = car }.Build(bumpy: false);
        // The first object of the proving ground must carry both the overlay and the camera that
        // are set here.
        ground[0].Set<DebugOverlay>(overlay => (overlay.Enabled, overlay.Only) = (true, car)).Set<SceneCamera>(camera => camera.FieldOfView = 26);

        // The clutch must be there, as the two graphs are written straight into its fields.
        var clutch = car.FindBelow<Clutch>()!;
        // The second graph starts at 520, which is the first one's width of 480 and a gap of 40;
        // it ends at 1000, the width given to the area below.
        var graphs = Ui.Area("Graphs",
            Graph(maxValue: 1200, x: 0, out clutch._torqueGraph),
            Graph(maxValue: 9000, x: 520, out clutch._rpmGraph));
        return
        [
            .. ground,
            car,
            Ui.Screen("Instruments",
                graphs.Sized(1000, 250).Pin(Alignment.TopLeft, Theme.Margin, Theme.HeaderHeight).Scaled(0.62f),
                Figures(car).Pin(Alignment.TopRight, Theme.Margin, Theme.Margin)),
            Controls(car),
        ];
    }

    /// <summary>
    /// Returns the object and hands out its DebugGraph, so one call both places the graph and
    /// connects it to the clutch.
    /// </summary>
    private static SceneObject Graph(float maxValue, float x, out DebugGraph? graph) => new SceneObject("Graph").With(
        new UiRect(),
        graph = new DebugGraph
        {
            lineMaterial = Material.Default,
            maxValue = maxValue,
            graphWidth = 480,
            graphPosition = new Vector2(x, 0),
            lineWidth = 2.5f,
        });

    private static SceneObject Figures(SceneObject car)
    {
        // The units are looked up once, but their values are read inside the lambdas, so the
        // figures follow a change of engine. The power readout takes the curve at 1, its point for
        // the rev cut.
        var (ecu, tcu) = (car.Get<ECU>(), car.Get<TCU>());
        return Ui.Panel(
            Ui.Literal("W throttle, S brake and reverse", TextStyle.Caption),
            Readout("Selector", () => $"{tcu.StateName}, gear {tcu.CurrentGear}"),
            Readout("Speed", () => $"{Maths.RoundToInt(ecu.Speed)} km/h, {ecu.Rpm:0} rpm"),
            Readout("Engine", () => $"{ecu.Engine.Name}, {ecu.MaxTorque:0} N m"),
            Readout("Power at the rev cut", () => $"{ecu.Engine.PowerCurve.Evaluate(1):0} kW"),
            Readout("Rear slip", () => $"{car.Child("rear_wheel")!.Get<IWheel>().FowardSlip:0} °/s"))
            .Spaced(6).Wide(320);
    }

    private static SceneObject Controls(SceneObject car)
    {
        // Found once and kept by the controls: a new engine goes into the same placeholder, and
        // new tyres change the wheels in place.
        var (bay, wheels) = (car.FindBelow<EnginePlaceholder>()!, car.FindAllBelow<Wheel2DController>());
        return Toolbar(
            Ui.LiteralDropdown([.. Engines.Select(engine => Describe(engine.Block))])
                .Named("Engine").Wide(150).OnChoose(bay, static (placeholder, i) => placeholder.Engine = Engines[i].Engine),
            Ui.LiteralDropdown(TyreSizes).Named("Tyres").Wide(150)
                .OnChoose(car, static (tuned, i) => FitTyres(tuned, TyreSizes[i])),
            ToolbarSlider("Lowered", 0, 1, 0, value => wheels.ForEach(wheel => wheel.SetLowered(value))),
            ComponentSwitch("Anti-lock", car.Get<ABS>()),
            ComponentSwitch("Traction", car.Get<TCS>()),
            Button("Sport", car.Get<TCU>().Sport),
            Button("Park", car.Get<TCU>().Park));
    }

    /// <summary>
    /// Volume is held in cubic metres, so 0.005 reads as 5.0 l.
    /// </summary>
    private static string Describe(EngineSpecs block) => $"{block.Cylinders} cyl., {block.Volume * 1000:0.0} l";

    /// <summary>
    /// The wheels take their new radius first, so that the graphics refreshed by the next two
    /// passes find the new size. Keep the three passes apart: each finishes for the whole car
    /// before the next begins.
    /// </summary>
    private static void FitTyres(SceneObject car, string size)
    {
        car.FindAllBelow<Wheel2DController>().ForEach(wheel => wheel.RadiusFromTireString(size));
        car.FindAllBelow<WheelGraphicsManager>().ForEach(graphics => graphics.Announce());
        car.FindAllBelow<WheelGraphic>().ForEach(graphic => graphic.FindController());
    }
}
