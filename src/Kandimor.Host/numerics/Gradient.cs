namespace Kandimor.Host.Numerics;

/// <summary>Colours blended between stops given in order of position. Without stops it is white.</summary>
public sealed class Gradient(params (float Position, Color Color)[] stops)
{
    public Color Evaluate(float position)
    {
        for (var i = 1; i < stops.Length; i++)
        {
            var (from, to) = (stops[i - 1], stops[i]);
            if (position <= to.Position)
                return Color.Lerp(from.Color, to.Color, Maths.InverseLerp(from.Position, to.Position, position));
        }

        return stops.Length == 0 ? Color.White : stops[^1].Color;
    }
}
