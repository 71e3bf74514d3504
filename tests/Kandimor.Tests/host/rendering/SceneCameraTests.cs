/*
 * Checks camera mathematics by hand-worked points: conversions between world and screen, the near
 * plane of an oblique projection, and the order in which cameras report rendering. The conversions
 * are tried in both directions with one pair of points, so a custom projection has to be honoured
 * both ways.
 */
namespace Kandimor.Tests;

public sealed class SceneCameraTests : SceneTest
{
    /// <summary>
    /// The screen's centre is (640, 360). In perspective, 2 units at depth 10 with a 90 degree view
    /// move the point 2 / 10 * 360 = 72 pixels; the orthographic view has 72 pixels a unit, hence
    /// 144.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 712, 360)]
    [InlineData(true, 0, 784, 360)]
    [InlineData(true, 0.2f, 640, 360)]
    [InlineData(false, 0.2f, 640, 360)]
    public void EveryConversionUsesTheProjection(bool orthographic, float shear, float x, float y)
    {
        var camera = Spawn(new SceneCamera { IsOrthographic = orthographic, FieldOfView = 90 });
        camera.Object.Position = new Vector3(2000, 1, -10);
        // The shear is applied before the lens and adds z * 0.2 to x. The point has z = -10 in
        // view space, so its offset of 2 becomes 0 and it lands in the centre.
        camera.Projection = (Matrix4x4.Identity with { M31 = shear }) * camera.LensProjection;
        var (world, screen) = (new Vector3(2002, 1, 0), new Vector3(x, y, 10));

        Assert.InRange(Vector3.Distance(screen, camera.WorldToScreen(world)), 0, 0.05f);
        Assert.InRange(Vector3.Distance(world, camera.ScreenToWorld(screen)), 0, 0.01f);
        // Takes no depth: the point is found where the line of sight meets the plane z = 0.
        Assert.InRange(Vector3.Distance(world, camera.ScreenToPlane(screen.XY)), 0, 0.01f);
    }

    [Fact]
    public void AnObliqueProjectionPutsItsPlaneAtTheNearEnd()
    {
        // The plane is y = 2 and the point below lies on it, so its depth after the division must
        // be the near end, -1.
        var projection = Projections.Oblique(Projections.Perspective(60, 1, 0.3f, 100), plane: new Vector4(0, 1, 0, -2));
        var clip = Vector4.Transform(new Vector3(1, 2, -7), projection);

        Assert.Equal(-1, clip.Z / clip.W, tolerance: 1e-4);
    }

    [Fact]
    public void UnseenFramesStillRaiseTheEventsInCameraOrder()
    {
        // Spawned in reverse, so the expected order cannot come from the order of creation.
        var (late, early) = (Spawn(new SceneCamera { Order = 1 }), Spawn(new SceneCamera()));
        var toTexture = Spawn(new SceneCamera { Order = 2, Target = new RenderTexture(1, 1) });
        List<SceneCamera> rendered = [];
        SceneCamera.Rendered += rendered.Add;
        Stage.Skip();
        // The event is static. Removal works because both method groups refer to the same list and
        // method.
        SceneCamera.Rendered -= rendered.Add;

        // The camera with a target comes first despite having the highest order; the others follow
        // by order.
        Assert.Equal([toTexture, early, late], rendered);
    }
}
