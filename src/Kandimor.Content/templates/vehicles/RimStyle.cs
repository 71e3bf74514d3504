using Vorlanix.Kandimor.Vehicles;
using static Kandimor.Content.Templates.Vehicles.VehicleSprites;

namespace Kandimor.Content.Templates.Vehicles;

/// <summary>A rim design with the brake behind it. Without a finish it takes the vehicle's rim colour.</summary>
public sealed record RimStyle(string Design, RimStyle.Brakes Brake, string? Finish = null)
{
    private const float DrawnInches = 20;

    /// <summary>
    /// Metres towards the camera by which a sectioned rim's hub and trim stand before its blades, which are made when the rim
    /// starts and would otherwise draw over pieces of the same order.
    /// </summary>
    private const float HubLift = 0.002f;

    /// <summary>The designs whose face is one blade, turned round the hub this many times.</summary>
    private static readonly Dictionary<string, int> Blades = new() { ["turbine"] = 12 };

    private static readonly Dictionary<string, Color> Finishes = new()
    {
        ["gold"] = Color.Rgb(0xF2C14E),
        ["bronze"] = Color.Rgb(0xB97A48),
    };

    public enum Brakes
    {
        Disc,
        Drum,
        Motorcycle,
    }

    public Sprite Icon => Sheet[Finish is null ? "icon" : $"icon_{Finish}"];

    private SpriteSheet Sheet => Art.Sheet($"wheels/rim_{Design}");

    /// <summary>The rim at a diameter, under an unscaled root.</summary>
    public SceneObject Build(int inches)
    {
        var art = new SceneObject("art").Scaled(inches / DrawnInches).WithChildren(BrakeParts());
        if (Blades.TryGetValue(Design, out var count))
        {
            var blade = Colored(Piece(Sheet["blade"], VehicleOrder.Rim));
            art.With(new WheelSections { _section = blade, _count = count }).WithChildren(
                blade,
                Colored(Piece(Sheet["rim"], VehicleOrder.RimTrim)).At(0, 0, -HubLift),
                Piece(Sheet["trim"], VehicleOrder.RimTrim).At(0, 0, -2 * HubLift));
        }
        else
        {
            art.WithChildren(Colored(Piece(Sheet["rim"], VehicleOrder.Rim)), Piece(Sheet["trim"], VehicleOrder.RimTrim));
        }

        return new SceneObject("rim").WithChildren(art);
    }

    private SceneObject Colored(SceneObject face) => Finish is null ? face.Painted(PaintTags.Rims) : face.Tinted(Finishes[Finish]);

    private SceneObject[] BrakeParts()
    {
        var brakes = Art.Sheet("wheels/brakes");
        if (Brake == Brakes.Drum)
            return [Piece(brakes["drum"], VehicleOrder.Brake)];

        var kind = Brake == Brakes.Motorcycle ? "motorcycle_" : "";
        return
        [
            Piece(brakes[$"{kind}disc"], VehicleOrder.Brake),
            Piece(brakes[$"{kind}calliper"], VehicleOrder.Calliper).With(new BrakeCalliper()),
        ];
    }
}
