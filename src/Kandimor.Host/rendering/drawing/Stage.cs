namespace Kandimor.Host.Rendering;

/// <summary>What there is to draw, and the drawing of a frame: the cameras in order, the overlay, the pixel pass.</summary>
public static class Stage
{
    private const float SmallestRenderScale = 0.25f;

    private static readonly List<SceneCamera> FrameCameras = [];
    private static long _arrivals;
    private static float _renderScale = 1;

    /// <summary>Draws the interface over every camera's picture, in window pixels.</summary>
    public static event Action<Painter>? Overlay;

    /// <summary>
    /// Draws last, in window pixels, and may read the screen back. A frame is never skipped while this has a listener.
    /// </summary>
    public static event Action<Painter>? PixelPass;

    /// <summary>
    /// The share of the window's pixels that the cameras which draw to it fill, from a quarter to 1; below 1 their pictures are
    /// drawn smaller and stretched to fit, which is cheaper. The overlay and the pixel passes keep the window's own pixels.
    /// </summary>
    public static float RenderScale
    {
        get => _renderScale;
        set => _renderScale = float.IsNaN(value) ? 1 : Math.Clamp(value, SmallestRenderScale, 1);
    }

    /// <summary>The draw calls of the last frame that reached the screen.</summary>
    public static int DrawCalls { get; private set; }

    /// <summary>Each with the number of its arrival: of two that sort alike, the later is in front.</summary>
    internal static Dictionary<IDrawable, long> Drawables { get; } = new(ReferenceEqualityComparer.Instance);

    public static void Add(IDrawable drawable) => Drawables.TryAdd(drawable, _arrivals++);

    public static void Remove(IDrawable drawable) => Drawables.Remove(drawable);

    /// <summary>Draws the frame into the window's back buffer.</summary>
    public static void Draw()
    {
        if (GraphicsDevice.Current is not { } device)
        {
            RenderCameras(toScreen: false);
            return;
        }

        device.BeginFrame();
        device.Painter.BeginScreen();
        device.Painter.Clear(Color.Black);
        device.Painter.End();
        Film.Prepare();
        RenderCameras(toScreen: true);
        device.Painter.BeginScreen();
        Raise(Overlay, device.Painter);
        Raise(PixelPass, device.Painter);
        device.Painter.End();
        DrawCalls = device.Batch.DrawCalls;
    }

    /// <summary>Ends an unseen frame: cameras raise their events and fill their textures, but not the screen.</summary>
    public static void Skip()
    {
        if (PixelPass is not null)
        {
            Draw();
            return;
        }

        GraphicsDevice.Current?.BeginFrame();
        RenderCameras(toScreen: false);
    }

    /// <summary>A listener that throws is logged, and the others still run.</summary>
    internal static void Raise<T>(Action<T>? listeners, T argument)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            Guard.Run(argument, listener);
    }

    /// <summary>Textures are filled first, since the screen may show them.</summary>
    private static void RenderCameras(bool toScreen)
    {
        FrameCameras.Clear();
        foreach (var camera in SceneCamera.Active)
        {
            var index = FrameCameras.Count;
            while (index > 0 && Turn(FrameCameras[index - 1]).CompareTo(Turn(camera)) > 0)
                index--;
            FrameCameras.Insert(index, camera);
        }

        foreach (var camera in FrameCameras)
            camera.Render(draw: toScreen || camera.Target is not null);
    }

    private static (bool, float) Turn(SceneCamera camera) => (camera.Target is null, camera.Order);
}
