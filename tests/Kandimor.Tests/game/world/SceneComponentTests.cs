/*
 * Checks small scene components: the instance pool, sorting and layer shifts, polygon
 * triangulation, and the grids that arrange children. Trees are built by the helpers at the end,
 * and results are read back as sorting orders or local positions. Expected lists follow the order
 * in which the tree is walked, the parent before its children, so moving a child changes them.
 */
using Game.Others;

namespace Kandimor.Tests;

public sealed class SceneComponentTests : SceneTest
{
    [Fact]
    public void ThePoolGivesTheLatestSpareAndDropsOldOnes()
    {
        var template = new Template(new SceneObject("smoke"));
        SceneObject[] spares = [template.Instantiate(), template.Instantiate(), template.Instantiate()];
        foreach (var spare in spares)
            PrefabInstancesManager.ReleaseInstance(template, spare);

        Assert.Same(spares[2], PrefabInstancesManager.GetInstance(template));
        Assert.Null(spares[2].Parent);

        // Spares are dropped after about 10 s in the pool, but the one handed out must survive
        // because it is no longer a spare.
        RunSeconds(10.1f);
        Assert.Equal([false, false, true], spares.Select(spare => spare.IsAlive()));
        Assert.Null(PrefabInstancesManager.GetInstance(template));
    }

    [Fact]
    public void LayersShiftEachRendererOnceAndLeaveNestedLayersAlone()
    {
        var root = Drawn(0, new ObjectLayers { m_sortingOrder = 5 }).WithChildren(Drawn(2), Drawn(1, new ObjectLayers())).Spawn();
        RunFrames();
        // The copy is made after the root has been shifted, so its renderers already hold 5 and 7;
        // adding the offset again would give 10 and 12.
        var copy = root.Instantiate();
        RunFrames();
        Assert.Equal([5, 7, 1], OrdersOf(copy));

        copy.Get<ObjectLayers>().sortingOrder = 0;
        copy.Get<ObjectLayers>().layer = 3;
        // Going back to 0 restores the renderers' own orders, and the child with its own layers
        // keeps 1.
        Assert.Equal([0, 2, 1], OrdersOf(copy));
        Assert.Equal([3, 3, 0], copy.Tree().Select(member => member.Layer));
        Assert.Equal([5, 7, 1], OrdersOf(root));
    }

    [Fact]
    public void NestedSortingManagersEndOnTheSameOffset()
    {
        var root = Drawn(0, new SortingOrderManager()).WithChildren(Drawn(1, new SortingOrderManager()).WithChildren(Drawn(2)));

        root.Children[0].Get<SortingOrderManager>().currentOffset = 100;
        // The outer offset is set last and replaces the inner 100 instead of adding to it.
        root.Get<SortingOrderManager>().currentOffset = 10;

        Assert.Equal([10, 11, 12], OrdersOf(root));
    }

    [Theory]
    [InlineData(new float[] { 0, 0, 1, 0, 1, 1, 0, 1 }, 1, 2)]
    [InlineData(new float[] { 0, 1, 1, 1, 1, 0, 0, 0 }, -1, 2)]
    [InlineData(new float[] { 0, 0, 2, 0, 2, 1, 1, 1, 1, 2, 0, 2 }, 3, 4)]
    [InlineData(new float[] { 0, 0, 0, 2, 1, 2, 1, 1, 2, 1, 2, 0 }, -3, 4)]
    [InlineData(new float[] { 0, 0, 1, 1, 2, 2 }, 0, 0)]
    public void APolygonsTrianglesCoverItsAreaFacingOneWay(float[] coordinates, float area, int triangleCount)
    {
        // The numbers are x and y in pairs. Rows two and four run clockwise, hence their negative
        // areas, and the last row is three points on one line, which cannot be triangulated.
        var polygon = new PolygonArea2D { points = [.. coordinates.Chunk(2).Select(pair => new Vector2(pair))] };

        Assert.Equal(triangleCount > 0, PolygonArea2D.Triangulate(polygon.points, out _, out var triangles));
        var areas = triangles.Chunk(3)
            .Select(corners => PolygonMath.SignedArea([.. corners.Select(i => polygon.points[i])], true));

        Assert.Equal((area, Math.Abs(area) * 1.5f), (polygon.SignedAreaLocal(), polygon.VolumeLocal()));
        // Every outline with n corners gives n - 2 triangles. They come out positive even for a
        // clockwise outline, so their sum is the absolute area and a flipped triangle would lower
        // it.
        Assert.Equal((triangleCount, Math.Abs(area)), (areas.Count(part => part > 0), areas.Sum()));
    }

    [Theory]
    [InlineData(6, 0, -2)]
    [InlineData(5, 2, -1)]
    public void AGridFillsRowsAsLongAsItHasColumns(int child, float x, float y)
    {
        var grid = Children(7).With(new GridOrganizer()).Spawn();
        RunFrames();

        // Seven children make three columns: child 5 is in row 1, column 2, and child 6 starts row
        // 2, with rows going down.
        Assert.Equal(new Vector3(x, y, 0), grid.Children[child].LocalPosition);
    }

    [Fact]
    public void ParkingSpacesClimbRecedeAndLeanRowByRow()
    {
        var size = new Vector3(3, 1, 2);
        var lot = Children(8).With(new ParkingSpacesOrganizer { parkingSpaceSize = size, diagonalAngle = 45, offset = Vector3.One })
            .Spawn();
        RunFrames();

        // Child 7 is 2 * 3 + 1. At 45 degrees the sideways lean equals the climb, so x is 1 + 3 +
        // 2 = 6, y is 3 and z is 5.
        var (column, row) = (1, 2);
        var expected = Vector3.One + new Vector3(size.X * column + size.Y * row, size.Y * row, size.Z * row);
        Assert.Equal(0, Vector3.Distance(expected, lot.Children[7].LocalPosition), 0.001f);
    }

    private static SceneObject Children(int count) =>
        new SceneObject("Parent").WithChildren(Enumerable.Range(0, count).Select(i => new SceneObject($"{i}")));

    private static SceneObject Drawn(int order, params Component[] others) =>
        new SceneObject().With(new SpriteRenderer { SortingOrder = order }).With(others);

    private static IEnumerable<int> OrdersOf(SceneObject root) =>
        root.FindAllBelow<Renderer>().Select(drawn => drawn.SortingOrder);
}
