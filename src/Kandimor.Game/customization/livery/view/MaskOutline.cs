namespace UI;

/// <summary>Hands a mask to its object's renderer, whose material outlines it.</summary>
public sealed class MaskOutline : Component
{
    private readonly Texture _texture = LiverySheet.NewTexture();
    private ColorBytes[]? _pixels;
    private byte[]? _shown;

    public SpriteRenderer Renderer => field ??= Get<SpriteRenderer>();

    /// <summary>The mask last shown, in the alpha of each pixel.</summary>
    public Texture Texture => _texture;

    /// <summary>Null hides the outline.</summary>
    public void Show(byte[]? mask)
    {
        Renderer.Enabled = mask is not null;
        if (mask is not null && mask != _shown)
            Redraw(mask);
    }

    /// <summary>For a mask that has been changed in place.</summary>
    public void Redraw(byte[] mask)
    {
        _shown = mask;
        _pixels ??= new ColorBytes[mask.Length];
        for (var i = 0; i < mask.Length; i++)
            _pixels[i].A = mask[i];
        _texture.SetPixels(_pixels);
        Renderer.Sprite ??= new Sprite(_texture, pixelsPerUnit: 1);
    }
}
