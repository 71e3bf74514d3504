using Game.UI;

namespace Kandimor.Content;

/// <summary>
/// Builds screens out of themed pieces. Every builder returns an inert object; texts are given as string-table tags.
/// </summary>
public static partial class Ui
{
    /// <summary>A canvas that is at least 1280x720 units in any window: a narrower window makes it taller.</summary>
    public static SceneObject Screen(string name, params IEnumerable<SceneObject?> children) =>
        Canvas(name, order: 0).WithChildren(children).WithChildren(TooltipLayer());

    /// <summary>An invisible rectangle whose children place themselves.</summary>
    public static SceneObject Area(string name, params IEnumerable<SceneObject?> children) =>
        new SceneObject(name).With(new UiRect()).WithChildren(children);

    /// <summary>Children side by side from the left, centred in height.</summary>
    public static SceneObject Row(params IEnumerable<SceneObject?> children) =>
        Area("Row", children).With(new RowLayout { Spacing = Theme.Gap, Align = Alignment.Left });

    /// <summary>Children side by side, all of one width.</summary>
    public static SceneObject EvenRow(params IEnumerable<SceneObject?> children)
    {
        var row = Row(children);
        foreach (var child in row.Children)
            child.FillWidth().Get<LayoutHint>().PreferredWidth = 0;
        return row;
    }

    /// <summary>Children from the top down, each as wide as the column.</summary>
    public static SceneObject Column(params IEnumerable<SceneObject?> children) =>
        Area("Column", children).With(new ColumnLayout { Spacing = Theme.Gap, Align = Alignment.TopLeft, StretchWidth = true });

    /// <summary>Children from the top down, each of its own width and centred.</summary>
    public static SceneObject Stack(params IEnumerable<SceneObject?> children) =>
        Area("Stack", children).With(new ColumnLayout { Spacing = Theme.Gap, Align = Alignment.Center });

    /// <summary>Cells of one size, as many to a row as fit.</summary>
    public static SceneObject Grid(float cellWidth, float cellHeight, params IEnumerable<SceneObject?> children) =>
        Area("Grid", children).With(new GridLayout { CellSize = new Vector2(cellWidth, cellHeight) }).Spaced(Theme.Gap);

    /// <summary>Takes the spare width of a row, pushing what follows to the right.</summary>
    public static SceneObject Spacer() => Area("Spacer").FillWidth();

    /// <summary>Takes the spare height of a column, pushing what follows to the bottom.</summary>
    public static SceneObject Filler() => Area("Filler").FillHeight();

    /// <summary>The overlay behind <see cref="Transition.instance"/>.</summary>
    public static SceneObject TransitionOverlay() =>
        Canvas("Transition", Theme.TransitionOrder)
            .WithChildren(Fill(Color.Clear).Stretch().Inactive().Out(out Graphic curtain))
            .With(new Transition { graphic = curtain });

    private static SceneObject Canvas(string name, int order) =>
        Area(name).With(new UiCanvas { Order = order, ReferenceSize = Theme.ReferenceSize }).Stretch();

    private static SceneObject TooltipLayer()
    {
        var bubble = Row(Literal("", TextStyle.Caption with { Color = Theme.Text }).Out(out Label label))
            .Named("Bubble").Padded(10, 6).Pin(Alignment.Center).Inactive()
            .With(new Box { Color = Theme.Ink, Radius = Theme.ChipRadius, EdgeWidth = 1, EdgeColor = Theme.Divider });
        return Canvas("Tooltips", Theme.TooltipOrder).WithChildren(bubble)
            .With(new UiGroup { BlocksPointer = false }, new TooltipBubble { Bubble = bubble.Rect, Label = label });
    }
}
