/*
 * DrawLines replaces the whole path: it clears the old copies and lays one segment between each
 * two neighbouring points, so fewer than two points leave nothing drawn. DrawLineSegment called by
 * itself adds to what is there.
 */
namespace Vorlanix.Customization.UI;

/// <summary>Draws a path in the interface out of stretched copies of a template.</summary>
public sealed class UILineRenderer : Component
{
    public UiRect canvasRectTransform = null!;
    public Template linePrefab = null!;

    private readonly List<SceneObject> lines = [];

    public void DrawLines(IReadOnlyList<Vector2> points)
    {
        ClearLines();
        for (var i = 1; i < points.Count; i++)
            DrawLineSegment(points[i - 1], points[i]);
    }

    public void DrawLineSegment(Vector2 from, Vector2 to)
    {
        var line = linePrefab.Instantiate(canvasRectTransform.Object);
        // From (0, 0) to (6, 8), the copy is placed at (3, 4) with a length of 10 and keeps its Y
        // size.
        line.Rect.Position = (from + to) / 2;
        line.Rect.Size = line.Rect.Size with { X = Vector2.Distance(from, to) };
        line.LocalRotation = Rotations.Roll((to - from).Angle);
        lines.Add(line);
    }

    public void ClearLines()
    {
        lines.ForEach(static line => line.Destroy());
        lines.Clear();
    }
}
