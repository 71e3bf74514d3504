using SDL;

namespace Kandimor.Host.Input;

/// <summary>The system's clipboard; without a window, one of the game's own.</summary>
public static class Clipboard
{
    public static string Text
    {
        get => HasSystemClipboard ? SDL3.SDL_GetClipboardText() ?? "" : field;
        set
        {
            field = value;
            if (HasSystemClipboard)
                SDL3.SDL_SetClipboardText(value);
        }
    } = "";

    private static bool HasSystemClipboard => GameWindow.Current is not null;
}
