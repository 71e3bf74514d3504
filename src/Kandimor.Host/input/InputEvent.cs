namespace Kandimor.Host.Input;

/// <summary>One thing that the player did. Positions are window pixels with y up.</summary>
public readonly record struct InputEvent(InputEventKind Kind)
{
    public Key Key { get; private init; }

    public string Text { get; private init; } = "";

    public int PointerId { get; private init; }

    /// <summary>The pointer's position, the wheel's notches or the gamepad control's value.</summary>
    public Vector2 Value { get; private init; }

    public DeviceControl? Control { get; private init; }

    public static InputEvent KeyDown(Key key) => new(InputEventKind.KeyDown) { Key = key };

    public static InputEvent KeyRepeat(Key key) => new(InputEventKind.KeyRepeat) { Key = key };

    public static InputEvent KeyUp(Key key) => new(InputEventKind.KeyUp) { Key = key };

    public static InputEvent Typed(string text) => new(InputEventKind.Text) { Text = text };

    public static InputEvent PointerMove(Vector2 position, int pointerId = Mouse.PointerId) =>
        new(InputEventKind.PointerMove) { Value = position, PointerId = pointerId };

    public static InputEvent PointerDown(Vector2 position, int pointerId = Mouse.PointerId) =>
        new(InputEventKind.PointerDown) { Value = position, PointerId = pointerId };

    public static InputEvent PointerUp(Vector2 position, int pointerId = Mouse.PointerId) =>
        new(InputEventKind.PointerUp) { Value = position, PointerId = pointerId };

    /// <summary>A turn of the wheel, positive away from the player and to the right.</summary>
    public static InputEvent Wheel(float notches, float sideways = 0) =>
        new(InputEventKind.Wheel) { Value = new Vector2(sideways, notches), PointerId = Mouse.PointerId };

    /// <summary>A move of the gamepad control that <see cref="DeviceControls.OfPad"/> finds by that name.</summary>
    public static InputEvent Pad(string control, float x, float y = 0) =>
        new(InputEventKind.Pad) { Control = DeviceControls.OfPad(control), Value = new Vector2(x, y) };
}
