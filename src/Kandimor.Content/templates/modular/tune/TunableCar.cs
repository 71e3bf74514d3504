/*
 * Builds the player's car and gives it the components through which its power train, chassis,
 * paint, wheels, wing and neon can be tuned. Build takes the car from ModularCars.PlayersCar and
 * passes it through one method for each area, adding wings and neon last. The methods find their
 * pieces by child name and assume that they exist, so those names are a contract with the code
 * that makes the car. A colour choice and the pieces that take it are joined only by sharing a
 * TuneTags key.
 */
using Kandimor.Content.Templates.Vehicles;
using Vorlanix.Customization;
using Vorlanix.Vehicles;
using static Kandimor.Content.Templates.Vehicles.VehicleSprites;

namespace Kandimor.Content.Templates.Modular;

/// <summary>Gives the modular coupe its preferences, and the loader that keeps them in <see cref="Variables.Tune"/>.</summary>
public static class TunableCar
{
    /// <summary>
    /// One count serves the preferences on each wheel and the StagePreference of the same key on
    /// the car, so the two cannot disagree.
    /// </summary>
    private const int ChassisStages = 3;

    private static VehicleStyle Style => ModularCarData.Coupe.Style;

    public static SceneObject Build()
    {
        var car = ModularCars.PlayersCar();
        TunePowertrain(car.Child("powertrain")!);
        TuneChassis(car);
        Paint(car.Child("graphic")!);
        TunableWheels.Fit(car);
        // The car already has this layer; it is applied again after WithChildren so that the new
        // wings and neon are on it too.
        return car.WithChildren(Wings(), Neon()).OnLayer(car.Layer)
            .With(new PreferencesController(), new PreferenceLoader { _variable = Variables.Tune });
    }

    private static void TunePowertrain(SceneObject powertrain)
    {
        // The gain favours high revs: the curve climbs from 0.3 through 0.75 to its full 1 at
        // 0.75, then stays flat.
        var highRevGain = Curve.Smooth((0, 0.3f), (0.4f, 0.75f), (0.75f, 1), (1, 1));
        powertrain.Child("engine")!
            .Add(new EnginePreference { _key = TuneTags.Engine, _torqueIncrease = 0.4f, _torqueCurve = highRevGain });

        // With returns the gearbox object itself, so the swap below can read the stock Gearbox
        // component from it.
        var stock = powertrain.Child("gearbox")!
            .With(new GearboxPreference { _key = TuneTags.TopGears, _newGears = [0.68f, 0.58f], _shiftTime = 0.14f });
        // The alternatives to the stock box have six and seven speeds. They are templates, so each
        // is built by its lambda and not here.
        powertrain.Add(new PowertrainSwapPreference
        {
            _key = TuneTags.Gearbox,
            _target = stock.Get<Gearbox>(),
            _components =
            [
                new(() => ModularChassis.Gearbox(3.1f, 2.3f, 1.8f, 1.45f, 1.18f, 0.97f)),
                new(() => ModularChassis.Gearbox(3.1f, 2.35f, 1.85f, 1.5f, 1.22f, 1, 0.82f)),
            ],
        });
    }

    private static void TuneChassis(SceneObject car)
    {
        // Vector2.UnitY is (0, 1), which as limits means from 0 to 1. This single preference
        // drives all the wheels.
        var drop = new FloatPreference { _key = TuneTags.Drop, _limits = Vector2.UnitY, _porcentage = true };
        foreach (var wheel in car.FindAllBelow<Wheel2DController>())
        {
            // The wheel is passed as an argument, so the static lambda captures nothing.
            drop._onValueChanged.Wire(wheel, static (spring, share) => spring.SetLowered(share));
            wheel.Object.With(
                new BrakesPreference { _key = TuneTags.Brakes, _stages = ChassisStages, _torqueIncrease = 0.45f },
                new TirePreference { _key = TuneTags.Tyres, _stages = ChassisStages, _frictionIncrease = 0.3f });
        }

        car.With(
            drop,
            new StagePreference { _key = TuneTags.Brakes, _stages = ChassisStages },
            new StagePreference { _key = TuneTags.Tyres, _stages = ChassisStages });
    }

    private static void Paint(SceneObject graphic)
    {
        graphic.Child("shell")!.Taking(TuneTags.Paint);
        graphic.Child("bumper")!.Taking(TuneTags.Paint);
        graphic.Child("accent")!.Taking(TuneTags.Accent);
        graphic.Child("glass")!.With(new AlphaPreference { _key = TuneTags.Tint });
        graphic.With(
            new ColorPreference { _key = TuneTags.Paint, _default = Color.Rgb(Style.Primary).ToBytes() },
            new ColorPreference { _key = TuneTags.Accent, _default = Color.Rgb(Style.Secondary).ToBytes() },
            new FloatPreference
            {
                _key = TuneTags.Tint,
                _default = VehicleStyle.GlassTint.A,
                _limits = new(0.1f, 1),
                _porcentage = true,
            });
    }

    /// <summary>The first choice is no wing.</summary>
    private static SceneObject Wings()
    {
        // The same array supplies the children and the choices, so the preference moves between
        // the very objects that hang here, and a null must stay at index 0.
        SceneObject?[] wings = [null, Wing("wing_lip"), Wing("wing_race")];
        return new SceneObject("wings").At(Style.Sheet.Marker("wing").Position).WithChildren(wings)
            .With(new TransformPreference { _key = TuneTags.Wing, _transforms = wings });
    }

    private static SceneObject Wing(string id) => new SceneObject(id).WithChildren(
        Piece(Art.Sprite($"parts/{id}#paint"), VehicleOrder.Panel).Taking(TuneTags.Accent),
        Piece(Art.Sprite($"parts/{id}#trim"), VehicleOrder.Trim));

    private static SceneObject Neon()
    {
        var lights = new SceneObject("neon").At(0, CarBodywork.GroundOf(Style.Sheet) + 0.1f)
            .WithChildren(Glow(width: 5.2f, height: 0.8f), Glow(width: 3.4f, height: 0.35f));
        // The renderers are collected once, here, so a glow has to be a child of lights before
        // this line.
        return lights.With(new XenonPreference { _key = TuneTags.Neon, _renderers = [.. lights.FindAllBelow<SpriteRenderer>()] });

        static SceneObject Glow(float width, float height)
        {
            var glow = Art.Sprite("effects/lights#glow");
            // Dividing by the sprite's own size makes the glow exactly width by height. Black adds
            // nothing under an additive material, so the neon stays dark until it is given a
            // colour.
            return Piece(glow, VehicleOrder.Shadow + 1).Tinted(Color.Black).Scaled(width / glow.Size.X, height / glow.Size.Y)
                .Set<SpriteRenderer>(light => light.Material = Material.Additive);
        }
    }

    /// <summary>Makes a sprite take the colour of a preference.</summary>
    internal static SceneObject Taking(this SceneObject piece, TagAsset color) => piece.With(new ColorConsumer { _key = color });
}
