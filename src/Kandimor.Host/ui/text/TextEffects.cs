namespace Kandimor.Host.UI;

/// <summary>The styles that a tag switches on and its closing tag switches off.</summary>
[Flags]
internal enum TextEffects : byte
{
    None = 0,
    Bold = 1,
    Italic = 2,
    Underline = 4,
    Strike = 8,
}
