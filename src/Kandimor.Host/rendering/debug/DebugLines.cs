/*
 * Projects world points through Space and the camera to pixels, then draws them as thin quads or
 * flat triangles. The outline shapes all come down to Line, which clips at the near plane before
 * DrawStroke lays a quad along the result; Fill goes to the painter directly. The painter must be
 * measuring in the camera's pixels, from the lower left corner of its picture.
 */
namespace Kandimor.Host.Rendering;

/// <summary>Draws thin lines between points of the world, in front of everything. Each drawing starts with a fresh one.</summary>
public sealed class DebugLines(Painter painter, SceneCamera camera)
{
    private const float WidthInPixels = 2;
    private const int CircleSegments = 32;

    /// <summary>
    /// Taken once, so a camera that moves later needs a new instance.
    /// </summary>
    private readonly Matrix4x4 _toClipSpace = camera.View * camera.Projection;
    private readonly Vector2 _halfSize = camera.PixelRect.Size / 2;

    public Color Color { get; set; } = Color.White;

    /// <summary>From the space that points are given in to the world.</summary>
    public Matrix4x4 Space { get; set; } = Matrix4x4.Identity;

    public void Line(Vector3 from, Vector3 to)
    {
        var (start, end) = (ToClipSpace(from), ToClipSpace(to));
        // Clip depth starts at -1, so z + w is zero on the near plane and negative in front of it,
        // towards the camera.
        var (startDepth, endDepth) = (start.Z + start.W, end.Z + end.W);
        if (startDepth < 0 && endDepth < 0)
            return;

        // Depths of -1 and 3 give -1 / -4 = 0.25, a quarter of the way along. Equal depths divide
        // by zero, but then neither end is negative and the result goes unused.
        var onNearPlane = Vector4.Lerp(start, end, startDepth / (startDepth - endDepth));
        DrawStroke(ToPixels(startDepth < 0 ? onNearPlane : start), ToPixels(endDepth < 0 ? onNearPlane : end));
    }

    public void Path(ReadOnlySpan<Vector3> points, bool closed = false)
    {
        for (var index = 1; index < points.Length; index++)
            Line(points[index - 1], points[index]);
        // With two points, closing would only draw the same line again.
        if (closed && points.Length > 2)
            Line(points[^1], points[0]);
    }

    /// <summary>In the x-y plane.</summary>
    public void Circle(Vector3 centre, float radius) => Ring(centre, Vector3.UnitX * radius, Vector3.UnitY * radius);

    public void Sphere(Vector3 centre, float radius)
    {
        Circle(centre, radius);
        Ring(centre, Vector3.UnitX * radius, Vector3.UnitZ * radius);
        Ring(centre, Vector3.UnitY * radius, Vector3.UnitZ * radius);
    }

    public void Box(Bounds box)
    {
        var (min, max) = (box.Min, box.Max);
        ReadOnlySpan<Vector3> front = [min, min with { X = max.X }, max with { Z = min.Z }, min with { Y = max.Y }];
        var depth = Vector3.UnitZ * box.Size.Z;
        // Each pass draws a front edge, the edge going back from its corner and the matching back
        // edge, so four passes give all twelve.
        for (var index = 0; index < front.Length; index++)
        {
            var (corner, next) = (front[index], front[(index + 1) % front.Length]);
            Path([next, corner, corner + depth, next + depth]);
        }
    }

    /// <summary>Fills a mesh's triangles with the colour, leaving out those that reach behind the camera.</summary>
    public void Fill(Mesh mesh)
    {
        foreach (var triangle in mesh.Triangles.Select(index => ToClipSpace(mesh.Vertices[index])).Chunk(3))
        {
            // Triangles are dropped whole rather than clipped, since dividing by a w of zero or
            // less would misplace a corner.
            if (triangle is [{ W: > 0 }, { W: > 0 }, { W: > 0 }])
                painter.Draw(Array.ConvertAll(triangle, ToVertex), [0, 1, 2], Matrix4x4.Identity, new Paint(null, Color));
        }
    }

    private void Ring(Vector3 centre, Vector3 across, Vector3 up)
    {
        Span<Vector3> points = stackalloc Vector3[CircleSegments];
        for (var index = 0; index < points.Length; index++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * index / points.Length);
            points[index] = centre + across * cos + up * sin;
        }

        Path(points, closed: true);
    }

    private void DrawStroke(Vector2 from, Vector2 to)
    {
        var along = to - from;
        // Rotation comes first, so the stroke turns about its start before it moves there.
        var transform = Matrix4x4.CreateRotationZ(MathF.Atan2(along.Y, along.X)) * Matrix4x4.CreateTranslation(from.X, from.Y, 0);
        var stroke = new Rect(0, -WidthInPixels / 2, along.Length(), WidthInPixels);
        painter.DrawQuad(stroke, default, transform, new Paint(null, Color));
    }

    private Vector4 ToClipSpace(Vector3 point) => Vector4.Transform(Vector3.Transform(point, Space), _toClipSpace);

    /// <summary>
    /// Maps -1 to 1 onto the picture: at a width of 1280, x / w = 0.5 gives 1.5 * 640 = 960.
    /// </summary>
    private Vector2 ToPixels(Vector4 point) => (point.AsVector2() / point.W + Vector2.One) * _halfSize;

    private Vertex ToVertex(Vector4 point) => new(new Vector3(ToPixels(point), 0), default, Quad.Untinted);
}
