/*
 * Places each piece by the world matrix of its bone, for the bounds as well as for drawing, so the
 * figure follows its bones without any stored geometry. The order of the array is the drawing
 * order, and later pieces cover earlier ones.
 */
namespace Kandimor.Host.Animation;

/// <summary>The skin of a cut-out figure: draws its pieces back to front, with one set of material properties.</summary>
public sealed class PuppetRenderer : Renderer
{
    public PuppetPiece[] Pieces { get; set; } = [];

    public override Bounds LocalBounds => Bounds.Transformed(Object.ToLocal);

    public override Bounds Bounds
    {
        get
        {
            // Stays null until the first piece, so that the box doesn't stretch to the world's
            // origin. Without pieces it is an empty box at the object's position.
            Bounds? all = null;
            foreach (var piece in Pieces)
            {
                var box = piece.Sprite.Bounds.Transformed(piece.Bone.ToWorld);
                all = all?.Including(box) ?? box;
            }

            return all ?? new Bounds(Object.Position, Vector3.Zero);
        }
    }

    public override void Draw(Painter painter)
    {
        foreach (var piece in Pieces)
        {
            if (!piece.Bone.Active)
                continue;

            var sprite = piece.Sprite;
            // Shifts the quad so that the pivot falls on the bone's origin: a pivot of 32 pixels
            // at 100 pixels per unit moves it by -0.32.
            var area = new Rect(-sprite.Pivot / sprite.PixelsPerUnit, sprite.Size);
            var paint = PaintWith(sprite.Texture) with { Tint = Color * piece.Color };
            // Area and texture coordinates are cut to the same ink part; cutting only one would
            // stretch the picture.
            painter.DrawQuad(Quad.Part(area, sprite.Ink), Quad.Part(sprite.Uv, sprite.Ink), piece.Bone.ToWorld, paint);
        }
    }
}
