namespace Kandimor.Host.UI;

/// <summary>Draws a sprite, whole, nine-sliced or partly filled; without a sprite, a plain rectangle.</summary>
public sealed class Picture : Graphic, ILayoutContent
{
    /// <summary>A sprite with this many pixels per unit is as many canvas units wide as it has pixels.</summary>
    private const float ReferencePixelsPerUnit = 100;

    public Sprite? Sprite { get; set => ChangeContent(ref field, value); }

    public PictureMode Mode { get; set => ChangeContent(ref field, value); }

    /// <summary>Shrinks the picture on one axis, about its centre, so that the sprite keeps its shape.</summary>
    public bool KeepAspect { get; set => Change(ref field, value); }

    /// <summary>The share that shows in <see cref="PictureMode.Filled"/>, 0 to 1; not a number counts as 0.</summary>
    public float Fill { get; set => Change(ref field, value > 0 ? Math.Min(value, 1) : 0); } = 1;

    public FillDirection FillDirection { get; set => Change(ref field, value); }

    /// <summary>Where a radial fill starts, in degrees anticlockwise from the right.</summary>
    public float FillStartAngle { get; set => Change(ref field, value); } = 90;

    /// <summary>The size in canvas units at which the sprite was drawn.</summary>
    public Vector2 NativeSize => Sprite is null ? default : Sprite.Rect.Size * UnitsPerPixel(Sprite);

    public override Texture MainTexture => Sprite?.Texture ?? GlyphAtlas.Texture;

    internal Rect Uv => Sprite?.Uv ?? Rect.FromMinMax(GlyphAtlas.WhiteUv, GlyphAtlas.WhiteUv);

    /// <summary>Gives the rectangle the sprite's own size, and a single anchor.</summary>
    public void UseNativeSize()
    {
        if (Sprite is null)
            return;

        this.Rect.AnchorMax = this.Rect.AnchorMin;
        this.Rect.Size = NativeSize;
    }

    public LayoutSize Measure(LayoutAxis axis) =>
        new(0, axis.Of(Mode == PictureMode.Sliced && Sprite is not null ? BorderOf(Sprite).Total : NativeSize));

    /// <summary>The part of the rectangle that the sprite covers.</summary>
    internal Rect Fit(Rect area)
    {
        if (!KeepAspect || Sprite is null || Mode == PictureMode.Sliced)
            return area;

        var scale = area.Size / Sprite.Rect.Size;
        var half = Sprite.Rect.Size * Math.Min(scale.X, scale.Y) / 2;
        return Rect.FromMinMax(area.Center - half, area.Center + half);
    }

    protected override void BuildMesh(UiMesh mesh, Rect area)
    {
        if (Color.A <= 0)
            return;

        var quad = new PictureQuad(mesh, Fit(area), Uv, Color);
        if (Mode == PictureMode.Sliced && Sprite is not null)
            quad.AddSliced(BorderOf(Sprite), NativeSize);
        else if (Mode != PictureMode.Filled || Fill == 1)
            quad.AddPart(Vector2.Zero, Vector2.One);
        else if (Fill > 0)
            quad.AddFilled(FillDirection, Fill, FillStartAngle);
    }

    private static float UnitsPerPixel(Sprite sprite) => ReferencePixelsPerUnit / sprite.PixelsPerUnit;

    private static Insets BorderOf(Sprite sprite)
    {
        (var border, float scale) = (sprite.Border, UnitsPerPixel(sprite));
        return new Insets(border.Left * scale, border.Top * scale, border.Right * scale, border.Bottom * scale);
    }
}
