using Vorlanix.Kandimor.Vehicles;
using static Kandimor.Content.Templates.Vehicles.VehicleSprites;

namespace Kandimor.Content.Templates.Vehicles;

/// <summary>A rim design with the brake behind it. Without a finish it takes the vehicle's rim colour.</summary>
public sealed record RimStyle(string Design, RimStyle.Brakes Brake, string? Finish = null)
{
    private const float DrawnInches = 20;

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
        var face = Piece(Sheet["rim"], VehicleOrder.Rim);
        return new SceneObject("rim").WithChildren(
            new SceneObject("art").Scaled(inches / DrawnInches).WithChildren(
            [
                .. BrakeParts(),
                Finish is null ? face.Painted(PaintTags.Rims) : face.Tinted(Finishes[Finish]),
                Piece(Sheet["trim"], VehicleOrder.RimTrim),
            ]));
    }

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
