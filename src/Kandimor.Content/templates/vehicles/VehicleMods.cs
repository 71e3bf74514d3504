/*
 * Builds the child object that holds a vehicle's optional touches: an underglow, a window tint and
 * a row of stars. Build makes the parent, and each Add method puts three things on it: a mod
 * component holding the value, a callout button that leads to it, and a picture as a child. The
 * mod's value event is wired to the picture, so a new value repaints the renderer or toggles the
 * stars directly.
 */
using Vorlanix.Categories.UI;
using Vorlanix.Mods;
using Vorlanix.Mods.UI;
using static Kandimor.Content.Templates.Vehicles.VehicleSprites;

namespace Kandimor.Content.Templates.Vehicles;

/// <summary>The free touches that an owner gives a vehicle in the garage. A mod's key is also the tag of its name.</summary>
internal static class VehicleMods
{
    private const string Group = "mods";
    private const int MostStars = 5;
    private const float StarSize = 0.15f;
    private const float StarsBelowDecal = 0.17f;
    private const float DarkestTint = 0.9f;
    private const float GlowHeight = 0.7f;

    public static SceneObject Build(SpriteSheet sheet)
    {
        var mods = new SceneObject("mods").With(new ModGroup { _key = Group }, new ModelSelector());
        AddUnderglow(mods, sheet);
        // Without a cabin there is only the underglow. A sheet with a cabin must also have the
        // glass sprite and the markers "callout_glasses" and "door_decal", as these are read
        // without a fallback.
        if (sheet.FindSprite("cabin") is not null)
        {
            AddWindowTint(mods, sheet);
            AddStars(mods, sheet);
        }

        return mods;
    }

    /// <summary>It starts transparent, so it is off until a colour is picked.</summary>
    private static void AddUnderglow(SceneObject mods, SpriteSheet sheet)
    {
        var (front, rear) = (sheet.Marker("front_wheel").Rect, sheet.Marker("rear_wheel").Rect);
        // Halfway between the facing edges of the wheels, which assumes that the front wheel is on
        // the right. With the rear wheel at 0 to 1 and the front at 3 to 4, the centre is 2 and
        // the pool is 1.8 * 4 = 7.2 wide.
        var (pool, place) = (Art.Sprite("effects/lights#pool"), new Vector2((front.X + rear.XMax) / 2, rear.Y));
        var glow = Piece(pool, VehicleOrder.Shadow + 1).At(place).Unmeasured().Out(out SpriteRenderer renderer)
            .Scaled(1.8f * (front.XMax - rear.X) / pool.Size.X, GlowHeight / pool.Size.Y);
        renderer.Material = Material.Additive;

        var mod = new ColorMod { _key = "underglow", _value = Color.White.WithAlpha(0) };
        mod._onValueChanged.Wire(renderer, Paint);
        mods.With(mod, Callout(mod._key, place + new Vector2(-0.4f, 0.1f), degrees: -140)).WithChildren(glow);
    }

    private static void AddWindowTint(SceneObject mods, SpriteSheet sheet)
    {
        var film = sheet.Layer("glass", VehicleOrder.Glass)!.Named("film").Unmeasured().Out(out SpriteRenderer renderer);
        var mod = new FloatMod { _key = "window_tint", _porcentage = true };
        // A tint of 0.5 gives an alpha of 0.45, and a full tint stops at 0.9, so the cabin still
        // shows through.
        mod._onValueChanged.Wire(renderer, static (glass, tint) => Paint(glass, Theme.Ink.WithAlpha(tint * DarkestTint)));
        mods.With(mod, Callout(mod._key, sheet.Marker("callout_glasses").Position, degrees: 100)).WithChildren(film);
    }

    private static void AddStars(SceneObject mods, SpriteSheet sheet)
    {
        var (star, place) = (Icons.Star, sheet.Marker("door_decal").Position - new Vector2(0, StarsBelowDecal));
        // The integer division gives offsets of -2 to 2 star widths, -0.3 to 0.3, so the row is
        // centred only while MostStars is odd.
        var row = new SceneObject("stars").At(place).WithChildren(Enumerable.Range(0, MostStars).Select(i =>
            Piece(star, VehicleOrder.Lamp).At((i - MostStars / 2) * StarSize, 0)
                .Scaled(StarSize / star.Size.Y).Tinted(Theme.Amber).Unmeasured()));

        var mod = new IntMod { _key = "victory_stars", _max = MostStars };
        mod._onValueChanged.Wire(row, static (stars, count) =>
        {
            for (var i = 0; i < stars.Children.Count; i++)
                stars.Children[i].Active = i < count;
        });
        mods.With(mod, Callout(mod._key, place + new Vector2(0, StarSize), degrees: -50)).WithChildren(row);
    }

    /// <summary>
    /// A colour with zero alpha also switches the renderer off, so an unused glow or film is not
    /// drawn.
    /// </summary>
    private static void Paint(SpriteRenderer renderer, Color color) => (renderer.Color, renderer.Enabled) = (color, color.A > 0);

    private static ModAnchoredButton2 Callout(string key, Vector2 place, float degrees) => new()
    {
        _label = key,
        _path = new CategoryBuilder { _tags = CategoryBuilder.Build([Group, key]) },
        _offset = place.WithZ(0),
        _rotation = new Vector3(0, 0, degrees),
    };
}
