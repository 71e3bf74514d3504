using SDL;
using static SDL.SDL3;

namespace Kandimor.Host.Platform;

/// <summary>The one window, with the GL context that everything is drawn on. Use it from the thread that opened it.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const string Title = "Kandimor";
    private const string OffscreenDriver = "offscreen";
    private const int MinimumWidth = 640;
    private const int MinimumHeight = 360;
    private const float FallbackFrameRate = 60;

    private readonly FramePacer _pacer = new();
    private readonly SDL_GLContextState* _context;
    private readonly GraphicsDevice _device;
    private readonly bool _isOffscreen;

    private GameWindow(int width, int height, bool offscreen)
    {
        if (Current is not null)
            throw new InvalidOperationException("A window is already open.");

        _isOffscreen = offscreen;
        NativeHeap.ReturnLargeBlocks();
        StartVideo(offscreen);
        RequestOpenGl();
        var flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        Handle = SDL_CreateWindow(Title, width, height, SDL_WindowFlags.SDL_WINDOW_OPENGL | (offscreen ? 0 : flags));
        _context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (_context is null)
            throw Unavailable($"{Title} needs OpenGL 3.3, which this computer doesn't offer ({SDL_GetError()}).");

        _device = new GraphicsDevice(name => SDL_GL_GetProcAddress(name));
        if (!offscreen)
        {
            SDL_SetWindowMinimumSize(Handle, MinimumWidth, MinimumHeight);
            SDL_GL_SetSwapInterval(1);
            WindowInput.Attach();
        }

        MeasureScreen();
        Current = this;
    }

    /// <summary>Every event of the window and the input devices, during <see cref="PumpEvents"/>.</summary>
    public static event WindowEventHandler? EventReceived;

    public static GameWindow? Current { get; private set; }

    public SDL_Window* Handle { get; }

    /// <summary>Whether the player has asked to close the window.</summary>
    public bool CloseRequested { get; private set; }

    /// <exception cref="DisplayUnavailableException">There is no display or no OpenGL.</exception>
    public static GameWindow Open(int width = Screen.DefaultWidth, int height = Screen.DefaultHeight) =>
        new(width, height, offscreen: false);

    /// <summary>A window that needs no display and is seen only through <see cref="Capture"/>.</summary>
    /// <exception cref="DisplayUnavailableException">There is no OpenGL.</exception>
    public static GameWindow OpenOffscreen(int width = Screen.DefaultWidth, int height = Screen.DefaultHeight) =>
        new(width, height, offscreen: true);

    /// <summary>Hands on what has happened since the last call; call it before each frame.</summary>
    public void PumpEvents()
    {
        SDL_Event received;
        while (SDL_PollEvent(&received))
        {
            if (received.Type is SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED)
                CloseRequested = true;
            else if (received.Type == SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED)
                MeasureScreen();
            EventReceived?.Invoke(received);
        }
    }

    /// <summary>Draws the frame and shows it. A visible window then waits until the next frame is due.</summary>
    public void Present()
    {
        Stage.Draw();
        if (_isOffscreen)
        {
            _device.Gl.Finish();
            return;
        }

        SDL_GL_SwapWindow(Handle);
        _pacer.Wait(GameLoop.TargetFrameRate > 0 ? GameLoop.TargetFrameRate : DisplayFrameRate());
    }

    /// <summary>Draws the frame and returns the picture.</summary>
    public Texture Capture()
    {
        Stage.Draw();
        return new Texture(Screen.Width, Screen.Height, _device.ReadPixels(null, default, new Int2(Screen.Width, Screen.Height)));
    }

    /// <summary>
    /// Asks for a new size in pixels, as <see cref="Screen"/> measures it, and reports it once the system has granted it.
    /// The system sizes windows in its own units, of which a high-density screen has two or more pixels each.
    /// </summary>
    public void Resize(int width, int height)
    {
        if (_isOffscreen)
            return;

        var units = InWindowUnits(new Int2(width, height), SDL_GetWindowPixelDensity(Handle));
        SDL_SetWindowSize(Handle, units.X, units.Y);
    }

    internal static Int2 InWindowUnits(Int2 pixels, float density) =>
        density > 0 ? Int2.Round(new Vector2(pixels.X, pixels.Y) / density) : pixels;

    /// <summary>Keeps the display from going to sleep while the game runs.</summary>
    public void KeepScreenAwake() => SDL_DisableScreenSaver();

    /// <summary>Turns the point of a pointer event, y down, into screen pixels, y up.</summary>
    public Vector2 ToScreen(float x, float y)
    {
        var density = SDL_GetWindowPixelDensity(Handle);
        return new Vector2(x * density, Screen.Height - y * density);
    }

    public void Dispose()
    {
        if (Current != this)
            return;
        Current = null;
        _device.Dispose();
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static void StartVideo(bool offscreen)
    {
        SDL_ResetHint(SDL_HINT_VIDEO_DRIVER);
        if (!offscreen)
            DisplayErrors.Catch();
        else
        {
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, OffscreenDriver, SDL_HintPriority.SDL_HINT_OVERRIDE);
            SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        }

        var started = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
        if (!started || (!offscreen && SDL_GetCurrentVideoDriver() is OffscreenDriver or "dummy"))
            throw Unavailable($"{Title} needs a display to open its window on, and found none.");
    }

    private static void RequestOpenGl()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
    }

    private static DisplayUnavailableException Unavailable(string sentence)
    {
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
        return new DisplayUnavailableException(sentence);
    }

    private void MeasureScreen()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(Handle, &width, &height);
        Screen.SetSize(width, height);
    }

    /// <summary>Not every driver waits for the display, so frames are held to its rate here too.</summary>
    private float DisplayFrameRate()
    {
        var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(Handle));
        return mode is not null && mode->refresh_rate > 0 ? mode->refresh_rate : FallbackFrameRate;
    }
}
