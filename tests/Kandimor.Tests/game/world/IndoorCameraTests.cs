/*
 * Checks that walls between the camera and its target are hidden, and that a mirror's projection
 * agrees with plain reflection geometry.
 */
using Game.Cameras;

namespace Kandimor.Tests;

public sealed class IndoorCameraTests : SceneTest
{
    private const int Walls = 6;

    [Fact]
    public void AWallIsHiddenOnlyWhileItIsInTheWay()
    {
        var wall = new SpriteRenderer();
        var target = new SceneObject("Target").At(0, 0, 5).Spawn();
        new SceneObject("Wall").With(wall, new SolidBox { Size = new Vector3(1, 6, 1) }).OnLayer(Walls).Spawn();
        var hide = new WallHide { _layersToHide = Layers.Mask(Walls) };
        new SceneObject("Camera").With(new SceneCamera(), new CameraFollow { target = target, lerp = 0.001f }, hide).Spawn();

        // The same wall is hidden, shown and hidden again. The last case leaves it hidden, which
        // the check after the loop relies on.
        foreach (var (x, isShown) in ((float, bool)[])[(0, false), (3, true), (0.8f, false)])
        {
            target.Position = new Vector3(x, 0, 5);
            RunFrames();
            Assert.Equal(isShown, wall.Enabled);
        }

        // Disabling must give the wall back at once, as no frame follows.
        hide.Enabled = false;
        Assert.True(wall.Enabled);
    }

    [Fact]
    public void AMirrorShowsAPointWhereTheViewerSeesItsImage()
    {
        var glass = new SpriteRenderer();
        new SceneObject("Camera").At(1, 2, -8).With(new SceneCamera(), out var viewer).Spawn();
        new SceneObject("Mirror").At(0, 0, 6).Rotated(-90, 0, 0).With(glass, new MirrorRenderer()).Spawn();
        RunFrames(2);

        var projection = glass.Material!.Properties[MirrorRenderer.ProjectionProperty].Matrix;
        Vector3 Seen(Vector3 point) => Vector4.Transform(point, projection) is var clip ? clip.AsVector3() / clip.W : default;
        // The glass lies in the plane z = 6, so the point at z 2 has its image at z 10. What the
        // viewer sees there must match the mirror's own projection of the real point, once the
        // viewport's 0 to 1 is stretched to -1 to 1.
        var image = viewer.WorldToViewport(new Vector3(3, 1, 10));
        Assert.True(Vector2.Distance(image.XY * 2 - Vector2.One, Seen(new Vector3(3, 1, 2)).XY) < 0.001f);
        Assert.True(Seen(new Vector3(3, 1, 6.5f)).Z < -1, "What lies behind the mirror must be clipped.");
    }
}
