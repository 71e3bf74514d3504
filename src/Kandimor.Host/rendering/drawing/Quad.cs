namespace Kandimor.Host.Rendering;

/// <summary>Builds the four vertices that <see cref="Painter.DrawQuads"/> takes for a rectangle.</summary>
public static class Quad
{
    public const int VertexCount = 4;

    public static readonly Rect WholeTexture = new(0, 0, 1, 1);

    internal static readonly ColorBytes Untinted = Color.White.ToBytes();

    /// <summary>Clockwise from the lower left.</summary>
    public static void Write(Span<Vertex> corners, Rect area, Rect uv)
    {
        var (min, max, uvMin, uvMax) = (area.Min, area.Max, uv.Min, uv.Max);
        corners[0] = new Vertex(new Vector3(min.X, min.Y, 0), uvMin, Untinted);
        corners[1] = new Vertex(new Vector3(min.X, max.Y, 0), new Vector2(uvMin.X, uvMax.Y), Untinted);
        corners[2] = new Vertex(new Vector3(max.X, max.Y, 0), uvMax, Untinted);
        corners[3] = new Vertex(new Vector3(max.X, min.Y, 0), new Vector2(uvMax.X, uvMin.Y), Untinted);
    }

    /// <summary>The part of a rectangle that is given in fractions of its size.</summary>
    internal static Rect Part(Rect whole, Rect fractions) => new(whole.PointAt(fractions.Min), fractions.Size * whole.Size);
}
