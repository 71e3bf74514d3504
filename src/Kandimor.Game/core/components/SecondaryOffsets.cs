/*
 * Works in two stages: OnValidate computes each entry's offset from the sprites' places in their
 * common texture, and OnFrame hands the stored offsets to the renderer's properties under the
 * entries' names.
 */
namespace Vorlanix.Utilities;

/// <summary>
/// Tells its sprite's shader where other sprites of the same texture lie, so that it can sample them alongside.
/// </summary>
public sealed class SecondaryOffsets : Component
{
    public Offset[] offsets = [];

    /// <summary>
    /// Caches the renderer once found; while none is found, each access searches again.
    /// </summary>
    private SpriteRenderer? Renderer => field ??= Find<SpriteRenderer>();

    public static void DebugSprite(SpriteRenderer renderer)
    {
        if (renderer.Sprite is not { } sprite)
            return;

        var density = sprite.Texture.Density;
        Log.Info("Name: " + sprite.AssetName);
        Log.Info($"Pivot: {sprite.Pivot}");
        Log.Info($"Rect: {sprite.Rect}");
        Log.Info($"TextureRect: {new Rect(sprite.Rect.Min * density, sprite.Rect.Size * density)}");
        Log.Info($"TextureRectOffset: {Vector2.Zero}");
    }

    protected override void OnValidate()
    {
        if (Renderer?.Sprite is not { } own)
            return;

        foreach (var entry in offsets)
        {
            // Offsets only make sense within one texture and at one scale; other entries keep the
            // offset they had. Centres at x 100 and 40 in a texture 200 wide give 60 / 200 = 0.3.
            if (entry.spriteRenderer?.Sprite is { } other && other.Texture == own.Texture
                && other.PixelsPerUnit == own.PixelsPerUnit)
                entry.offset = (other.Rect.Center - own.Rect.Center) / own.Texture.LogicalSize;
        }
    }

    protected override void OnFrame()
    {
        if (Renderer is not { Sprite: { } sprite, Properties: var properties })
            return;

        foreach (var entry in offsets)
            properties[entry.name] = new Vector4(entry.offset, 0, 0);
        properties["_PixelsPerUnit"] = sprite.PixelsPerUnit;
        // Takes the pivot's fraction of a pixel, measured from the pixel's middle: 10.25 gives
        // -0.25, 10.5 gives 0 and a whole 10 gives -0.5.
        properties["_PixelOffset"] = new Vector4(sprite.Pivot.X % 1 - 0.5f, sprite.Pivot.Y % 1 - 0.5f, 0, 0);
    }

    public sealed class Offset
    {
        public SpriteRenderer? spriteRenderer;

        /// <summary>The shader's vector property that receives the offset.</summary>
        public string name = "";

        /// <summary>In texture coordinates.</summary>
        public Vector2 offset;
    }
}
