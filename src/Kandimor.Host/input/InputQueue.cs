namespace Kandimor.Host.Input;

/// <summary>The one way into the game for all input, from the window and from scripts alike.</summary>
public static class InputQueue
{
    private static readonly Queue<InputEvent> Pending = [];

    /// <summary>
    /// Counts the events played. A press remembers the moment it began and a control the moment it appeared, so a key or
    /// click that began before a screen appeared never acts on it.
    /// </summary>
    public static long Moment { get; private set; }

    /// <summary>The unscaled time at which a key, a gamepad button or a pointer last went down.</summary>
    public static float LatestPressTime { get; private set; } = float.NegativeInfinity;

    /// <summary>Queues an event for the start of the next frame.</summary>
    public static void Post(InputEvent input) => Pending.Enqueue(input);

    /// <summary>Plays the queue event by event, so that a tap shorter than a frame still counts.</summary>
    internal static void Process(Action<InputEvent> route)
    {
        Keyboard.BeginFrame();
        Mouse.Wheel = Vector2.Zero;
        LiveActions.Refresh();
        while (Pending.TryDequeue(out var input))
        {
            Moment++;
            if (input.Kind is InputEventKind.KeyDown or InputEventKind.PointerDown
                || input.Kind == InputEventKind.Pad && input.Value.Length() >= DeviceControl.PressPoint)
                LatestPressTime = Clock.UnscaledNow;
            Apply(input);
            LiveActions.Refresh();
            Guard.Run(input, route);
        }
    }

    internal static void Reset()
    {
        Pending.Clear();
        LiveActions.Reset();
        DeviceControls.Reset();
        Keyboard.Reset();
        Mouse.Reset();
        TouchScreen.Reset();
    }

    private static void Apply(in InputEvent input)
    {
        switch (input.Kind)
        {
            case InputEventKind.KeyDown or InputEventKind.KeyUp:
                Keyboard.Set(input.Key, input.Kind == InputEventKind.KeyDown);
                break;
            case InputEventKind.PointerMove or InputEventKind.PointerDown or InputEventKind.PointerUp:
                ApplyPointer(input);
                break;
            case InputEventKind.Wheel:
                Mouse.Wheel += input.Value;
                break;
            case InputEventKind.Pad:
                input.Control!.SetHardware(input.Value);
                break;
            case InputEventKind.PadLost:
                DeviceControls.ReleasePad();
                break;
        }
    }

    private static void ApplyPointer(in InputEvent input)
    {
        Pointers.LatestPosition = input.Value;
        if (input.PointerId != Mouse.PointerId)
        {
            TouchScreen.Set(input.PointerId, input.Value, input.Kind != InputEventKind.PointerUp);
            return;
        }

        Mouse.Position = input.Value;
        if (input.Kind == InputEventKind.PointerMove)
            return;

        Mouse.IsPressed = input.Kind == InputEventKind.PointerDown;
        TouchScreen.IsPresent = false;
    }
}
