/*
 * Listens to the game window, translates each SDL event it understands and posts the result to
 * InputQueue. Attach starts this, and FollowTyping brings SDL's text input in line with
 * Keyboard.IsTyping. Events not handled here go on to WindowGamepads, and those that yield null
 * are dropped. Fingers remembers which touch has which slot between events.
 */
using SDL;
using static SDL.SDL_EventType;

namespace Kandimor.Host.Input;

/// <summary>Turns the window's events into input events.</summary>
internal static unsafe class WindowInput
{
    /// <summary>
    /// The index is the TouchScreen slot; null marks a free one.
    /// </summary>
    private static readonly SDL_FingerID?[] Fingers = new SDL_FingerID?[TouchScreen.SlotCount];

    public static void Attach()
    {
        // A failure costs only the gamepads; the other events are still received.
        if (!SDL3.SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD))
            Log.Warning($"Gamepads are not available: {SDL3.SDL_GetError()}");

        // Removing the handler first keeps a repeated Attach from posting each event twice.
        GameWindow.EventReceived -= Receive;
        GameWindow.EventReceived += Receive;
    }

    /// <summary>Asks the system for composed text, and for its on-screen keyboard, only while a field is edited.</summary>
    public static void FollowTyping()
    {
        // Nothing is called while SDL already agrees with IsTyping, so this can run repeatedly at
        // little cost.
        if (GameWindow.Current is not { } window || Keyboard.IsTyping == SDL3.SDL_TextInputActive(window.Handle))
            return;

        if (Keyboard.IsTyping)
            SDL3.SDL_StartTextInput(window.Handle);
        else
            SDL3.SDL_StopTextInput(window.Handle);
    }

    private static void Receive(in SDL_Event e)
    {
        if (GameWindow.Current is { } window && Translate(e, window) is { } input)
            InputQueue.Post(input);
    }

    private static InputEvent? Translate(in SDL_Event e, GameWindow window) => e.Type switch
    {
        SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP => FromKey(e.key),
        SDL_EVENT_TEXT_INPUT => InputEvent.Typed(e.text.GetText() ?? ""),
        SDL_EVENT_MOUSE_MOTION when e.motion.which != SDL3.SDL_TOUCH_MOUSEID =>
            InputEvent.PointerMove(window.ToScreen(e.motion.x, e.motion.y)),
        SDL_EVENT_MOUSE_BUTTON_DOWN when IsMainButton(e.button) =>
            InputEvent.PointerDown(window.ToScreen(e.button.x, e.button.y)),
        SDL_EVENT_MOUSE_BUTTON_UP when IsMainButton(e.button) =>
            InputEvent.PointerUp(window.ToScreen(e.button.x, e.button.y)),
        SDL_EVENT_MOUSE_WHEEL => InputEvent.Wheel(e.wheel.y, e.wheel.x),
        SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED =>
            FromFinger(e.tfinger),
        _ => WindowGamepads.Translate(e),
    };

    /// <summary>The system also reports each touch as a mouse press, which would count it twice.</summary>
    private static bool IsMainButton(in SDL_MouseButtonEvent e) =>
        e.button == SDL3.SDL_BUTTON_LEFT && e.which != SDL3.SDL_TOUCH_MOUSEID;

    private static InputEvent? FromKey(in SDL_KeyboardEvent e)
    {
        // SDL scancodes follow the USB usage ids that Key uses, so a cast is enough; scancodes
        // absent from Key are dropped.
        var key = (Key)e.scancode;
        if (!Enum.IsDefined(key))
            return null;
        return !e.down ? InputEvent.KeyUp(key) : e.repeat ? InputEvent.KeyRepeat(key) : InputEvent.KeyDown(key);
    }

    private static InputEvent? FromFinger(in SDL_TouchFingerEvent e)
    {
        // A landing finger searches for null and so takes the lowest free slot, while later events
        // search for their own finger. If slots 0 and 1 are taken and the first finger lifts, the
        // next one gets slot 0 and pointer id 2. An eleventh finger finds no slot, and its later
        // events are ignored too.
        var slot = Array.IndexOf(Fingers, e.type == SDL_EVENT_FINGER_DOWN ? null : (SDL_FingerID?)e.fingerID);
        if (slot < 0 || SDL3.SDL_GetTouchDeviceType(e.touchID) != SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT)
            return null;

        // SDL gives touches as fractions from the top left: y 0.25 on a screen 800 high becomes
        // 600 from the bottom.
        var (position, id) = (new Vector2(e.x * Screen.Width, (1 - e.y) * Screen.Height), TouchScreen.PointerIdOf(slot));
        // Lifting or cancelling frees the slot; the id computed above still names it in the event.
        Fingers[slot] = e.type is SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION ? e.fingerID : null;
        return e.type switch
        {
            SDL_EVENT_FINGER_DOWN => InputEvent.PointerDown(position, id),
            SDL_EVENT_FINGER_MOTION => InputEvent.PointerMove(position, id),
            _ => InputEvent.PointerUp(position, id),
        };
    }
}
