/*
 * Turns the fixed wheels of a car into ones that follow the tune. Fit rebuilds the front and the
 * rear wheel graphic, each with its own rim key, and then adds to the car the size and colour
 * preferences that both wheels answer to. Rim designs come from one shared collection of
 * templates, and all the tyres share one rubber material, whose texture is painted in code.
 */
using Kandimor.Content.Templates.Vehicles;
using Vorlanix.Customization;
using Vorlanix.Vehicles;
using static Kandimor.Content.Templates.Vehicles.VehicleSprites;
using TyreRing = Vorlanix.Customization.TireGenerator;

namespace Kandimor.Content.Templates.Modular;

/// <summary>Wheels whose rims can be chosen, sized and painted, inside tyres that are generated to fit them.</summary>
public static class TunableWheels
{
    /// <summary>
    /// This is the default of the car's size preference and of every piece that Sized is added to,
    /// and it has to lie within the limits of 16 to 22 set in Fit.
    /// </summary>
    private const int DrawnRimInches = 20;
    private const int TyreSegments = 64;

    /// <summary>The sidewall from the bead outwards.</summary>
    private static readonly Gradient Sidewall = new(
        (0, Color.Rgb(0x0A0B0F)), (0.3f, Color.Rgb(0x20232B)), (0.6f, Color.Rgb(0x2F333D)), (0.85f, Color.Rgb(0x1B1D24)),
        (1, Color.Rgb(0x0A0B0E)));

    /// <summary>
    /// Rims lists its prefabs in this order, while Refit names its default by number, so a new
    /// design is best added at the end.
    /// </summary>
    public static IReadOnlyList<string> Designs { get; } = ["five", "split", "mesh", "star", "turbine", "blade", "dish"];

    public static Material Rubber => field ??= new(Shader.Unlit) { AssetName = "Rubber", Texture = PaintRubber() };

    /// <summary>
    /// The array is filled while the class initialises, in textual order, so Designs must stay
    /// declared above. The rims themselves are built later, by the templates.
    /// </summary>
    private static PrefabCollectionV2 Rims { get; } =
        new() { _prefabs = [.. Designs.Select(design => new Template(() => Rim(design)))] };

    public static void Fit(SceneObject car)
    {
        Refit(car, "front_wheel", TuneTags.FrontRim);
        Refit(car, "rear_wheel", TuneTags.RearRim);
        car.With(
            new IntPreference { _key = TuneTags.RimSize, _default = DrawnRimInches, _limits = new Int2(16, 22) },
            new ColorPreference { _key = TuneTags.RimColor, _default = VehicleStyle.RimTint.ToBytes() },
            new ColorPreference { _key = TuneTags.Callipers, _default = Theme.Amber.ToBytes() });
    }

    private static SceneObject Tyre(float radius, TagAsset rimSize) => new SceneObject("tyre").With(
        new MeshRenderer { Material = Rubber, SortingOrder = VehicleOrder.Tire },
        new TyreRing { _outerRadius = radius, _segments = TyreSegments, _sortingOrder = VehicleOrder.Tire },
        new TirePrefConsumer { _key = rimSize });

    private static void Refit(SceneObject car, string wheel, TagAsset rimTag)
    {
        var graphic = car.Child($"graphic/{wheel}_graphic")!;
        graphic.Get<WheelGraphicsManager>().RemoveNow();
        graphic.Child("calliper")!.Taking(TuneTags.Callipers).With(Sized());

        // Only what is inside turning is replaced. The calliper is its sibling, so it survives and
        // does not belong to the turning parts.
        var turning = graphic.Child("turning")!;
        turning.DestroyChildren();
        // The tyre takes its outer radius from the wheel's controller, so that the drawing matches
        // the wheel that the car drives on.
        turning.WithChildren(
            Tyre(car.Child(wheel)!.Get<Wheel2DController>().Radius, TuneTags.RimSize),
            new SceneObject("rim").With(Sized(), new PrefabPreference { _key = rimTag, _default = 1, _prefabsV2 = Rims }));
    }

    private static RimSizePreference Sized() => new() { _key = TuneTags.RimSize, _default = DrawnRimInches };

    private static SceneObject Rim(string design)
    {
        var rim = CarBodywork.Rim(design);
        rim.Child("face")!.Taking(TuneTags.RimColor);
        return rim;
    }

    /// <summary>X runs round the tyre and y outwards; the last row is clear, for a smooth edge.</summary>
    private static Texture PaintRubber()
    {
        const int Width = 384, Height = 16, SipeSpacing = 8, Shoulder = 12;
        var pixels = new ColorBytes[Width * Height];
        // Stopping a row early leaves the last 384 pixels at their default value.
        for (var i = 0; i < Width * (Height - 1); i++)
        {
            // Width is a multiple of SipeSpacing, so the sipes line up from row to row. Pixel 5000
            // is in row 13 and divides by 8, so it is black.
            var isSipe = i / Width >= Shoulder && i % SipeSpacing == 0;
            // The row is a whole number, and dividing it by 14 runs the gradient from 0 at row 0
            // to 1 at row 14, the last one painted.
            pixels[i] = (isSipe ? Color.Black : Sidewall.Evaluate(i / Width / (Height - 2f))).ToBytes();
        }

        return new Texture(Width, Height, pixels);
    }
}
