namespace Kandimor.Host.Rendering;

/// <summary>A part of a texture with a pivot and a size in the world. Its measures are logical pixels, y up.</summary>
public sealed class Sprite : Asset
{
    public const float DefaultPixelsPerUnit = 100;

    /// <summary>The whole texture, pivoted at its centre.</summary>
    public Sprite(Texture texture, float pixelsPerUnit = DefaultPixelsPerUnit)
        : this(texture, new Rect(Vector2.Zero, texture.LogicalSize), texture.LogicalSize / 2, pixelsPerUnit)
    {
    }

    public Sprite(Texture texture, Rect rect, Vector2 pivot, float pixelsPerUnit = DefaultPixelsPerUnit)
    {
        (Texture, Rect, Pivot, PixelsPerUnit) = (texture, rect, pivot, pixelsPerUnit);
        Uv = new Rect(rect.Min / texture.LogicalSize, rect.Size / texture.LogicalSize);
    }

    /// <summary>A white square of one world unit, to tint and scale.</summary>
    public static Sprite Square { get; } = new(Texture.White, pixelsPerUnit: 1);

    public Texture Texture { get; }

    /// <summary>Its place in the texture, which measures <see cref="Texture.LogicalSize"/>.</summary>
    public Rect Rect { get; }

    /// <summary>Its place in texture coordinates.</summary>
    public Rect Uv { get; internal init; }

    /// <summary>Measured from its lower left corner.</summary>
    public Vector2 Pivot { get; }

    public float PixelsPerUnit { get; }
    public SpriteBorder Border { get; init; }

    /// <summary>Where its pivot lies on its sheet, in world units from the sheet's origin.</summary>
    public Vector2 Position { get; internal init; }

    /// <summary>In world units.</summary>
    public Vector2 Size => Rect.Size / PixelsPerUnit;

    /// <summary>Its box around its pivot, in world units.</summary>
    public Bounds Bounds => new(new Vector3((Rect.Size / 2 - Pivot) / PixelsPerUnit, 0), new Vector3(Size, 0));

    /// <summary>The part that is not transparent, as fractions of its size; nothing else need be drawn.</summary>
    internal Rect Ink { get; init; } = new(0, 0, 1, 1);
}
