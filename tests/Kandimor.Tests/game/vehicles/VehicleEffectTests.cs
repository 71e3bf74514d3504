/*
 * Checks the skid marks, shadow and flames that vehicles show in the scene. The skid tests report
 * points wheel by wheel, running a frame after each, and inspect the one mesh that both wheels'
 * marks share. The shadow and flame tests use a whole stock car instead.
 */
using Game.Vehicles;
using Managers;

namespace Kandimor.Tests;

public sealed class VehicleEffectTests : VehicleTest
{
    private readonly SceneObject _car = new();

    private static Mesh Marks => SceneDirector.FindObject("skid_marks")!.Get<MeshRenderer>().Mesh!;

    /// <summary>
    /// A pair is the two vertices laid at one point, and a segment joins two pairs with six
    /// indices. A ratio of 0.1 leaves nothing, points 0.06 apart are thinned out, and a lull or a
    /// jump of 2000 breaks the strip.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 1, 2f }, new[] { 1, 1, 1f }, 3, 2)]
    [InlineData(new[] { 0, 1, 2f }, new[] { 0.1f, 0.1f, 0.1f }, 0, 0)]
    [InlineData(new[] { 0, 0.06f, 0.12f }, new[] { 1, 1, 1f }, 2, 1)]
    [InlineData(new[] { 0, 1, 2f }, new[] { 1, 0, 1f }, 2, 0)]
    [InlineData(new[] { 0, 2000, 2001f }, new[] { 1, 1, 1f }, 2, 0)]
    public void AStripJoinsOnlyAnUnbrokenSkid(float[] places, float[] skids, int pairs, int segments)
    {
        foreach (var (x, skid) in places.Zip(skids))
            Skid(wheel: 0, x, skid);

        Assert.Equal((2 * pairs, 6 * segments), (Marks.Vertices.Count, Marks.Triangles.Count));
    }

    [Fact]
    public void OldMarksFadeAndGoWhileYoungerStripsKeepTheirShape()
    {
        Skid(wheel: 0, x: 0, 0.55f);
        Skid(wheel: 0, x: 1, 0.55f);
        Assert.Equal(127, Marks.Colors[0].A);

        RunSeconds(4);
        Skid(wheel: 1, x: 10, 1);
        Skid(wheel: 1, x: 11, 1);
        Assert.InRange(Marks.Colors[0].A, 75, 85);

        RunSeconds(1.1f);
        Skid(wheel: 0, x: 2, 1);
        Skid(wheel: 1, x: 12, 1);
        // Points 0 and 1 have expired and their vertices are gone, so the remaining indices have
        // moved down. Point 2 finds no predecessor and stands alone, while 12 joins 11 across it:
        // vertices 2 and 3 with 6 and 7.
        Assert.Equal([10, 10, 11, 11, 2, 2, 12, 12], Marks.Vertices.Select(vertex => vertex.X));
        Assert.Equal([1, 3, 0, 2, 0, 3, 3, 7, 2, 6, 2, 7], Marks.Triangles);
    }

    [Fact]
    public void TheShadowStaysOnTheFloorOfAVehicleInTheAir()
    {
        var car = Park("sedan");
        var shadow = car.FindBelow<ShadowEffect>()!;

        car.Position += new Vector3(0, 3, 2);
        RunFrames(2);
        // The shadow follows the car in X and Z but stays 0.01 above the floor.
        Assert.Equal(0, Vector3.Distance(car.Position with { Y = 0.01f }, shadow.Object.Position), tolerance: 0.02f);

        shadow.SetStaticFloorHeight(-1);
        RunFrames();
        Assert.Equal(-0.99f, shadow.Object.Position.Y, tolerance: 0.001f);
    }

    [Fact]
    public void AFlameOutlivesTheStepThatLitIt()
    {
        var car = Started("sedan");
        var flames = car.FindBelow<ExahustEffects>()!.backfire;
        car.TpsRatio = 1;
        RunSeconds(2);

        car.TpsRatio = 0;

        // RunUntil looks between steps, so a flame lit and put out within one step would go unseen
        // and the call would return infinity.
        Assert.True(RunUntil(() => flames.Any(flame => flame.Object.Active), limit: 2) < 2);
    }

    private void Skid(int wheel, float x, float ratio)
    {
        SkidMarksManager.UpdateSkid(_car, wheel, new Vector3(x, 0, 0), ratio);
        RunFrames();
    }
}
