/*
 * Holds a colour whose typed setter, interface setter and validation pass share one path: store
 * first, then announce.
 */
using Game.Utils;

namespace Vorlanix.Mods;

/// <summary>A tunable colour, kept as four bytes.</summary>
public sealed class ColorMod : GenericMod<SerializableColor>, IColorMod
{
    internal WiredEvent<Color> _onValueChanged = new();

    /// <summary>
    /// Sets the field and not the property, so the starting white raises no event.
    /// </summary>
    public ColorMod() => _value = Color.White;

    public WiredEvent<Color> OnValueChanged => _onValueChanged;

    public override SerializableColor Value
    {
        set
        {
            base.Value = value;
            _onValueChanged.Invoke(value.ToColor());
        }
    }

    Color IColorMod.Value
    {
        get => Value.ToColor();
        set => Value = value;
    }

    protected override void OnValidate() => Value = Value;
}
