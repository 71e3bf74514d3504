namespace Kandimor.Host.Input;

/// <summary>The fingers on the screen, each in the lowest slot that was free when it landed.</summary>
public static class TouchScreen
{
    public const int SlotCount = 10;

    private static readonly (Vector2 Position, bool IsDown)[] Slots = new (Vector2, bool)[SlotCount];

    /// <summary>Whether the player points by touch: true from a touch until the mouse is next pressed.</summary>
    public static bool IsPresent { get; internal set; }

    /// <summary>Where the slot's finger is, or last was, in window pixels with y up.</summary>
    public static Vector2 PositionOf(int slot) => Slots[slot].Position;

    public static bool IsDown(int slot) => Slots[slot].IsDown;

    public static int PointerIdOf(int slot) => Mouse.PointerId + 1 + slot;

    internal static void Set(int pointerId, Vector2 position, bool isDown)
    {
        IsPresent = true;
        Slots[pointerId - PointerIdOf(0)] = (position, isDown);
    }

    internal static void Reset()
    {
        IsPresent = false;
        Array.Clear(Slots);
    }
}
