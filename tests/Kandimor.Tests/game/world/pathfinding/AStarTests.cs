/*
 * Checks the grid path search: its distance metrics, the cost and length of a route, and the null
 * result and log message when there is none. The tests share one grid layout, built afresh for
 * each test, and block cells in it as they go.
 */
using Vorlanix.Pathfinding;

namespace Kandimor.Tests;

public sealed class AStarTests : SceneTest
{
    /// <summary>
    /// Asking for 4 by 6 yields 5 by 7 cells, so x runs from 0 to 4 and y from 0 to 6.
    /// </summary>
    private readonly AStarContainer _grid = new(new Int3(4, 6, 1), DistanceCalculation.Diagonal);

    [Theory]
    [InlineData(DistanceCalculation.Euclidean, 7)]
    [InlineData(DistanceCalculation.Manhattan, 11)]
    [InlineData(DistanceCalculation.Diagonal, 2 * 17 + 14 + 3 * 10)]
    public void MeasuresByEachMetric(DistanceCalculation metric, float expected) =>
        Assert.Equal(expected, AStarContainer.CalculateDistance(new Int3(6, 0, 2), new Int3(0, 3, 0), metric));

    [Fact]
    public void FindsTheCheapestWayEvenIntoABlockedTarget()
    {
        var target = _grid[4, 2, 0];
        target.walkable = false;

        Assert.Equal(new Int3(5, 7, 1), _grid.Size);
        Assert.Equal(5, _grid.FindPath([_grid[0, 0, 0]], [target])!.Count);
        // Two diagonal steps and two straight ones: 28 + 20 = 48. The path counts five nodes
        // because it includes the start.
        Assert.Equal(48, target.gCost);
        Assert.Equal([target], _grid.FindPath([target], [target]));
    }

    [Fact]
    public void GoesRoundAWallAndSaysWhyWhenItCannot()
    {
        _grid.SetUnWalkable(new Int3(1, 3, 0), border: 5);
        Assert.All(_grid.FindPath([_grid[0, 0, 0]], [_grid[0, 6, 0]])!, node => Assert.True(node.walkable));

        // This one cell was the remaining gap; closing it cuts the grid in two.
        _grid.SetUnWalkable(new Int3(4, 3, 0), border: 0);
        Assert.Null(_grid.FindPath([_grid[0, 0, 0]], [_grid[0, 6, 0]]));
        Assert.Null(_grid.FindPath([new Node(new Int3(-1, 0, 0))], [_grid[0, 6, 0]]));
        Assert.Equal(["No path found!", "Start node is out of the grid!"], TakeLog());
    }
}
