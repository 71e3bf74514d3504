/*
 * Moves the side camera along the whole freeway and checks at each stop that the continuous
 * scenery layers fill the view from edge to edge. Renderers are grouped by sorting order, and each
 * group's bounds are projected into the viewport and joined from left to right.
 */
using Kandimor.Content;
using Kandimor.Content.Scenery;
using Kandimor.Shared.Layouts;

namespace Kandimor.Tests;

public class FreewaySceneryTests : SceneTest
{
    private static readonly SceneryOrder[] Unbroken =
    [
        SceneryOrder.Sky, SceneryOrder.Hills, SceneryOrder.Skyline, SceneryOrder.Blocks, SceneryOrder.Bank, SceneryOrder.Road,
        SceneryOrder.Barrier,
    ];

    [Fact]
    public void NoLayerLeavesAGapInAWideViewAnywhereOnTheRoad()
    {
        GameContent.Register();
        var (minX, maxX) = (RoomLayouts.Freeway.MinX, RoomLayouts.Freeway.MaxX);
        var camera = SideCamera.Build().Spawn().Get<SceneCamera>();
        // A lower viewport makes the view wider in proportion, which is the harder case for gaps.
        camera.Viewport = new Rect(0, 0, 1, 0.75f);
        DuskSky.Build(camera).Spawn();
        FreewayScenery.Stretch(minX - Ground.Overrun, maxX + Ground.Overrun).Spawn();

        for (var x = minX; x <= maxX; x += (maxX - minX) / 64)
        {
            camera.Object.Position = SideCamera.RestingPlace + new Vector3(x, 0, -FreewayScenery.HalfWidth);
            RunFrames();
            var layers = SceneDirector.FindAll<Renderer>()
                .ToLookup(renderer => renderer.SortingOrder, renderer => renderer.Bounds);
            // The throwaway sprite turns the scenery order into the number that the lookup is
            // keyed by.
            Assert.All(Unbroken, order => Assert.True(
                Spans(camera, layers[new SpriteRenderer().Sorted(order).SortingOrder]), $"{order} has a gap at x {x}"));
        }
    }

    private static bool Spans(SceneCamera camera, IEnumerable<Bounds> pieces)
    {
        const float HalfPixel = 0.0004f;
        var covered = 0f;
        foreach (var piece in pieces.OrderBy(piece => piece.Min.X))
        {
            // Both ends are projected at the far side, which piece.Max already holds. With 0.6
            // covered, a piece starting at 0.6003 extends the cover, but one at 0.61 is skipped
            // and leaves the gap.
            if (camera.WorldToViewport(piece.Min with { Z = piece.Max.Z }).X <= covered + HalfPixel)
                covered = MathF.Max(covered, camera.WorldToViewport(piece.Max).X);
        }

        return covered >= 1;
    }
}
