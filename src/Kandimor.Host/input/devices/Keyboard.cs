namespace Kandimor.Host.Input;

/// <summary>The state of the keys in this frame.</summary>
public static class Keyboard
{
    private static readonly HashSet<Key> Held = [];
    private static readonly HashSet<Key> Pressed = [];

    /// <summary>Whether a text field has the keyboard; actions then hear nothing of it.</summary>
    public static bool IsTyping { get; internal set; }

    public static bool Shift => IsDown(Key.LeftShift) || IsDown(Key.RightShift);

    /// <summary>Whether the modifier of shortcuts is held. Some layouts type with right Alt, which also reports Ctrl.</summary>
    public static bool Shortcut =>
        (IsDown(Key.LeftCtrl) || IsDown(Key.RightCtrl) || IsDown(Key.LeftMeta) || IsDown(Key.RightMeta)) && !IsDown(Key.RightAlt);

    public static bool IsDown(Key key) => Held.Contains(key);

    /// <summary>Whether the key went down in this frame.</summary>
    public static bool WasPressed(Key key) => Pressed.Contains(key);

    /// <summary>Reads a key's name in any case; digits, "up", "shift" and the like are understood too.</summary>
    /// <exception cref="ArgumentException">No key has that name.</exception>
    public static Key Parse(string name)
    {
        string[] spellings = [name, $"Digit{name}", $"{name}Arrow", $"Left{name}"];
        var known = Enum.GetNames<Key>().FirstOrDefault(key => spellings.Contains(key, StringComparer.OrdinalIgnoreCase));
        return known is null ? throw new ArgumentException($"There is no key \"{name}\".") : Enum.Parse<Key>(known);
    }

    internal static void Set(Key key, bool isDown)
    {
        if (!isDown)
            Held.Remove(key);
        else if (Held.Add(key))
            Pressed.Add(key);

        DeviceControls.Of(key).SetHardware(isDown ? Vector2.UnitX : Vector2.Zero);
    }

    internal static void BeginFrame() => Pressed.Clear();

    internal static void Reset()
    {
        Held.Clear();
        Pressed.Clear();
        IsTyping = false;
    }
}
