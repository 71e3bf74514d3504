/*
 * Keeps the pictures on a vehicle in step with its fitted items. UpdateCustomization calls
 * UpdateDecals and then UpdateLivery, which mount and unmount objects by key, so a decal that is
 * still fitted survives a rebuild untouched. UpdateColors has to run after them, since a
 * colourable wrap gets its paint there.
 */
using Game.Others;
using Game.Utils;
using Inventory;
using Vorlanix.Utils;
using WrapSource = Game.Vehicles.Customization.VehicleWrap;

namespace Vehicles;

// Stickers, catalogue wraps and the player's own livery.
public partial class VehicleCustManagerOld
{
    private const int DecalOrder = 5;
    private const string LiveryKey = "custom_wrap";
    private const string WrapColorTag = "secundary";

    internal DecalSettings[] _decals = [];

    /// <summary>The livery's source, while a custom wrap is fitted.</summary>
    public CustomWrap? customWrapComponent { get => field.OrNull(); private set; }

    /// <summary>Moves a sprite so that its pixels line up with those of its vehicle.</summary>
    public static void SnapPixel(SpriteRenderer? renderer)
    {
        if (renderer?.Sprite is not { } sprite)
            return;

        var origin = renderer.Object.Root.Position;
        // The pivot's fraction of a pixel is taken off before rounding and put back after, so that
        // the sprite's edges, not its pivot, land on whole pixels. With a pivot at 8.25 and an
        // offset of 10.6, 10.35 rounds to 10 and the result is 10.25.
        var fraction = sprite.Pivot - Vector2.Round(sprite.Pivot);
        var pixels = (renderer.Object.Position - origin).XY * sprite.PixelsPerUnit;
        renderer.Object.Position = origin + ((fraction + Vector2.Round(pixels - fraction)) / sprite.PixelsPerUnit).WithZ(0);
    }

    private void UpdateDecals()
    {
        foreach (var (index, decal) in _decals.Index())
        {
            var key = $"decal_{index}";
            if (!Inventory.Any(instance => instance.item == decal.item))
                Unmount(key);
            else if (!IsMounted(key))
                SnapPixel(Mount(key, BuildDecal(decal), Object).Find<SpriteRenderer>());
        }
    }

    private static SceneObject BuildDecal(DecalSettings place)
    {
        var decal = new SceneObject("decal_inst").With(DiffuseSprite(place.customPrefab ?? place.item.prefab, DecalOrder));
        if (place.item is WrapItem wrap and not CustomWrapItem)
        {
            // A wrap's picture is far larger than the vehicle and is never drawn itself.
            decal.With(new WrapSource(), new IgnoreBounds()).Tagged(UtilMethods.IgnoreBoundsTag);
            if (wrap.colorable)
                decal.Add(new ColorableObject { colorTag = WrapColorTag });
        }
        return decal.At(place.position);
    }

    private void UpdateLivery()
    {
        if (Inventory.ItemsOf<CustomWrapItem>().FirstOrDefault() is not { } item)
        {
            Unmount(LiveryKey);
            return;
        }

        var holder = IsMounted(LiveryKey) ? _currentInstances[LiveryKey] : Mount(LiveryKey, new SceneObject(LiveryKey), Object);
        var livery = customWrapComponent = holder.FindOrAdd<CustomWrap>();
        try
        {
            // Runs on every rebuild, even when the holder stays, because the owner or the fitted
            // item may have changed. A failure is only logged, so that painting and the steps
            // after it still run.
            livery.UpdateTexture(ownerBackendId, item.ID);
        }
        catch (Exception error)
        {
            Log.Warning($"The livery of {Object.Name} is left out: {error.Message}");
        }
    }
}
