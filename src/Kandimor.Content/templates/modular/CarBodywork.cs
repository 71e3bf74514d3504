using Kandimor.Content.Templates.Avatars;
using Kandimor.Content.Templates.Vehicles;
using Vorlanix.Vehicles;
using Vorlanix.Vehicles.TwoD;
using static Kandimor.Content.Templates.Vehicles.VehicleSprites;

namespace Kandimor.Content.Templates.Modular;

/// <summary>What modular cars and plain traffic are drawn with and collide with.</summary>
public static class CarBodywork
{
    private const float DrawnTyreRadius = 0.3175f;
    private const int DrawnRimInches = 20;
    private const float RimShareOfTyre = 0.74f;
    private const float GroundClearance = 0.25f;

    private static readonly string[] Drivers = ["character_rio", "character_mika"];

    /// <summary>The height of the road in the sheet's own frame.</summary>
    public static float GroundOf(SpriteSheet sheet) => sheet.Marker("rear_wheel").Rect.Min.Y;

    /// <summary>
    /// The body, driver and lamps without the wheels. The painted pieces are named "shell", "bumper" and "accent".
    /// </summary>
    public static SceneObject Build(VehicleStyle style)
    {
        var (sheet, paint) = (style.Sheet, Color.Rgb(style.Primary));
        return new SceneObject("graphic").WithChildren(
            Layer("cabin", VehicleOrder.Cabin),
            Driver(sheet, Drivers[style.Primary % Drivers.Length]),
            Layer("wells", VehicleOrder.Wells),
            Layer("glass", VehicleOrder.Glass)?.Tinted(VehicleStyle.GlassTint),
            Layer("shell", VehicleOrder.Shell)?.Tinted(paint),
            Layer("door", VehicleOrder.Panel)?.Tinted(paint),
            Layer("bumper", VehicleOrder.Panel)?.Tinted(paint),
            Layer("accent", VehicleOrder.Panel)?.Tinted(Color.Rgb(style.Secondary)),
            Layer("gloss", VehicleOrder.Gloss),
            Layer("trim", VehicleOrder.Trim),
            Layer("door_trim", VehicleOrder.Trim),
            Layer("bumper_trim", VehicleOrder.Trim),
            VehicleLamps.Build(sheet));

        SceneObject? Layer(string id, int order) => sheet.Layer(id, order)?.Named(id);
    }

    public static LightsController Lights() => new() { _drl = true, _lowBeam = true };

    /// <summary>
    /// The collider, the bounds and the place in the drawing order. The collider is a box, so that one car never climbs another.
    /// </summary>
    /// <param name="lift">How far the sheet's origin lies above the vehicle's.</param>
    public static Component[] Shape(SpriteSheet sheet, float lift = 0)
    {
        var outline = sheet.Marker("body").Rect;
        var min = new Vector3(outline.Min.X, GroundOf(sheet) + GroundClearance + lift, 0);
        var box = Bounds.FromMinMax(min, new Vector3(outline.Max.X, outline.Max.Y + lift, 0));
        return
        [
            new RectCollider { Offset = box.Center.XY, Size = box.Size.XY, Surface = ModularResources.Bodywork },
            new VehicleBounds { Bounds = box },
            new SortGroup(),
            new Sortable(),
        ];
    }

    /// <summary>An upright contact shadow over a pool of shade on the road.</summary>
    public static SceneObject Shadow(SpriteSheet sheet)
    {
        var drawn = sheet["shadow"];
        var pool = Art.Sprite("effects/lights#glow");
        return new SceneObject("shadow").At(0, GroundOf(sheet))
            .With(new Shadow2D
            {
                _floorLayer = Layers.Mask(GameLayers.Floor),
                _rotation = new Vector3(-90, 180, 0),
                _drawDistance = Variables.ShadowsDistance,
            })
            .WithChildren(
                Piece(pool, VehicleOrder.Shadow).Tinted(Color.Black.WithAlpha(0.7f)).Rotated(90, 0, 0)
                    .Scaled(1.4f * drawn.Size.X / pool.Size.X, 3 / pool.Size.Y),
                Piece(drawn, VehicleOrder.Shadow).At(drawn.Position - Vector2.UnitY * GroundOf(sheet)));
    }

    /// <summary>The drawing of a wheel of a fixed size, for something else to turn.</summary>
    public static SceneObject PlainWheel(float radius, string design) => new SceneObject("wheel").WithChildren(
        Tyre().Scaled(radius / DrawnTyreRadius),
        Rim(design).Scaled(RimShareOfTyre * 2 * radius * Game.Vehicles.Units.InchesPerMetre / DrawnRimInches));

    /// <summary>The drawing of a modular wheel, which takes its size and its pose from it.</summary>
    public static SceneObject DrivenWheel(Wheel2DController wheel, string design)
    {
        var (tyre, rim) = (Tyre(), new RimSize { _default = DrawnRimInches });
        var sizes = new WheelGraphicsManager { _wheel = wheel };
        sizes._setTireRadius.Wire(tyre, static (drawing, radius) => drawing.Scaled(radius / DrawnTyreRadius));
        sizes._setMaxRimSize.Wire(rim, static (size, inches) => size.Size = inches);

        var calliper = Piece(Art.Sprite("wheels/brakes#calliper"), VehicleOrder.Calliper).Named("calliper").Tinted(Theme.Amber);
        return new SceneObject($"{wheel.Object.Name}_graphic").At(wheel.Object.LocalPosition).With(sizes).WithChildren(
            new SceneObject("turning").With(new WheelGraphic { _wheelController = wheel })
                .WithChildren(tyre, Rim(design).With(rim)),
            calliper.With(new WheelGraphic { _wheelController = wheel, _positionOnly = true }));
    }

    private static SceneObject Tyre() => Piece(Art.Sprite("wheels/street_tyres#tyre_6"), VehicleOrder.Tire).Named("tyre");

    public static SceneObject Rim(string design) => new SceneObject("rim").WithChildren(
        Piece(Art.Sprite("wheels/brakes#disc"), VehicleOrder.Brake),
        Piece(Art.Sprite($"wheels/rim_{design}#rim"), VehicleOrder.Rim).Named("face").Tinted(VehicleStyle.RimTint),
        Piece(Art.Sprite($"wheels/rim_{design}#trim"), VehicleOrder.RimTrim));

    private static SceneObject Driver(SpriteSheet sheet, string character) => new SceneObject("driver")
        .At(sheet.Marker("driver").Position).With(new SortGroup { SortingOrder = VehicleOrder.Cabin + 1 })
        .WithChildren(AvatarFigure.Of(character).Statue("figure", AvatarSeats.Driving));
}
