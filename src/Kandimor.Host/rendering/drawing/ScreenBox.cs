namespace Kandimor.Host.Rendering;

/// <summary>An upright box around projected points, where the viewport runs from -1 to 1.</summary>
internal readonly record struct ScreenBox(Vector2 Min, Vector2 Max)
{
    public static readonly ScreenBox Empty = new(Vector2.One, -Vector2.One);

    /// <summary>Grown to hold the vertices; one behind the camera may reach anywhere.</summary>
    public ScreenBox Around(ReadOnlySpan<Vertex> vertices, in Matrix4x4 toClipSpace)
    {
        var (min, max) = (Min, Max);
        foreach (var vertex in vertices)
        {
            var clip = Vector4.Transform(vertex.Position, toClipSpace);
            if (clip.W <= 0)
                return new ScreenBox(-Vector2.One, Vector2.One);
            var point = new Vector2(clip.X, clip.Y) / clip.W;
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }

        return new ScreenBox(min, max);
    }

    /// <summary>The pixels whose centres it covers.</summary>
    public Rect ToPixels(Rect viewport, Rect within)
    {
        var min = Vector2.Max(Vector2.Round(viewport.Center + Min * viewport.Size / 2), within.Min);
        var max = Vector2.Min(Vector2.Round(viewport.Center + Max * viewport.Size / 2), within.Max);
        return new Rect(min, Vector2.Max(max - min, Vector2.Zero));
    }
}
