/*
 * Assembles a modular car from its data and the markers of its sheet. Build makes the wheels
 * first, because both the powertrain and the wheel drawings need their controllers. Torque runs
 * from the engine through clutch and gearbox to one final differential, or through a middle
 * differential to two. RearShare decides that layout as well as the control units on the root.
 */
using Kandimor.Content.Templates.Vehicles;
using Vorlanix.Vehicles;

namespace Kandimor.Content.Templates.Modular;

/// <summary>
/// A modular car without a driver. The control units are on its root, above "front_wheel", "rear_wheel", "graphic" and
/// "powertrain", whose children are the stages.
/// </summary>
public static class ModularChassis
{
    /// <summary>About how far the springs give under the car's weight.</summary>
    private const float Sag = 0.04f;

    /// <summary>
    /// Shared by the front and rear differentials, so that a car driven on all wheels has both
    /// axles geared alike.
    /// </summary>
    private const float FinalDrive = 3.4f;

    /// <summary>Degrees a second of slip: marks and smoke begin before the aids step in.</summary>
    private const float SkidThreshold = 60;

    /// <summary>
    /// Used for both ABS and TCS. A slip of 150 already marks the road but leaves them idle.
    /// </summary>
    private const float AidThreshold = 260;

    /// <param name="fixedEngine">
    /// Builds the engine into the car, where it can be tuned, instead of leaving it to an engine bay.
    /// </param>
    public static SceneObject Build(string name, ModularCarData data, bool fixedEngine = false)
    {
        var sheet = data.Style.Sheet;
        // The front wheel alone steers, and it brakes harder than the rear one.
        var front = Wheel(sheet, "front_wheel", brakeTorque: 3900)
            .With(new Steering2D { _speedRatio = 0.085f, _damping = 0.09f });
        var rear = Wheel(sheet, "rear_wheel", brakeTorque: 3500);
        var (frontWheel, rearWheel) = (front.Get<Wheel2DController>(), rear.Get<Wheel2DController>());
        var powertrain = Powertrain(data, fixedEngine, frontWheel, rearWheel);
        var graphic = CarBodywork.Build(data.Style)
            .WithChildren(CarBodywork.DrivenWheel(frontWheel, data.Rim), CarBodywork.DrivenWheel(rearWheel, data.Rim));

        var (cockpit, lights) = (new Cockpit(), CarBodywork.Lights());
        cockpit._onBrake.Wire(lights, static (lamps, braking) => lamps.UpdateBrakeLights(braking));
        // The pattern on RearShare must agree with the test in Drive: a share such as 0.65 gets a
        // middle differential there and QUATTRO with ADS here, while 0 and 1 get ESC with
        // LaunchControl.
        return new SceneObject(name)
            .With(new Body { Mass = data.Mass, Drag = data.Drag, SpinDrag = 3, CenterOfMass = new Vector2(0, -0.25f) })
            .With(CarBodywork.Shape(sheet))
            .With(cockpit, lights, new ECU(), Transmission(powertrain), new PopsAndBangs())
            .With(new ABS { _slipThreshold = AidThreshold }, new TCS { _slipThreshold = AidThreshold })
            .With(data.RearShare is > 0 and < 1 ? [new QUATTRO(), new ADS()] : [new ESC(), new LaunchControl()])
            .WithChildren(front, rear, powertrain, graphic, CarBodywork.Shadow(sheet))
            .OnLayer(GameLayers.Vehicle);
    }

    public static SceneObject Gearbox(params float[] ratios) =>
        new SceneObject("gearbox").At(0.2f, -0.2f).With(new Gearbox { _ratios = ratios, _reverseRatio = 3.2f });

    /// <summary>
    /// The powertrain must already hold its clutch and gearbox, since a failed search is not
    /// checked here.
    /// </summary>
    private static TCU Transmission(SceneObject powertrain) => new()
    {
        _clutch = powertrain.FindBelow<Clutch>()!,
        _gearbox = powertrain.FindBelow<Gearbox>()!,
        _shiftTime = 0.24f,
        _driveShiftMap = new Vector2(0.16f, 0.48f),
        _sportShiftMap = new Vector2(0.48f, 0.95f),
    };

    private static SceneObject Wheel(SpriteSheet sheet, string name, float brakeTorque)
    {
        var hub = sheet.Marker(name);
        // The wheel hangs lower than it is drawn, to make up for the springs giving way. A marker
        // at y -0.30 puts it at -0.34, and it comes back to about -0.30 in relation to the body
        // once the car has settled.
        return new SceneObject(name).At(hub.Position - Vector2.UnitY * Sag).With(
            new Wheel2DController { _radius = hub.Radius, _friction = 2, _loweredLimit = 0.1f },
            new Brakes { MaxTorque = brakeTorque },
            new SkidMarks { _slipThreshold = SkidThreshold },
            new SkidParticle { _particlePrefab = ModularResources.TyreSmoke, _slipThreshold = SkidThreshold, _emissionRate = 6 });
    }

    private static SceneObject Powertrain(ModularCarData data, bool fixedEngine, Wheel2DController front, Wheel2DController rear)
    {
        // Built from the wheels backwards, because each stage needs the next one as its output.
        var drive = Drive(data.RearShare, front, rear);
        var gearbox = Gearbox(3.1f, 2.1f, 1.55f, 1.2f, 0.97f, 0.8f).Out(out Gearbox gears);
        var clutch = new Clutch { _maxTorque = 1100, Output = gears };
        // Relies on Drive putting the stage that the gearbox feeds first in its array.
        gears.Output = drive[0].Get<PowertrainComponentV2>();

        var engine = fixedEngine
            ? data.Engine.Clone()
            : new SceneObject("engine_bay").With(new EnginePlaceholder { _engine = data.Engine, _output = clutch });
        // Wires a fixed engine. An engine bay has no Engine yet, so nothing happens here and the
        // placeholder holds the clutch as its output instead.
        engine.Find<Engine>()?.Output = clutch;
        return new SceneObject("powertrain")
            .WithChildren([engine.At(1.45f, 0.1f), new SceneObject("clutch").At(0.8f, -0.05f).With(clutch), gearbox, .. drive]);
    }

    /// <summary>The stages after the gearbox, beginning with the one that it feeds.</summary>
    private static SceneObject[] Drive(float rearShare, Wheel2DController front, Wheel2DController rear)
    {
        // A share of 0 drives the front wheel and 1 the rear, with no middle differential.
        // Anything else falls through to the split below, where 0.65 means 65% to the rear.
        if (rearShare is 0 or 1)
            return [Differential(rearShare == 0 ? front : rear)];

        var frontDrive = Differential(front).Out(out PowertrainComponentV2 toFront);
        var rearDrive = Differential(rear).Out(out PowertrainComponentV2 toRear);
        var middle = new MiddleDifferential { _frontOutput = toFront, _rearOutput = toRear, _rearDistribution = rearShare };
        return [new SceneObject("middle_differential").At(-0.3f, -0.4f).With(middle), frontDrive, rearDrive];
    }

    /// <summary>
    /// Sits at 0.6 of the wheel's distance from the origin: a wheel at x 1.5 puts it at 0.9.
    /// </summary>
    private static SceneObject Differential(Wheel2DController wheel) => new SceneObject($"{wheel.Object.Name}_differential")
        .At(wheel.Object.LocalPosition.X * 0.6f, -0.4f).With(new FinalDifferential2D { Wheel = wheel, _relation = FinalDrive });
}
