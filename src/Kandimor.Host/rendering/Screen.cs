namespace Kandimor.Host.Rendering;

/// <summary>The window's drawing area, in pixels from its lower left corner. It has a size even without a window.</summary>
public static class Screen
{
    public const int DefaultWidth = 1280;
    public const int DefaultHeight = 720;

    public static event Action? Resized;

    public static int Width { get; private set; } = DefaultWidth;
    public static int Height { get; private set; } = DefaultHeight;
    public static Vector2 Size => new(Width, Height);
    public static Rect Area => new(0, 0, Width, Height);

    /// <summary>Takes note of the window's size; to change that, resize the window.</summary>
    public static void SetSize(int width, int height)
    {
        if ((width, height) == (Width, Height) || width <= 0 || height <= 0)
            return;
        (Width, Height) = (width, height);
        Resized?.Invoke();
    }
}
