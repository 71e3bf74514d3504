/*
 * Holds the one DeviceControl that exists for each key and each gamepad control, so that whoever
 * looks up a path shares its state with whoever moves it. Find splits a path at its first slash
 * and hands the rest to the keyboard or to the gamepad table. Keys and pad controls are created
 * once, and Reset clears their values without replacing them.
 */
namespace Kandimor.Host.Input;

/// <summary>Finds controls by path, such as <c>&lt;Keyboard&gt;/w</c> or <c>&lt;Gamepad&gt;/leftStick/left</c>.</summary>
public static class DeviceControls
{
    private static readonly string[] PadButtons =
    [
        "buttonSouth", "buttonEast", "buttonWest", "buttonNorth", "leftShoulder", "rightShoulder",
        "leftTrigger", "rightTrigger", "leftStickPress", "rightStickPress", "start", "select",
    ];

    private static readonly string[] PadSticks = ["leftStick", "rightStick", "dpad"];
    private static readonly Dictionary<Key, DeviceControl> Keys =
        Enum.GetValues<Key>().ToDictionary(key => key, _ => new DeviceControl(DeviceKind.Keyboard));
    /// <summary>
    /// Must stay below PadButtons and PadSticks, because static fields are initialized in textual
    /// order and CreatePad reads both.
    /// </summary>
    private static readonly Dictionary<string, DeviceControl> Pad = CreatePad();

    /// <exception cref="ArgumentException">No control has that path.</exception>
    public static DeviceControl Find(string path) => path.Split('/', 2) switch
    {
        ["<Keyboard>", var name] => Of(Keyboard.Parse(name)),
        ["<Gamepad>", var name] => OfPad(name),
        _ => throw new ArgumentException($"\"{path}\" is not a keyboard or gamepad control."),
    };

    public static DeviceControl Of(Key key) => Keys[key];

    /// <summary>A gamepad control by its name: "buttonSouth", "rightTrigger", "leftStick/x", "dpad/up".</summary>
    public static DeviceControl OfPad(string name) =>
        Pad.GetValueOrDefault(name) ?? throw new ArgumentException($"A gamepad has no control \"{name}\".");

    internal static void ReleasePad()
    {
        // Only hardware values go to zero; what on-screen controls hold down stays.
        foreach (var control in Pad.Values)
            control.SetHardware(Vector2.Zero);
    }

    internal static void Reset()
    {
        foreach (var control in Keys.Values.Concat(Pad.Values))
            control.Reset();
    }

    private static Dictionary<string, DeviceControl> CreatePad()
    {
        // Gamepad names ignore case, also for the stick parts added below, since they go into the
        // same dictionary.
        var controls = PadButtons.Concat(PadSticks)
            .ToDictionary(name => name, _ => new DeviceControl(DeviceKind.Gamepad), StringComparer.OrdinalIgnoreCase);
        foreach (var name in PadSticks)
        {
            // The parts keep no value of their own but read and write the stick's vector. Pressing
            // "dpad/left" with 1 sets the stick to (-1, 0), so "dpad/x" reads -1, "dpad/left" 1
            // and "dpad/right" 0.
            var stick = controls[name];
            controls[$"{name}/x"] = new(stick, Vector2.UnitX, isOneWay: false);
            controls[$"{name}/y"] = new(stick, Vector2.UnitY, isOneWay: false);
            controls[$"{name}/right"] = new(stick, Vector2.UnitX, isOneWay: true);
            controls[$"{name}/left"] = new(stick, -Vector2.UnitX, isOneWay: true);
            controls[$"{name}/up"] = new(stick, Vector2.UnitY, isOneWay: true);
            controls[$"{name}/down"] = new(stick, -Vector2.UnitY, isOneWay: true);
        }

        return controls;
    }
}
