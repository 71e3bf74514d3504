/*
 * Finds the cheapest way between cells of a three-dimensional grid in which a step may go to any
 * of the 26 neighbours. FindPath keeps taking the cheapest open node, closes it and hands its
 * usable neighbours to Reach, which records cost, estimate and parent on them; RetracePath then
 * follows the parents back from the target. The results live in the grid's own nodes, so two
 * searches over one grid must not overlap, and a later search overwrites the links of an earlier
 * one. Cells blocked by SetUnWalkable stay blocked from one search to the next.
 */
namespace Vorlanix.Pathfinding;

/// <summary>A grid of cells with a middle one, and an A* search over it.</summary>
public sealed class AStarContainer
{
    /// <summary>
    /// Ten times 1, √2 (14.14) and √3 (17.32), cut to whole numbers.
    /// </summary>
    private const int StraightCost = 10;
    private const int FaceDiagonalCost = 14;
    private const int CubeDiagonalCost = 17;

    /// <summary>The steps to the 26 cells around one; their order decides between paths of equal cost.</summary>
    private static readonly Int3[] Steps =
    [
        .. from x in Enumerable.Range(-1, 3)
           from y in Enumerable.Range(-1, 3)
           from z in Enumerable.Range(-1, 3)
           where (x, y, z) != (0, 0, 0)
           select new Int3(x, y, z),
    ];

    private readonly Int3 _size;
    private readonly Node[,,] nodes;
    private readonly DistanceCalculation _distanceCalculation;

    /// <param name="size">An even length grows by one.</param>
    public AStarContainer(Int3 size, DistanceCalculation distanceCalculation)
    {
        _size = new Int3(MakeOdd(size.X), MakeOdd(size.Y), MakeOdd(size.Z));
        _distanceCalculation = distanceCalculation;
        nodes = new Node[_size.X, _size.Y, _size.Z];
        for (var x = 0; x < _size.X; x++)
        {
            for (var y = 0; y < _size.Y; y++)
            {
                for (var z = 0; z < _size.Z; z++)
                    nodes[x, y, z] = new Node(new Int3(x, y, z));
            }
        }
    }

    public Int3 Size => _size;

    public Node this[int x, int y, int z] => nodes[x, y, z];

    public Node this[Int3 cell] => nodes[cell.X, cell.Y, cell.Z];

    /// <summary>
    /// Setting the lowest bit turns 4 into 5, whose middle is index 2, and leaves 5 as it is; 0
    /// becomes 1.
    /// </summary>
    public static int MakeOdd(int length) => length | 1;

    public static float CalculateDistance(Int3 current, Int3 target, DistanceCalculation method)
    {
        Span<int> spans = [Math.Abs(target.X - current.X), Math.Abs(target.Y - current.Y), Math.Abs(target.Z - current.Z)];
        // Sorting makes the axes interchangeable. For Diagonal, a gap of (3, 1, 2) becomes 1, 2,
        // 3: one cube step, one face step and one straight step, so 17 + 14 + 10 = 41.
        spans.Sort();
        var (least, middle, most) = (spans[0], spans[1], spans[2]);
        return method switch
        {
            DistanceCalculation.Euclidean => new Vector3(least, middle, most).Length(),
            DistanceCalculation.Manhattan => least + middle + most,
            DistanceCalculation.Diagonal =>
                CubeDiagonalCost * least + FaceDiagonalCost * (middle - least) + StraightCost * (most - middle),
            _ => throw new ArgumentException("Unsupported distance calculation method."),
        };
    }

    /// <summary>The way from a start node to the end node, both included, along the links of the last search.</summary>
    public static List<Node> RetracePath(Node[] startNodes, Node endNode)
    {
        List<Node> path = [endNode];
        // The start test comes first because a start node may still hold a parent from an earlier
        // search, and following it would run past the start.
        while (!startNodes.Contains(path[^1]) && path[^1].parent is { } parent)
            path.Add(parent);
        path.Reverse();
        return path;
    }

    /// <summary>The distance between the nearest two cells, one from each array.</summary>
    public float CalculateDistance(Int3[]? current, Int3[]? targets)
    {
        if (current is not { Length: > 0 } || targets is not { Length: > 0 })
            throw new ArgumentException("Both arrays must be non-empty.");

        var nearest = float.MaxValue;
        foreach (var cell in current)
        {
            foreach (var target in targets)
                nearest = Math.Min(nearest, CalculateDistance(cell, target, _distanceCalculation));
        }

        return nearest;
    }

