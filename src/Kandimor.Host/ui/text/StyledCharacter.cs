namespace Kandimor.Host.UI;

/// <summary>One character of a text, or one inline icon, with the style that the tags before it gave it.</summary>
/// <param name="Color">Null where the label's own colour holds.</param>
/// <param name="Mark">The highlight behind the character, if any.</param>
/// <param name="Scale">The size relative to the label's font size.</param>
/// <param name="Icon">The index into <see cref="TextIcons"/> when this is an icon.</param>
internal readonly record struct StyledCharacter(
    char Value,
    Color? Color = null,
    Color? Mark = null,
    TextEffects Effects = TextEffects.None,
    float Scale = 1,
    int? Icon = null)
{
    public const char IconPlaceholder = '\uFFFC';

    /// <summary>Whether a line may break here; the space then hangs past the line's end.</summary>
    public bool IsSpace => Value is ' ' or '\t';

    /// <summary>Control characters and second halves of surrogate pairs keep their index but take no room.</summary>
    public bool IsHidden => !IsSpace && (char.IsControl(Value) || char.IsLowSurrogate(Value));

    public bool Has(TextEffects effect) => (Effects & effect) != 0;
}
