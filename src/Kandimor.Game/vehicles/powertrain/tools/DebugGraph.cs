/*
 * Keeps a bounded list of samples for each colour and rebuilds its mesh from them. AddValue stores
 * a sample, creates the legend entry when a colour is new, and invalidates the mesh; BuildMesh
 * then draws the grid and the curves. Points are worked out as fractions of the rectangle, with 0
 * at the bottom left and 1 at the top right, and scaled to the area last.
 */
namespace Vorlanix.Vehicles;

/// <summary>Draws the latest values of some series as lines over its rectangle on a canvas, with a legend below.</summary>
public sealed class DebugGraph : Graphic
{
    private const int Columns = 10;
    private const int Rows = 5;
    private const float LegendGap = 10;
    private const float LegendSize = 32;
    private const float LegendTextIndent = 37;
    private const float LegendTextWidth = 200;
    private const float LegendPitch = 247;

    /// <summary>Nothing is drawn without it.</summary>
    public Material? lineMaterial;

    public int maxValues = 100;
    public float graphWidth = 400;
    public float graphHeight = 200;

    /// <summary>The value at the top edge.</summary>
    public float maxValue = 10;

    /// <summary>The top left corner, from that of its parent.</summary>
    public Vector2 graphPosition = new(50, 50);

    public float lineWidth = 2;

    private readonly OrderedDictionary<Color, List<float>> values = [];

    /// <summary>Adds a sample to the series of a colour; the label of its first sample names the series.</summary>
    public void AddValue(Color color, float value, string label)
    {
        if (!values.TryGetValue(color, out var series))
        {
            // Has to come before the series is stored, because the legend takes its column from
            // the number of series already present.
            AddLegend(color, label);
            values[color] = series = [];
        }

        // Drops the oldest sample to make room, so a full curve scrolls left. maxValues must be at
        // least 1, as there is nothing to remove from an empty series.
        if (series.Count >= maxValues)
            series.RemoveAt(0);
        series.Add(value);
        InvalidateMesh();
    }

    protected override void OnStart()
    {
        Material = lineMaterial;
        // The position and size are read only here, so later changes to these fields do not move
        // the graph.
        PlaceFromTopLeft(Object.Rect, graphPosition, new Vector2(graphWidth, graphHeight));
    }

    protected override void BuildMesh(UiMesh mesh, Rect area)
    {
        if (lineMaterial is null)
            return;

        // Vertical lines at every tenth of the width, with the two outer ones white.
        for (var i = 0; i <= Columns; i++)
            AddLine(new Vector2(i, 0) / Columns, new Vector2(i, Columns) / Columns, i % Columns == 0 ? Color.White : Color.Grey);
        for (var i = 0; i <= Rows; i++)
            AddLine(new Vector2(0, i) / Rows, new Vector2(Rows, i) / Rows, i % Rows == 0 ? Color.White : Color.Grey);

        // The last of maxValues samples has index maxValues - 1 and so lands on the right edge. A
        // value of 5 with maxValue 10 sits at half height; values are not clamped, so larger or
        // negative ones leave the rectangle.
        var range = new Vector2(maxValues - 1, maxValue);
        foreach (var (color, series) in values)
        {
            // Starts at 1 because each line joins a sample to the one before it; a single sample
            // draws nothing.
            for (var i = 1; i < series.Count; i++)
                AddLine(new Vector2(i - 1, series[i - 1]) / range, new Vector2(i, series[i]) / range, color);
        }

        void AddLine(Vector2 from, Vector2 to, Color color) =>
            AddThickLine(mesh, area.Min + area.Size * from, area.Min + area.Size * to, color);
    }

    private static void PlaceFromTopLeft(UiRect rect, Vector2 offset, Vector2 size)
    {
        // Anchors and pivot all sit at the top left corner, where y points up, so the downward
        // offset is negated below.
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = Vector2.UnitY;
        (rect.Position, rect.Size) = (offset with { Y = -offset.Y }, size);
    }

    private void AddThickLine(UiMesh mesh, Vector2 from, Vector2 to, Color color)
    {
        // The index is taken before the four corners are added, so the triangles refer to this
        // quad and not to earlier ones.
        var (side, first) = ((to - from).Direction.RotatedBy(90) * lineWidth / 2, mesh.NextIndex);
        foreach (var corner in (ReadOnlySpan<Vector2>)[from - side, from + side, to + side, to - side])
            mesh.AddVertex(corner, color);
        mesh.AddTriangle(first, first + 1, first + 2);
        mesh.AddTriangle(first, first + 2, first + 3);
    }

    private void AddLegend(Color color, string label)
    {
        // Entries are made only on a colour's first sample, so the material must be set by then
        // for the series to get one.
        if (lineMaterial is null)
            return;

        // Entries stand side by side: the second starts at 247, which leaves 10 after the first
        // label's end at 37 + 200.
        var corner = new Vector2(values.Count * LegendPitch, graphHeight + LegendGap);
        Add(new Box { Color = color }, corner, LegendSize);
        Add(new Label { Text = label, FontSize = LegendSize }, corner + Vector2.UnitX * LegendTextIndent, LegendTextWidth);

        void Add(Graphic graphic, Vector2 offset, float width)
        {
            var entry = new SceneObject(label).With(new UiRect(), graphic).Spawn(Object);
            PlaceFromTopLeft(entry.Rect, offset, new Vector2(width, LegendSize));
        }
    }
}
