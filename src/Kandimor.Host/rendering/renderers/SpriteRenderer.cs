/*
 * Places a sprite around its pivot in local space and emits it as one or more quads. AreaOf gives
 * the rectangle that LocalBounds and Draw both start from, so the bounds follow the fill, the size
 * and the flips. Draw passes that area to DrawSlices or DrawTiles, or draws a single quad itself.
 * The helpers work in fractions of the area and pair each part with the UVs it shows.
 */
namespace Kandimor.Host.Rendering;

/// <summary>Draws a sprite in its object's x-y plane, with the pivot at the object's position.</summary>
public sealed class SpriteRenderer : Renderer
{
    public Sprite? Sprite { get; set; }
    public bool FlipX { get; set; }
    public bool FlipY { get; set; }
    public SpriteFill Fill { get; set; }

    /// <summary>The area that a sliced or tiled sprite covers, in local units.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    public override Bounds LocalBounds
    {
        get
        {
            var area = Sprite is null ? default : AreaOf(Sprite);
            // Size may be negative, so the extent is made absolute; the center is mirrored because
            // a flip turns the sprite about its pivot.
            return new Bounds(new Vector3(area.Center, 0) * Flip, new Vector3(Vector2.Abs(area.Size), 0));
        }
    }

    private Vector3 Flip => new(FlipX ? -1 : 1, FlipY ? -1 : 1, 1);

    public override void Draw(Painter painter)
    {
        if (Sprite is not { } sprite)
            return;

        // The flip stands first in the product, so it mirrors about the pivot in local space
        // before the object's transform applies.
        var transform = FlipX || FlipY ? Matrix4x4.CreateScale(Flip) * Object.ToWorld : Object.ToWorld;
        var (area, paint) = (AreaOf(sprite), PaintWith(sprite.Texture));
        if (Fill == SpriteFill.Sliced)
            DrawSlices(painter, sprite, area, transform, paint);
        else if (Fill == SpriteFill.Tiled)
            DrawTiles(painter, sprite, area, transform, paint);
        else
            painter.DrawQuad(Quad.Part(area, sprite.Ink), Quad.Part(sprite.Uv, sprite.Ink), transform, paint);
    }

    private Rect AreaOf(Sprite sprite)
    {
        var size = Fill == SpriteFill.Natural ? sprite.Size : Size;
        // The pivot keeps its relative place at any size: (8, 8) in a 16 by 16 rect, over a size
        // of (2, 1), puts the corner at (-1, -0.5).
        return new Rect(-sprite.Pivot / sprite.Rect.Size * size, size);
    }

    private static void DrawSlices(Painter painter, Sprite sprite, Rect area, in Matrix4x4 transform, in Paint paint)
    {
        var lower = new Vector2(sprite.Border.Left, sprite.Border.Bottom) / sprite.Rect.Size;
        var upper = new Vector2(sprite.Border.Right, sprite.Border.Top) / sprite.Rect.Size;

        // Borders give way once they would overlap.
        var scale = Vector2.MinNumber(sprite.Size / Vector2.Abs(area.Size), Vector2.One / (lower + upper));
        // With no border and an area of zero size, both candidates are infinite, and zero times
        // infinity would make the cuts NaN.
        scale = Vector2.MinNumber(scale, new Vector2(float.MaxValue));
        // A border of 4 in a rect 16 wide is 0.25; if the sprite is 1 unit wide and the area 2, it
        // is cut at 0.125, still 0.25 units.
        ReadOnlySpan<Vector2> cuts = [Vector2.Zero, lower * scale, Vector2.One - upper * scale, Vector2.One];
        ReadOnlySpan<Vector2> uvCuts = [Vector2.Zero, lower, Vector2.One - upper, Vector2.One];
        for (var row = 0; row < cuts.Length - 1; row++)
        {
            for (var column = 0; column < cuts.Length - 1; column++)
            {
                var cell = Cell(cuts, column, row);
                if (cell.Width > 0 && cell.Height > 0)
                    painter.DrawQuad(Quad.Part(area, cell), Quad.Part(sprite.Uv, Cell(uvCuts, column, row)), transform, paint);
            }
        }
    }

    private static Rect Cell(ReadOnlySpan<Vector2> cuts, int column, int row) =>
        new(cuts[column].X, cuts[row].Y, cuts[column + 1].X - cuts[column].X, cuts[row + 1].Y - cuts[row].Y);

    /// <summary>A repeating texture needs one quad; it is trimmed along an axis on which it doesn't repeat.</summary>
    private static void DrawTiles(Painter painter, Sprite sprite, Rect area, in Matrix4x4 transform, in Paint paint)
    {
        var tiles = Vector2.Abs(area.Size) / sprite.Size;
        if (sprite.Texture.Repeats && sprite.Uv == Quad.WholeTexture)
        {
            // Up to one tile high, only the rows within Ink are kept: Ink from 0.2 to 0.9 at 0.5
            // tiles leaves 0.2 to 0.5.
            var bottom = tiles.Y <= 1 ? MathF.Min(sprite.Ink.Y, tiles.Y) : 0;
            var top = tiles.Y <= 1 ? MathF.Min(sprite.Ink.Max.Y, tiles.Y) : tiles.Y;
            var uv = new Rect(0, bottom, tiles.X, top - bottom);
            painter.DrawQuad(Quad.Part(area, new Rect(uv.Min / tiles, uv.Size / tiles)), uv, transform, paint);
            return;
        }

        for (var corner = Vector2.Zero; corner.Y < tiles.Y; corner.Y++)
        {
            for (corner.X = 0; corner.X < tiles.X; corner.X++)
            {
                // The last tile is cut, not squeezed: at 2.5 tiles, the one starting at 2 shows
                // 0.5 of the sprite.
                var shown = Vector2.Min(tiles - corner, Vector2.One);
                var place = Quad.Part(area, new Rect(corner / tiles, shown / tiles));
                painter.DrawQuad(place, Quad.Part(sprite.Uv, new Rect(Vector2.Zero, shown)), transform, paint);
            }
        }
    }
}
