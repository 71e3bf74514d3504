namespace Kandimor.Host.Input;

/// <summary>The state of the mouse in this frame.</summary>
public static class Mouse
{
    /// <summary>The mouse among the pointers; fingers follow it, so that no pointer is 0 or -1.</summary>
    public const int PointerId = 1;

    /// <summary>In window pixels, y up.</summary>
    public static Vector2 Position { get; internal set; }

    /// <summary>Whether the main button is held.</summary>
    public static bool IsPressed { get; internal set; }

    /// <summary>The wheel's notches in this frame, positive away from the player and to the right.</summary>
    public static Vector2 Wheel { get; internal set; }

    internal static void Reset() => (Position, IsPressed, Wheel) = (Vector2.Zero, false, Vector2.Zero);
}
