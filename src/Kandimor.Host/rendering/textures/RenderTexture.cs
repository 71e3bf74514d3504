namespace Kandimor.Host.Rendering;

/// <summary>A texture that is drawn into, and keeps its picture until it is drawn into again.</summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height)
{
    /// <summary>Reads the picture back from the device, which is slow; transparent while nothing has been drawn.</summary>
    public override ReadOnlySpan<ColorBytes> Pixels
    {
        get
        {
            if (GraphicsDevice.Current is not { } device)
                return base.Pixels;
            var pixels = device.ReadPixels(this, default, new Int2(Width, Height));
            Alpha.Unpremultiply(pixels);
            return pixels;
        }
    }

    /// <summary>A copy of the picture in a texture of its own.</summary>
    public Texture ToTexture() => new(Width, Height, Pixels) { Filter = Filter };

    /// <summary>Clears it to transparent and lets <paramref name="draw"/> paint on it, without a scene or a camera.</summary>
    public void Draw(in Matrix4x4 viewProjection, Action<Painter> draw)
    {
        if (GraphicsDevice.Current?.Painter is not { } painter)
            return;
        painter.Begin(this, new Rect(0, 0, Width, Height), viewProjection);
        painter.Clear(default);
        draw(painter);
        painter.End();
    }
}
