/*
 * Turns SDL's gamepad events into input events that name a control but not the gamepad it belongs
 * to, which is why several gamepads act as one. Translate opens and closes devices itself, and
 * passes buttons and axes through the two NameOf tables. The names have to be ones that
 * DeviceControls knows, as OfPad throws on others.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_GamepadAxis;
using static SDL.SDL_GamepadButton;

namespace Kandimor.Host.Input;

/// <summary>Opens gamepads as they are plugged in; all of them act as one.</summary>
internal static unsafe class WindowGamepads
{
    /// <summary>Worn sticks and triggers do not come back to exactly zero.</summary>
    private static readonly DeadZone Slack = new(0.1f, 1);

    public static InputEvent? Translate(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_GAMEPAD_ADDED:
                // SDL reports buttons and axes only for gamepads that have been opened.
                SDL3.SDL_OpenGamepad(e.gdevice.which);
                return null;
            case SDL_EVENT_GAMEPAD_REMOVED:
                SDL3.SDL_CloseGamepad(SDL3.SDL_GetGamepadFromID(e.gdevice.which));
                return new InputEvent(InputEventKind.PadLost);
            // A button without a name fails the guard and ends in the default case, so it is
            // ignored.
            case SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EVENT_GAMEPAD_BUTTON_UP when NameOf(e.gbutton.Button) is { } button:
                return InputEvent.Pad(button, e.gbutton.down ? 1 : 0);
            case SDL_EVENT_GAMEPAD_AXIS_MOTION when NameOf(e.gaxis.Axis) is { } axis:
                return InputEvent.Pad(axis, TravelOf(e.gaxis));
            default:
                return null;
        }
    }

    private static float TravelOf(in SDL_GamepadAxisEvent e)
    {
        // Each axis is treated alone, as a vector along x. A raw 16384 is about 0.5 and becomes
        // (0.5 - 0.1) / 0.9, about 0.44; -32768 lies slightly beyond -1 and is cut to -1.
        var travel = Slack.Apply(new Vector2(e.value / (float)short.MaxValue, 0)).X;
        // SDL counts stick travel downwards as positive, while here up is positive.
        return e.Axis is SDL_GAMEPAD_AXIS_LEFTY or SDL_GAMEPAD_AXIS_RIGHTY ? -travel : travel;
    }

    private static string? NameOf(SDL_GamepadAxis axis) => axis switch
    {
        SDL_GAMEPAD_AXIS_LEFTX => "leftStick/x",
        SDL_GAMEPAD_AXIS_LEFTY => "leftStick/y",
        SDL_GAMEPAD_AXIS_RIGHTX => "rightStick/x",
        SDL_GAMEPAD_AXIS_RIGHTY => "rightStick/y",
        SDL_GAMEPAD_AXIS_LEFT_TRIGGER => "leftTrigger",
        SDL_GAMEPAD_AXIS_RIGHT_TRIGGER => "rightTrigger",
        _ => null,
    };

    /// <summary>
    /// The four d-pad buttons become directions of one stick, so they can also be read together as
    /// "dpad" or "dpad/x".
    /// </summary>
    private static string? NameOf(SDL_GamepadButton button) => button switch
    {
        SDL_GAMEPAD_BUTTON_SOUTH => "buttonSouth",
        SDL_GAMEPAD_BUTTON_EAST => "buttonEast",
        SDL_GAMEPAD_BUTTON_WEST => "buttonWest",
        SDL_GAMEPAD_BUTTON_NORTH => "buttonNorth",
        SDL_GAMEPAD_BUTTON_BACK => "select",
        SDL_GAMEPAD_BUTTON_START => "start",
        SDL_GAMEPAD_BUTTON_LEFT_STICK => "leftStickPress",
        SDL_GAMEPAD_BUTTON_RIGHT_STICK => "rightStickPress",
        SDL_GAMEPAD_BUTTON_LEFT_SHOULDER => "leftShoulder",
        SDL_GAMEPAD_BUTTON_RIGHT_SHOULDER => "rightShoulder",
        SDL_GAMEPAD_BUTTON_DPAD_UP => "dpad/up",
        SDL_GAMEPAD_BUTTON_DPAD_DOWN => "dpad/down",
        SDL_GAMEPAD_BUTTON_DPAD_LEFT => "dpad/left",
        SDL_GAMEPAD_BUTTON_DPAD_RIGHT => "dpad/right",
        _ => null,
    };
}
