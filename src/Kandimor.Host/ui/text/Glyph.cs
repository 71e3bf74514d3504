namespace Kandimor.Host.UI;

/// <summary>A shape of a typeface, and how far it moves the pen in ems.</summary>
internal readonly record struct Glyph(ushort Id, float Advance);
