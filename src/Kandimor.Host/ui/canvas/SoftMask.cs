namespace Kandimor.Host.UI;

/// <summary>
/// Multiplies the alpha of everything below its object by that of the object's own <see cref="Picture"/> or
/// <see cref="RawPicture"/>, or by its inverse for a graphic that shows <see cref="MaskSide.Outside"/>.
/// </summary>
public sealed class SoftMask : UiMask
{
    private readonly MaterialProperties _inside = new();
    private readonly MaterialProperties _outside = new();
    private SoftMaskShader.Stencil _stencil;
    private MaskSide _sideOfOuter;
    private SoftMask? _outer;

    /// <summary>Takes this frame's shape, and that of the soft masks above, into the values that the shader reads.</summary>
    internal SoftMask Prepare(Graphic shape, SoftMask? outer)
    {
        var (area, uv) = shape switch
        {
            Picture picture => (picture.Fit(shape.Rect.Rect), picture.Uv),
            RawPicture raw => (shape.Rect.Rect, raw.Uv),
            _ => (shape.Rect.Rect, Rect.FromCenter(GlyphAtlas.WhiteUv, Vector2.Zero)),
        };
        var toUnitSquare = Object.ToLocal * Matrix4x4.CreateTranslation(-area.X, -area.Y, 0)
            * Matrix4x4.CreateScale(1 / area.Width, 1 / area.Height, 1);
        _stencil = new(shape.MainTexture ?? Texture.White, toUnitSquare, uv, shape.Color.A * shape.Tint.A);
        (_outer, _sideOfOuter) = (outer, shape.MaskSide);
        Describe(_inside, 0, MaskSide.Inside);
        Describe(_outside, 0, MaskSide.Outside);
        return this;
    }

    internal Paint Apply(Paint paint, MaskSide side) => paint with
    {
        Material = SoftMaskShader.Masked(paint.Material ?? Material.Default),
        Properties = side == MaskSide.Inside ? _inside : _outside,
    };

    private void Describe(MaterialProperties properties, int level, MaskSide side)
    {
        SoftMaskShader.SetLevel(properties, level, _stencil, side);
        if (level + 1 < SoftMaskShader.MaxDepth)
            _outer?.Describe(properties, level + 1, _sideOfOuter);
    }
}
