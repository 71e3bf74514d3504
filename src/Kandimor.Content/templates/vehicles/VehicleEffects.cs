/*
 * Shadow and Backfire build parts of a graphic from its sheet, and return null when the sheet
 * lacks the shadow sprite or the exhaust marker. TyreSmoke and SkidMarks read no vehicle sheet and
 * are the same for all models.
 */
using Game.Vehicles;
using static Kandimor.Content.Templates.Vehicles.VehicleSprites;

namespace Kandimor.Content.Templates.Vehicles;

/// <summary>A vehicle's shadow, flames, smoke and skid marks.</summary>
public static class VehicleEffects
{
    /// <summary>How far the shadow reaches across the road, in metres.</summary>
    private const float ShadowDepth = 1.6f;

    /// <summary>
    /// The gradient over a puff's life is white throughout, so this tint holds while only the
    /// opacity falls, from 0.42 to 0.
    /// </summary>
    private static readonly Color SmokeColor = Color.Rgb(0xDDD8E6);

    /// <summary>It rises faster than it swells, and so leaves the marks below it in sight.</summary>
    public static Template TyreSmoke { get; } = new(() => new SceneObject("tyre_smoke").With(
        new ParticleEmitter
        {
            Sprite = Art.Sprite("effects/smoke#puff_0"),
            Color = SmokeColor,
            SortingOrder = 1,
            MaxParticles = 60,
            Direction = new Vector3(-0.4f, 0.9f, 0),
            Spread = 20,
            Speed = (1.8f, 3),
            Drag = 1.5f,
            Acceleration = new Vector3(0, 0.7f, 0),
            Lifetime = (0.9f, 1.5f),
            Size = (1.8f, 2.6f),
            Angle = (0, 360),
            Spin = (-40, 40),
            SizeOverLife = Curve.Eased((0, 0.18f), (0.4f, 0.7f), (1, 1)),
            ColorOverLife = new Gradient((0, Color.White.WithAlpha(0.42f)), (1, Color.White.WithAlpha(0))),
        },
        new SkidParticle { _level = Variables.EffectsQuality, _levels = [new(12, 0.5f), new(30, 2), new(60, 4)] }));

    /// <summary>
    /// Each call makes a new material; a caller that wants to share one has to keep it.
    /// </summary>
    public static Material SkidMarks() =>
        new(Shaders.Rubber) { AssetName = "Skid marks", Texture = Art.Sprite("effects/skid_mark#strip").Texture };

    /// <summary>It lies flat, where a level camera cannot see it, and so carries a second copy that stays upright.</summary>
    public static SceneObject? Shadow(SpriteSheet sheet)
    {
        if (sheet.FindSprite("shadow") is not { } drawn)
            return null;

        // The lower edge of the rear tyre, taken as road level for the whole vehicle.
        var ground = sheet.Marker("rear_wheel").Rect.Y;
        // The parent is turned 90 degrees about x, so this turns back by 90, and the parent's z
        // points down. With ground at -0.6 and the sprite drawn at -0.5, z is -0.1, which raises
        // the copy 0.1 above the road, to -0.5 again.
        var upright = Piece(drawn, VehicleOrder.Shadow).Named("contact").Unmeasured()
            .At(drawn.Position.X, 0, ground - drawn.Position.Y).Rotated(-90, 0, 0);
        var pool = Art.Sprite("effects/lights#glow");
        // The depth is divided by DepthScale because the root is scaled by it. Were that 0.5, the
        // size would be 3.2 / 0.5 = 6.4, shown as 3.2 m.
        var flat = new SpriteRenderer
        {
            Sprite = pool,
            Color = Color.Black.WithAlpha(0.6f),
            Fill = SpriteFill.Sliced,
            Size = new Vector2(drawn.Size.X * 1.2f, ShadowDepth * 2 / ShadowEffect.DepthScale),
        };
        return new SceneObject("shadow").At(0, ground).Rotated(90, 0, 0).Scaled(1, ShadowEffect.DepthScale)
            .With(flat, new ShadowEffect { _drawDistance = Variables.ShadowsDistance }).Unmeasured().WithChildren(upright);
    }

    public static SceneObject? Backfire(SpriteSheet sheet)
    {
        if (sheet.FindMarker("exhaust") is not { } mouth)
            return null;

        // One flame for each sprite of the sheet, inactive so that none shows at first.
        var exhaust = new SceneObject("exhaust").At(mouth.Position).WithChildren(
            Art.Sheet("effects/backfire").Sprites.Select(flame => Piece(flame, VehicleOrder.Wells).Unmeasured().Inactive()));
        // Reads a renderer from each child, so only flames may be children at this point.
        return exhaust.With(new ExahustEffects { backfire = [.. exhaust.Children.Select(flame => flame.Get<SpriteRenderer>())] });
    }
}