    /// <summary>
    /// A negative coordinate turns into a huge unsigned number, so one comparison checks both ends
    /// of the range.
    /// </summary>
    public bool IsInsideBounds(Int3 position) =>
        (uint)position.X < _size.X && (uint)position.Y < _size.Y && (uint)position.Z < _size.Z;

    public bool IsInsideBounds(Int3[] positions) => Array.TrueForAll(positions, IsInsideBounds);

    /// <param name="allowCorners">Without corners, only the cells that share a face count.</param>
    public List<Node> GetNeighbours(Node node, bool allowCorners)
    {
        List<Node> neighbours = [];
        foreach (var step in Steps)
        {
            // The sum is 1 across a face, 2 across an edge and 3 across a corner.
            var sharesFace = Math.Abs(step.X) + Math.Abs(step.Y) + Math.Abs(step.Z) == 1;
            if ((allowCorners || sharesFace) && IsInsideBounds(node.position + step))
                neighbours.Add(this[node.position + step]);
        }

        return neighbours;
    }

    /// <summary>Blocks a cell and the ring around it, which is one cell wide whatever the border.</summary>
    public void SetUnWalkable(Int3 position, int border)
    {
        if (!IsInsideBounds(position))
            return;

        // GetNeighbours leaves out cells beyond the grid, so at its edge fewer than 27 cells are
        // blocked.
        foreach (var node in GetNeighbours(this[position], allowCorners: true).Append(this[position]))
            node.walkable = false;
    }

    /// <summary>The cheapest way from any start to any target, even a blocked one; null when there is none.</summary>
    public List<Node>? FindPath(Node[] startNodes, Node[] targetNodes)
    {
        var targets = PositionsOf(targetNodes);
        if (!IsInsideBounds(PositionsOf(startNodes)))
            return Fail("Start node is out of the grid!");
        if (!IsInsideBounds(targets))
            return Fail("Target node is out of the grid!");

        List<Node> open = [.. startNodes];
        HashSet<Node> closed = [];
        while (open.Count > 0)
        {
            var current = TakeCheapest(open);
            closed.Add(current);
            // Tested when a node is taken, not when it is first reached, because until then a
            // cheaper way to it may still turn up.
            if (targetNodes.Contains(current))
                return RetracePath(startNodes, current);

            foreach (var neighbour in GetNeighbours(current, allowCorners: true))
            {
                // A closed node is final and is not reached again. A blocked target passes, so
                // that a path can end on it.
                if (!closed.Contains(neighbour) && (neighbour.walkable || targetNodes.Contains(neighbour)))
                    Reach(neighbour, current, open, targets);
            }
        }

        return Fail("No path found!");
    }

    private static Int3[] PositionsOf(Node[] cells) => Array.ConvertAll(cells, node => (Int3)node);

    /// <summary>Of equally cheap nodes, the one opened last.</summary>
    private static Node TakeCheapest(List<Node> open)
    {
        var best = 0;
        for (var i = 1; i < open.Count; i++)
        {
            if (open[i].fCost <= open[best].fCost)
                best = i;
        }

        var cheapest = open[best];
        // RemoveAt keeps the rest in the order of opening, which the choice between equally cheap
        // nodes relies on; swapping the last node into the gap would break it.
        open.RemoveAt(best);
        return cheapest;
    }

    private static List<Node>? Fail(string reason)
    {
        Log.Info(reason);
        return null;
    }

    private void Reach(Node node, Node from, List<Node> open, Int3[] targets)
    {
        var cost = from.gCost + CalculateDistance(from.position, node.position, _distanceCalculation);
        var isOpen = open.Contains(node);
        // An open node gives way only to a cheaper route: 28 by two face diagonals yields to 20 by
        // two straight steps, while an equal cost keeps the first parent. If the node is not open,
        // its old cost is ignored, as it may come from an earlier search.
        if (isOpen && cost >= node.gCost)
            return;

        (node.gCost, node.hCost, node.parent) = (cost, CalculateDistance([node.position], targets), from);
        if (!isOpen)
            open.Add(node);
    }
}
