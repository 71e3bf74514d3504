/*
 * Turns key and gamepad events into moves, submits and cancels on Focus. Route sorts each event by
 * kind; for the pad, RoutePad records the held direction and restarts the timer that
 * RepeatHeldDirection counts down to repeat the move. Keys need no timer, because their repeats
 * arrive as events.
 */
namespace Kandimor.Host.UI;

/// <summary>Works menus by keyboard and gamepad, leaving alone every control that an enabled action is bound to.</summary>
internal static class MenuInput
{
    /// <summary>
    /// A direction held from time 0 moves at once, again after about 0.4 s, then about every 0.12
    /// s.
    /// </summary>
    private const float FirstRepeatSeconds = 0.4f;
    private const float RepeatSeconds = 0.12f;

    private static readonly DeviceControl Confirm = DeviceControls.OfPad("buttonSouth");
    private static readonly DeviceControl Back = DeviceControls.OfPad("buttonEast");
    private static readonly DeviceControl Start = DeviceControls.OfPad("start");
    private static readonly DeviceControl Stick = DeviceControls.OfPad("leftStick");
    private static readonly DeviceControl Cross = DeviceControls.OfPad("dpad");
    private static Vector2 _heldDirection;
    private static float _secondsToRepeat;

    public static void Route(in InputEvent input)
    {
        if (input.Kind is InputEventKind.KeyDown or InputEventKind.KeyRepeat && !LiveActions.Uses(DeviceControls.Of(input.Key)))
            RouteKey(input.Key, isRepeat: input.Kind == InputEventKind.KeyRepeat);
        else if (input.Kind == InputEventKind.PadLost)
            Reset();
        else if (input.Control is { } control)
            RoutePad(control);
    }

    /// <summary>
    /// Takes one Clock.UnscaledDelta off the timer per call, so it must run once a frame.
    /// </summary>
    public static void RepeatHeldDirection()
    {
        _secondsToRepeat -= Clock.UnscaledDelta;
        if (_heldDirection == Vector2.Zero || _secondsToRepeat > 0)
            return;

        _secondsToRepeat = RepeatSeconds;
        // Reads the pad again, so a control that an action has claimed since the last event stops
        // repeating.
        if (ReadPadDirection() == _heldDirection)
            Focus.Move(_heldDirection);
    }

    /// <summary>
    /// The timer can keep its value, because the next new direction overwrites it.
    /// </summary>
    public static void Reset() => _heldDirection = Vector2.Zero;

    private static void RouteKey(Key key, bool isRepeat)
    {
        switch (key)
        {
            case Key.LeftArrow: Focus.Move(-Vector2.UnitX); break;
            case Key.RightArrow: Focus.Move(Vector2.UnitX); break;
            case Key.UpArrow: Focus.Move(Vector2.UnitY); break;
            case Key.DownArrow: Focus.Move(-Vector2.UnitY); break;
            case Key.Tab: Focus.Step(Keyboard.Shift ? -1 : 1); break;
            // Holding the key submits once, while arrows and Tab act on repeats too.
            case Key.Enter or Key.KeypadEnter or Key.Space when !isRepeat: Focus.Submit(DeviceControls.Of(key).PressedAt); break;
            case Key.Escape when !isRepeat: Focus.Cancel(DeviceControls.Of(key).PressedAt); break;
        }
    }

    private static void RoutePad(DeviceControl control)
    {
        // Only the event that pressed it: an analogue button reports again while it is held.
        var isPress = control.IsPressed && control.PressedAt == InputQueue.Moment && IsFree(control);
        if (isPress && control == Confirm)
            Focus.Submit(control.PressedAt);
        else if (isPress && (control == Back || control == Start))
            Focus.Cancel(control.PressedAt);

        var direction = ReadPadDirection();
        // Small shifts of the stick within one direction end here, neither moving the focus nor
        // restarting the wait.
        if (direction == _heldDirection)
            return;

        (_heldDirection, _secondsToRepeat) = (direction, FirstRepeatSeconds);
        if (direction != Vector2.Zero)
            Focus.Move(direction);
    }

    private static Vector2 ReadPadDirection()
    {
        // A pressed cross hides the stick, even when the cross is bound and the result is
        // therefore zero.
        var control = Cross.IsPressed ? Cross : Stick;
        if (!control.IsPressed || !IsFree(control))
            return Vector2.Zero;

        var push = control.Vector;
        // The longer axis wins and a tie goes to the vertical: (-0.8, 0.3) gives (-1, 0), and
        // (0.5, 0.5) gives (0, 1).
        return MathF.Abs(push.X) > MathF.Abs(push.Y) ? new Vector2(MathF.Sign(push.X), 0) : new Vector2(0, MathF.Sign(push.Y));
    }

    /// <summary>Driving takes nearly the whole gamepad, so a dialog may share it.</summary>
    private static bool IsFree(DeviceControl control) => Modal.IsAnyOpen || !LiveActions.Uses(control);
}
