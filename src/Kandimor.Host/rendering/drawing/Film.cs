namespace Kandimor.Host.Rendering;

/// <summary>
/// The smaller picture that the cameras which draw to the window fill while <see cref="Stage.RenderScale"/> is below 1. Each
/// camera draws its part of it and then stretches that part over its own part of the window.
/// </summary>
internal static class Film
{
    private static readonly Material Copy = new(Shader.Unlit) { Blend = BlendMode.Replace };

    private static RenderTexture? _texture;

    /// <summary>The texture to draw to the window through, or null to draw to it directly.</summary>
    public static RenderTexture? Current { get; private set; }

    /// <summary>The size of the film for a window of this size at this scale, at least a pixel each way.</summary>
    public static Int2 SizeFor(Vector2 window, float scale) =>
        Int2.Round(Vector2.Max(window * scale, Vector2.One));

    /// <summary>
    /// Starts a frame on a film as black as the window, so that a camera which doesn't clear sees what it would there. At the
    /// full scale the film is given back.
    /// </summary>
    public static void Prepare()
    {
        if (Stage.RenderScale >= 1 || GraphicsDevice.Current is not { } device)
        {
            _texture?.Release();
            (_texture, Current) = (null, null);
            return;
        }

        var size = SizeFor(Screen.Size, Stage.RenderScale);
        if (_texture is null || _texture.Width != size.X || _texture.Height != size.Y)
        {
            _texture?.Release();
            _texture = new RenderTexture(size.X, size.Y) { Filter = TextureFilter.Smooth };
        }

        Current = _texture;
        device.Painter.Begin(Current, new Rect(0, 0, size.X, size.Y), Matrix4x4.Identity);
        device.Painter.Clear(Color.Black);
        device.Painter.End();
    }

    /// <summary>A camera's part of the film, in the film's pixels.</summary>
    public static Rect PixelsOf(Rect windowPixels)
    {
        var scale = new Vector2(Current!.Width, Current.Height) / Screen.Size;
        var min = Vector2.Round(windowPixels.Min * scale);
        return new Rect(min, Vector2.Max(Vector2.Round(windowPixels.Max * scale) - min, Vector2.One));
    }

    /// <summary>Stretches a camera's part of the film over its part of the window.</summary>
    public static void Show(Painter painter, Rect filmPixels, Rect windowPixels)
    {
        var filmSize = new Vector2(Current!.Width, Current.Height);
        var uv = new Rect(filmPixels.Min / filmSize, filmPixels.Size / filmSize);
        painter.Begin(null, windowPixels, Projections.Pixels(windowPixels.Size));
        var area = new Rect(Vector2.Zero, windowPixels.Size);
        painter.DrawQuad(area, uv, Matrix4x4.Identity, new Paint(Current, Color.White, Copy));
    }
}
