/*
 * Adds rings of vertices around a rounded rectangle and fills between them. AddOutline returns the
 * index where a ring starts, and Cover and Join take such indices. Rings pair up point by point,
 * so they must come from shapes with the same corner steps, and the mesh must stay on one texture
 * run meanwhile.
 */
namespace Kandimor.Host.UI;

/// <summary>Builds a rounded rectangle out of nested outlines; its edges fade over one pixel.</summary>
internal readonly record struct RoundedShape(UiMesh Mesh, Rect Area, float Radius, PixelGrid Grid)
{
    private const int Corners = 4;
    private const int LeastCornerSteps = 3;
    private const int MostCornerSteps = 24;
    private const float StepsPerRootPixel = 1.5f;

    /// <summary>
    /// A radius of 16 at density 1 gives 4 * 1.5 + 1 = 7 steps. A copy made using "with" keeps this
    /// number, which suits MovedBy because the size stays the same.
    /// </summary>
    private readonly int _cornerSteps = Math.Clamp(
        (int)(MathF.Sqrt(Math.Min(Radius, HalfThickness(Area)) * Grid.Density) * StepsPerRootPixel) + 1,
        LeastCornerSteps,
        MostCornerSteps);

    private int PointCount => Corners * (_cornerSteps + 1);

    public RoundedShape MovedBy(Vector2 offset) => this with { Area = Rect.FromMinMax(Area.Min + offset, Area.Max + offset) };

    public void AddFill(Color top, Color bottom)
    {
        // The fade straddles the true outline, from solid half a pixel inside to clear half a
        // pixel outside.
        var solid = AddOutline(-Grid.Pixel / 2, top, bottom);
        Cover(solid);
        Join(solid, AddOutline(Grid.Pixel / 2, top with { A = 0 }, bottom with { A = 0 }));
    }

    public void AddStroke(float width, Color color)
    {
        var feather = Grid.Pixel / 2;
        var clear = color with { A = 0 };
        var outside = AddOutline(feather, clear, clear);
        var outer = AddOutline(-feather, color, color);
        // For width 3 and a pixel of 1, the rings lie at 0.5, -0.5, -2.5 and -3.5. Below one pixel
        // of width, the minimum keeps this ring from crossing the outer one.
        var inner = AddOutline(Math.Min(feather - width, -feather), color, color);
        var inside = AddOutline(-feather - width, clear, clear);
        Join(outer, outside);
        Join(inner, outer);
        Join(inside, inner);
    }

    /// <summary>Adds the points of the outline grown by a distance, and returns the index of the first.</summary>
    public int AddOutline(float growth, Color top, Color bottom)
    {
        var first = Mesh.NextIndex;
        // Shrinking stops at the centre line, so a ring can't turn inside out.
        growth = Math.Max(growth, -HalfThickness(Area));
        var radius = Math.Max(Math.Min(Radius, HalfThickness(Area)) + growth, 0);
        // Reach runs from the centre to the middle of each corner arc. For 100 by 40 with radius
        // 10 it is (40, 10), and growing by 5 leaves it there, so the arcs stay concentric.
        var reach = Area.Size / 2 + new Vector2(growth - radius);
        ReadOnlySpan<Vector2> sides = [new(1, 1), new(-1, 1), new(-1, -1), new(1, -1)];
        for (var corner = 0; corner < Corners; corner++)
        {
            for (var step = 0; step <= _cornerSteps; step++)
            {
                (float sin, float cos) = float.SinCosPi((corner + (float)step / _cornerSteps) / 2);
                var point = Area.Center + sides[corner] * reach + new Vector2(cos, sin) * radius;
                // Height is measured against Area, not the ring, so all rings share one gradient.
                // Area must have a height above zero.
                var height = Math.Clamp((point.Y - Area.Min.Y) / Area.Size.Y, 0, 1);
                Mesh.AddVertex(point, Color.Lerp(bottom, top, height), GlyphAtlas.WhiteUv);
            }
        }

        return first;
    }

    /// <summary>Fills the inside of an outline.</summary>
    public void Cover(int outline)
    {
        // A fan from one point suffices because the outline is convex.
        for (var i = 2; i < PointCount; i++)
            Mesh.AddTriangle(outline, outline + i - 1, outline + i);
    }

    /// <summary>Fills the band between two outlines.</summary>
    public void Join(int inner, int outer)
    {
        for (var i = 0; i < PointCount; i++)
        {
            // Wraps round so that the last point joins the first and closes the band.
            var next = (i + 1) % PointCount;
            Mesh.AddTriangle(inner + i, outer + i, outer + next);
            Mesh.AddTriangle(outer + next, inner + next, inner + i);
        }
    }

    private static float HalfThickness(Rect area) => Math.Min(area.Size.X, area.Size.Y) / 2;
}
