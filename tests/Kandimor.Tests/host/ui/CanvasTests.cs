/*
 * Checks which graphic the pointer picks, what clipping hides and how much area a partly filled
 * picture covers. The constructor spawns one canvas, and tests put square pictures at its centre,
 * so expected hits follow from half the side lengths. Picking is static and looks across canvases,
 * which lets the tests compare nested, world and overlay ones.
 */
namespace Kandimor.Tests;

public class CanvasTests : SceneTest
{
    private readonly SceneObject _canvas;

    public CanvasTests() => _canvas = Spawn(new UiCanvas()).Object;

    private static Vector2 Centre => Screen.Size / 2;

    [Fact]
    public void ThePointerHitsTheTopmostGraphicThatLetsItselfBeHit()
    {
        // The later square lies on top. It reaches 25 from the centre and the earlier one 50, so a
        // point 40 to the right hits only the one behind.
        var (back, front) = (Square(_canvas, 100), Square(_canvas, 50));
        Assert.Same(front, UiCanvas.Pick(Centre));
        Assert.Same(back, UiCanvas.Pick(Centre + new Vector2(40, 0)));

        // A nested canvas with a higher order lifts the back square above its later sibling.
        var raised = back.Object.Add(new UiCanvas { Order = 1 });
        Assert.Same(back, UiCanvas.Pick(Centre));

        raised.Object.Add(new UiGroup { BlocksPointer = false });
        Assert.Same(front, UiCanvas.Pick(Centre));

        front.BlocksPointer = false;
        Assert.Null(UiCanvas.Pick(Centre));
    }

    [Fact]
    public void WhatIsClippedAwayIsNeitherHitNorVisible()
    {
        var window = new SceneObject().With(new UiRect { Size = new(100) }, new UiClip()).Spawn(_canvas);
        var row = Square(window, 40);
        // The window spans -50 to 50 and the row now 30 to 70, so 40 is a hit while 60 lies in the
        // part cut off. At 80 the row starts at 60, wholly outside.
        row.Rect.Position = new Vector2(0, 50);
        Assert.True(row.IsVisible);
        Assert.Same(row, UiCanvas.Pick(Centre + new Vector2(0, 40)));
        Assert.Null(UiCanvas.Pick(Centre + new Vector2(0, 60)));

        row.Rect.Position = new Vector2(0, 80);
        Assert.False(row.IsVisible);
    }

    [Fact]
    public void ATurnedCanvasInTheWorldIsHitThroughTheCameraUnlessAnOverlayCoversIt()
    {
        new SceneObject().At(0, 0, -10).With(new SceneCamera()).Spawn();
        var world = new SceneObject().At(3, 1).Scaled(0.01f).Rotated(0, 40, 0).With(new UiCanvas { Mode = CanvasMode.World });
        var sign = Square(world.Spawn(), 100);
        // The sign reaches 50 from its centre, so 45 along both axes is just inside and 55 just
        // outside, even after the turn and the perspective.
        var inside = sign.Rect.LocalToScreen(new Vector2(45));

        Assert.Same(sign, UiCanvas.Pick(inside));
        Assert.Null(UiCanvas.Pick(sign.Rect.LocalToScreen(new Vector2(55, 0))));
        // Squares on the constructor's canvas cover the world, so this large one takes the same
        // point.
        Assert.Same(Square(_canvas, 2000), UiCanvas.Pick(inside));
    }

    [Theory]
    [InlineData(FillDirection.Left, 0.25f, 2500)]
    [InlineData(FillDirection.Clockwise, 0.125f, 1250)]
    [InlineData(FillDirection.Anticlockwise, 0.75f, 7500)]
    [InlineData(FillDirection.Up, float.NaN, 0)]
    public void AFilledPictureCoversItsShare(FillDirection direction, float fill, float area)
    {
        var picture = Square(_canvas, 100);
        (picture.Mode, picture.FillDirection, picture.Fill) = (PictureMode.Filled, direction, fill);

        var points = picture.Mesh.Vertices.ToArray().Select(vertex => vertex.Position).ToArray();
        // Half the length of the cross product is a triangle's area. The full square has 10000, so
        // an eighth gives 1250; a fill of NaN must give 0.
        var covered = picture.Mesh.Triangles.ToArray().Chunk(3)
            .Sum(t => Vector3.Cross(points[t[1]] - points[t[0]], points[t[2]] - points[t[0]]).Length() / 2);
        Assert.Equal(area, covered, 0.1f);
    }

    /// <summary>
    /// The rect is in place before the picture is added, and each new square becomes the last child
    /// of its parent.
    /// </summary>
    private static Picture Square(SceneObject parent, float side) =>
        new SceneObject().With(new UiRect { Size = new(side) }).Spawn(parent).Add<Picture>();
}
