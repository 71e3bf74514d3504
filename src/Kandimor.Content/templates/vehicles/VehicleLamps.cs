/*
 * Lamps are made in two ways. Lenses and the high beam are sprites in the graphic, built clear and
 * coloured by a light module. The other glows start as sockets that hold only a VehicleLight and
 * its type; their art lives in the templates that Register files under VehicleLight's paths.
 * Register must therefore run before any of those paths is requested.
 */
using Game.Vehicles;
using Vorlanix.Vehicles;
using static Kandimor.Content.Templates.Vehicles.VehicleSprites;
using LampTypes = Game.Vehicles.VehicleLight.LightTypes;

namespace Kandimor.Content.Templates.Vehicles;

/// <summary>A vehicle's lamps: the lit lenses of its own sheet, and the glow and beams that all vehicles share.</summary>
public static class VehicleLamps
{
    private static readonly Color Warm = Color.Rgb(0xFFE2A0);
    private static readonly Color Cold = Color.Rgb(0xE4F0FF);
    private static readonly Color Red = Color.Rgb(0xFF2A3C);
    private static readonly Color Amber = Color.Rgb(0xFFA51E);
    private static readonly Color Yellow = Color.Rgb(0xFFD84A);

    /// <summary>
    /// Head and tail lenses share the DRL type and so light together. A sheet may lack any of these
    /// layers.
    /// </summary>
    private static readonly (string Sprite, LightTypes Type)[] Lenses =
    [
        ("head_lit", LightTypes.DRL), ("tail_lit", LightTypes.DRL), ("brake_lit", LightTypes.Brake),
        ("reverse_lit", LightTypes.Reverse), ("turn_lit", LightTypes.Hazard),
    ];

    /// <summary>
    /// The brakelight marker is listed twice on purpose of two types, so it gets two sockets at one
    /// point, both with the same name.
    /// </summary>
    private static readonly (string Marker, LampTypes Type)[] Glows =
    [
        ("headlight", LampTypes.LowBeam), ("fog_light", LampTypes.Fog), ("brakelight", LampTypes.Break),
        ("brakelight", LampTypes.DRL), ("turn_front", LampTypes.FrontTurnSignal), ("turn_rear", LampTypes.TurnSignal),
    ];

    /// <summary>
    /// The beam is tilted 5 degrees down, unlike the level high beam, which Build adds separately
    /// at the same marker.
    /// </summary>
    public static Template Headlight { get; } =
        Lamp("headlight", () => [Beam(Warm.WithAlpha(0.55f), dip: 5), Glow(Warm.WithAlpha(0.7f), 0.6f)]);

    public static Template BrakeLight { get; } =
        Lamp("brakelight", () => [Glow(Red.WithAlpha(0.8f), 0.9f), Light("flare", Red.WithAlpha(0.7f)).Scaled(0.7f)]);

    public static Template FogLight { get; } =
        Lamp("fog_light", () => [Beam(Yellow.WithAlpha(0.5f), dip: 2).Scaled(0.5f), Glow(Yellow, 0.35f)]);

    public static Template TurnLight { get; } = Lamp("turn_light", () => [Glow(Amber, 0.55f)]);

    /// <summary>
    /// Fainter and smaller than BrakeLight, at 0.4 opacity and 0.6 scale against 0.8 and 0.9, so
    /// braking stands out over it.
    /// </summary>
    private static Template TailLight { get; } = Lamp("drl_brake", () => [Glow(Red.WithAlpha(0.4f), 0.6f)]);

    public static void Register()
    {
        AssetLibrary.Register(VehicleLight.HeadlightPath, () => Headlight);
        AssetLibrary.Register(VehicleLight.BrakeLightPath, () => BrakeLight);
        AssetLibrary.Register(VehicleLight.FogLightPath, () => FogLight);
        AssetLibrary.Register(VehicleLight.TurnLightPath, () => TurnLight);
        AssetLibrary.Register(VehicleLight.BrakeDrlPath, () => TailLight);
    }

    /// <summary>Every lamp that the sheet has a lens or a marker for.</summary>
    public static SceneObject Build(SpriteSheet sheet) => new SceneObject("lamps")
        .WithChildren(Lenses.Select(lens => Lens(sheet, lens.Sprite, lens.Type)))
        .WithChildren(Glows.Select(glow => sheet.FindMarker(glow.Marker) is { } place ? Socket(place, glow.Type) : null))
        .WithChildren(sheet.FindMarker("headlight") is { } lamp ? HighBeam().At(lamp.Position) : null);

    /// <summary>
    /// White as the lit colour shows the lens as it was drawn. The result is null if the sheet has
    /// no such layer.
    /// </summary>
    private static SceneObject? Lens(SpriteSheet sheet, string id, LightTypes type) =>
        sheet.Layer(id, VehicleOrder.Lamp)?.Unmeasured().LitBy(type, Color.White);

    private static SceneObject Socket(SheetMarker place, LampTypes type)
    {
        var lamp = new VehicleLight { _type = type };
        // Brakelight is the only marker listed with DRL in Glows, so this applies to tail lamps
        // alone; a DRL entry for another marker would be configured the same way.
        if (type == LampTypes.DRL)
            lamp.ConfigureBrakeDRL();
        return new SceneObject($"{place.Id}_lamp").At(place.Position).With(lamp);
    }

    /// <summary>
    /// The colour given to Beam does not last, because LitBy clears it; the lit colour is Cold at
    /// 0.6. Only the length is stretched.
    /// </summary>
    private static SceneObject HighBeam() =>
        Beam(Cold, dip: 0).Named("high_beam").Scaled(1.6f, 1).LitBy(LightTypes.HighBeam, Cold.WithAlpha(0.6f));

    /// <summary>
    /// Replaces any earlier tint with a clear one, so the sprite stays unseen until its module
    /// applies the lit colour.
    /// </summary>
    private static SceneObject LitBy(this SceneObject sprite, LightTypes type, Color color) =>
        sprite.Tinted(Color.Clear).With(new SpriteRendererLightModule { _type = type, _color = color });

    /// <summary>
    /// The lights come as a function, so the static templates load no art until their builder runs.
    /// </summary>
    private static Template Lamp(string name, Func<SceneObject[]> lights) =>
        new(() => new SceneObject(name).WithChildren(lights()));

    /// <summary>
    /// The front of a vehicle lies towards positive x, where a negative turn points downwards, so a
    /// dip of 5 becomes a rotation of -5.
    /// </summary>
    private static SceneObject Beam(Color color, float dip) => Light("beam", color).Rotated(0, 0, -dip);

    private static SceneObject Glow(Color color, float scale) => Light("glow", color).Scaled(scale);

    private static SceneObject Light(string id, Color color) =>
        Piece(Art.Sheet("effects/lights")[id], VehicleOrder.Lamp).Tinted(color).Unmeasured();
}
