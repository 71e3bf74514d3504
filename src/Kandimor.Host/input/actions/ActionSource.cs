/*
 * Resolves binding paths to controls once, at construction, then sums on each read the inputs that
 * the set's mask and devices allow.
 */
namespace Kandimor.Host.Input;

/// <summary>A binding tied to its controls: a single one, or the parts of a composite, each pushing its own way.</summary>
internal sealed class ActionSource(ActionBinding head, IEnumerable<ActionBinding> parts)
{
    private readonly DeadZone? _deadZone = DeadZone.Parse(head.Processors);
    /// <summary>
    /// A part's name fixes its direction here, so an unknown name throws while the set is being
    /// built, not when it is read.
    /// </summary>
    private readonly (ActionBinding Binding, DeviceControl Control, Vector2 Direction)[] _inputs = head.IsComposite
        ? [.. parts.Select(part => (part, DeviceControls.Find(part.Path), DirectionOf(part.Name)))]
        : [(head, DeviceControls.Find(head.Path), Vector2.Zero)];

    public bool Uses(DeviceControl control) => Array.Exists(_inputs, input => input.Control.Overlaps(control));

    public Vector2 Read(ActionSet set)
    {
        var value = Vector2.Zero;
        foreach (var (binding, control, direction) in _inputs)
        {
            if (set.Allows(binding, control.Device))
                value += head.IsComposite ? direction * control.Value : control.Vector;
        }

        // Opposite parts cancel out, while right and up at 1 sum to (1, 1), which is cut to about
        // (0.71, 0.71); shorter values keep their length. The dead zone gets the capped value.
        if (value.LengthSquared() > 1)
            value = Vector2.Normalize(value);
        return _deadZone?.Apply(value) ?? value;
    }

    private static Vector2 DirectionOf(string part) => part.ToLowerInvariant() switch
    {
        "positive" or "right" => Vector2.UnitX,
        "negative" or "left" => -Vector2.UnitX,
        "up" => Vector2.UnitY,
        "down" => -Vector2.UnitY,
        _ => throw new FormatException($"A composite has no part \"{part}\"."),
    };
}
