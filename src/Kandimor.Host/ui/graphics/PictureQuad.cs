/*
 * Adds the quads or the triangle fan that show all or part of a sprite. Each cut is a fraction of
 * the whole, applied alike to the rectangle and to the texture coordinates, so a partial fill
 * crops the sprite instead of squeezing it. Only slicing uses separate fractions for the two,
 * which is how borders keep their size while the middle stretches.
 */
namespace Kandimor.Host.UI;

/// <summary>Cuts a textured rectangle into the pieces that a <see cref="Picture"/> shows; its points run from 0 to 1.</summary>
internal readonly record struct PictureQuad(UiMesh Mesh, Rect Area, Rect Uv, Color Color)
{
    private const float QuarterTurn = 90;
    private const float CornerAngle = 45;

    private static readonly Vector2 Middle = new(0.5f);

    public void AddPart(Vector2 min, Vector2 max) => Mesh.AddQuad(Part(Area, min, max), Color, Part(Uv, min, max));

    /// <summary>A border too large for the rectangle shrinks evenly, so that round corners stay round.</summary>
    public void AddSliced(Insets border, Vector2 nativeSize)
    {
        if (Area.Size.X <= 0 || Area.Size.Y <= 0)
            return;

        // With borders of 20 on all sides and an area of 30 by 100, room is (0.75, 2.5), so both
        // axes shrink by 0.75 and each border becomes 15. A zero border divides to infinity, which
        // the minimum with 1 absorbs.
        var room = Area.Size / border.Total;
        var shrink = Math.Min(1, Math.Min(room.X, room.Y));
        (Vector2 low, Vector2 high) = (new(border.Left, border.Bottom), new(border.Right, border.Top));
        ReadOnlySpan<Vector2> cuts =
            [Vector2.Zero, low * shrink / Area.Size, Vector2.One - high * shrink / Area.Size, Vector2.One];
        // These cuts ignore shrink: a narrowed border still shows its whole part of the texture.
        ReadOnlySpan<Vector2> uvCuts = [Vector2.Zero, low / nativeSize, Vector2.One - high / nativeSize, Vector2.One];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
                Mesh.AddQuad(Cell(Area, cuts, column, row), Color, Cell(Uv, uvCuts, column, row));
        }
    }

    public void AddFilled(FillDirection direction, float fill, float startAngle)
    {
        var sweep = fill * 360;
        switch (direction)
        {
            case FillDirection.Right: AddPart(Vector2.Zero, new Vector2(fill, 1)); break;
            case FillDirection.Left: AddPart(new Vector2(1 - fill, 0), Vector2.One); break;
            case FillDirection.Up: AddPart(Vector2.Zero, new Vector2(1, fill)); break;
            case FillDirection.Down: AddPart(new Vector2(0, 1 - fill), Vector2.One); break;
            // AddFan needs its angles rising, so a clockwise fill ends at the start angle: a
            // quarter from 90 covers 0 to 90.
            case FillDirection.Clockwise: AddFan(startAngle - sweep, startAngle); break;
            case FillDirection.Anticlockwise: AddFan(startAngle, startAngle + sweep); break;
        }
    }

    private static Rect Part(Rect whole, Vector2 min, Vector2 max) =>
        Rect.FromMinMax(whole.Min + whole.Size * min, whole.Min + whole.Size * max);

    private static Rect Cell(Rect whole, ReadOnlySpan<Vector2> cuts, int column, int row) =>
        Part(whole, new Vector2(cuts[column].X, cuts[row].Y), new Vector2(cuts[column + 1].X, cuts[row + 1].Y));

    private static Vector2 OnEdge(float angle)
    {
        (float sin, float cos) = MathF.SinCos(float.DegreesToRadians(angle));
        // Dividing by the larger part pushes the circle out to the square: 0 degrees gives (1,
        // 0.5) and 45 gives (1, 1).
        return Middle + Middle * new Vector2(cos, sin) / Math.Max(Math.Abs(cos), Math.Abs(sin));
    }

    /// <summary>A fan from the centre through the start, every corner on the way, and the end.</summary>
    private void AddFan(float from, float to)
    {
        var centre = Mesh.NextIndex;
        AddPoint(Middle);
        AddPoint(OnEdge(from));
        // Finds the first corner strictly after the start, so none is added twice: from 0 it is
        // 45, from 45 it is 135. Without the corners, straight lines between the ends would cut
        // them off.
        var firstCorner = (MathF.Floor((from - CornerAngle) / QuarterTurn) + 1) * QuarterTurn + CornerAngle;
        for (float corner = firstCorner; corner < to; corner += QuarterTurn)
            AddPoint(OnEdge(corner));
        AddPoint(OnEdge(to));
        for (var last = centre + 2; last < Mesh.NextIndex; last++)
            Mesh.AddTriangle(centre, last - 1, last);
    }

    private void AddPoint(Vector2 point) => Mesh.AddVertex(Area.Min + Area.Size * point, Color, Uv.Min + Uv.Size * point);
}
