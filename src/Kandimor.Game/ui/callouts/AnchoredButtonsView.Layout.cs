using Vorlanix.Pathfinding;

namespace Vorlanix.UI;

// The grid over the canvas, on which labels are placed and leader lines routed.
public partial class AnchoredButtonsView
{
    private const int MaxSeparationPasses = 100;

    private AStarContainer Grid => _starContainer ??= CreateContainer();

    /// <summary>The grid index of cell (0, 0).</summary>
    private Int2 Middle => new(Grid.Size.X / 2, Grid.Size.Y / 2);

    /// <summary>The cells of a label that lie left of and below its own.</summary>
    private Int2 LabelHalf => new(labelSize.X / 2, labelSize.Y / 2);

    /// <summary>A cell's true size: a little under <see cref="cellSize"/>, so that the grid covers the canvas exactly.</summary>
    private Vector2 CellExtent => canvas.Rect.Rect.Size / Grid.Size.XY;

    public AStarContainer CreateContainer()
    {
        var cells = canvas.Rect.Rect.Size / cellSize;
        return new(new Int3(Maths.CeilingToInt(cells.X), Maths.CeilingToInt(cells.Y), 1), DistanceCalculation.Diagonal);
    }

    /// <summary>The nodes under the label at a grid index, as far as they lie inside the grid.</summary>
    public Node[] GetLabelNodes(Int2 index) =>
    [
        .. from x in Enumerable.Range(index.X - LabelHalf.X, labelSize.X)
           from y in Enumerable.Range(index.Y - LabelHalf.Y, labelSize.Y)
           where Grid.IsInsideBounds(new Int3(x, y, 0))
           select Grid[x, y, 0],
    ];

    /// <summary>The nodes and the ring around them.</summary>
    public Node[] ExtendNodes(Node[] nodes) =>
        [.. nodes.Union(nodes.SelectMany(node => Grid.GetNeighbours(node, allowCorners: true)))];

    /// <summary>The centre, in canvas units, of the label on a cell.</summary>
    public Vector2 LabelPosition(Int2 cell) =>
        CellExtent * ((Vector2)(cell - LabelHalf) + ((Vector2)labelSize - Vector2.One) / 2);

    private Vector2 CellCentre(Int2 cell) => CellExtent * cell;

    private void LayOut()
    {
        _starContainer = CreateContainer();
        _buttons.ForEach(KeepLabelInside);
        for (var pass = 0; _fixIntersections && pass < MaxSeparationPasses; pass++)
        {
            if (!SeparateLabels(pass))
                break;
        }

        _buttons.ForEach(Route);
    }

    private void KeepLabelInside(Piece piece)
    {
        var (lowest, highest) = (LabelHalf - Middle, Grid.Size.XY - labelSize + LabelHalf - Middle);
        piece.labelPosition = Int2.Round(Vector2.Clamp(piece.labelPosition, lowest, highest));
    }

    /// <summary>
    /// Moves each label one cell away from every other that it touches; false when none did, counting a move that the
    /// grid's edge took back as none.
    /// </summary>
    private bool SeparateLabels(int pass)
    {
        var hasMoved = false;
        foreach (var piece in _buttons)
        {
            foreach (var other in _buttons.Where(other => other != piece && Touch(piece, other)))
            {
                var (apart, before) = (piece.labelPosition - other.labelPosition, piece.labelPosition);
                Log.Info($"Intersecting: LabelA: {piece.name}, LabelB: {other.name}, Diff: ({apart.X}, {apart.Y}), Loop: {pass}");
                piece.labelPosition += apart == default ? new(0, 1) : new((int)Maths.Sign(apart.X), (int)Maths.Sign(apart.Y));
                KeepLabelInside(piece);
                hasMoved |= piece.labelPosition != before;
            }
        }

        return hasMoved;
    }

    private bool Touch(Piece one, Piece other) => ExtendNodes(NodesOf(one)).Intersect(ExtendNodes(NodesOf(other))).Any();

    private Node[] NodesOf(Piece piece) => GetLabelNodes(piece.labelPosition + Middle);

    private void Route(Piece piece)
    {
        var anchor = new Int3(piece.position + Middle);
        piece.origin = [Grid.IsInsideBounds(anchor) ? Grid[anchor] : new Node(anchor)];
        piece.target = NodesOf(piece);
        foreach (var node in piece.target)
            node.walkable = false;

        if (Grid.FindPath(piece.origin, piece.target) is { } found)
            piece.path = [.. found.Select(node => node.position - new Int3(Middle))];
    }
}
