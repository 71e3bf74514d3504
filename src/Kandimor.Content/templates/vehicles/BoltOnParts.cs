using static Kandimor.Content.Templates.Vehicles.VehicleSprites;

namespace Kandimor.Content.Templates.Vehicles;

/// <summary>The pieces that hang on a body: some on every copy of a model, some only with an item.</summary>
public static class BoltOnParts
{
    private const float XenonGlowScale = 0.4f;
    private const float XenonGlowStrength = 0.8f;
    private const float CoilInset = 0.5f;
    private const float CoilSpacing = 0.4f;

    private static readonly Color Carbon = Color.Rgb(0x30343C);

    /// <summary>Holds one wheel of a load down, in the carrier's second colour.</summary>
    public static Template Strap { get; } =
        new(() => new SceneObject("strap").WithChildren(Webbing("left"), Webbing("right")));

    /// <summary>Two rolled-up straps on the deck of an empty bed.</summary>
    public static SceneObject LooseStraps(Rect bed) =>
        new SceneObject("loose_straps").At(bed.XMax - CoilInset, bed.YMax)
            .WithChildren(Webbing("coil").Unmeasured(), Webbing("coil").Unmeasured().At(-CoilSpacing, 0));

    /// <summary>A front bumper of the vehicle's own sheet.</summary>
    public static Template Bumper(SpriteSheet sheet, string id) => new(() => new SceneObject(id).WithChildren(
        sheet.Layer(id, VehicleOrder.Panel)!.Wrappable(PaintTags.Primary),
        sheet.Layer($"{id}_trim", VehicleOrder.Trim)));

    /// <summary>A wing in the body colour, in the second colour and in bare carbon.</summary>
    public static Template[] WingOptions(string id, Vector2 feet) =>
    [
        Wing(id, feet, blade => blade.Painted(PaintTags.Primary)),
        Wing(id, feet, blade => blade.Painted(PaintTags.Secondary)),
        Wing(id, feet, blade => blade.Tinted(Carbon)),
    ];

    /// <summary>A supercharger under the bonnet, or standing out of it: polished, in the body colour and in carbon.</summary>
    public static Template[] BlowerOptions(Vector2 bonnet) =>
    [
        new(() => new SceneObject("blower")),
        Blower(bonnet, scoop => scoop),
        Blower(bonnet, scoop => scoop.Painted(PaintTags.Primary)),
        Blower(bonnet, scoop => scoop.Tinted(Carbon)),
    ];

    /// <summary>The cold gleam of a xenon bulb in its headlamp.</summary>
    public static Template XenonGleam(Color color) => new(() =>
    {
        var gleam = Piece(Art.Sprite("effects/lights#glow"), VehicleOrder.Lamp).Tinted(color.WithAlpha(XenonGlowStrength));
        return gleam.Unmeasured().Scaled(XenonGlowScale);
    });

    /// <summary>The door of a sheet that has one, placed at its hinge.</summary>
    public static SceneObject? Door(SpriteSheet sheet) =>
        sheet.Layer("door", VehicleOrder.Panel)?.Painted(PaintTags.Primary)
            .WithChildren(Piece(sheet["door_trim"], VehicleOrder.Trim));

    /// <summary>The wheelie bar of a sheet that marks a mount for one.</summary>
    public static SceneObject? WheelieBar(SpriteSheet sheet)
    {
        if (sheet.FindMarker("wheelie_bar") is not { } mount)
            return null;

        var art = Art.Sheet("parts/wheelie_bar");
        return new SceneObject("wheelie_bar").At(mount.Position).WithChildren(
            Piece(art["frame"], VehicleOrder.Wells),
            Piece(art["wheel"], VehicleOrder.Wells - 1).At(sheet.Marker("wheelie_wheel").Position - mount.Position));
    }

    private static Template Wing(string id, Vector2 feet, Func<SceneObject, SceneObject> finish) => new(() =>
    {
        var art = Art.Sheet($"parts/{id}");
        return new SceneObject(id).At(feet)
            .WithChildren(finish(Piece(art["paint"], VehicleOrder.Panel)), Piece(art["trim"], VehicleOrder.Trim));
    });

    /// <summary>It is drawn behind the shell, which hides its foot whatever the bonnet's slope.</summary>
    private static Template Blower(Vector2 bonnet, Func<SceneObject, SceneObject> finish) => new(() =>
    {
        var art = Art.Sheet("parts/blower");
        return new SceneObject("blower").At(bonnet)
            .WithChildren(finish(Piece(art["paint"], VehicleOrder.Wells)), Piece(art["trim"], VehicleOrder.Wells + 1));
    });

    private static SceneObject Webbing(string id)
    {
        var art = Art.Sheet("parts/strap");
        return Piece(art[id], VehicleOrder.Trim).Painted(PaintTags.Secondary)
            .WithChildren(Piece(art[$"{id}_trim"], VehicleOrder.Lamp));
    }
}
