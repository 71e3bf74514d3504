namespace Kandimor.Host.Rendering;

/// <summary>The edges of a nine-sliced sprite that keep their thickness, in logical pixels.</summary>
public readonly record struct SpriteBorder(float Left, float Top, float Right, float Bottom);
