namespace Kandimor.Content.Lab;

/// <summary>What the lab's pages are made of. This file has the frames: pages, their panels and the lines in those.</summary>
internal static partial class LabKit
{
    private const float ControlWidth = 160;
    private const float LineHeight = 36;

    /// <summary>A screen with nothing of the world behind it.</summary>
    public static SceneObject Page(string name, params IEnumerable<SceneObject> content) =>
        Ui.Screen(name, [Ui.Fill(Theme.Ink).Stretch(), .. content]);

    /// <summary>Columns of equal width below the lab's header.</summary>
    public static SceneObject ColumnsPage(string name, params IEnumerable<SceneObject> columns) =>
        Page(name, Ui.EvenRow(columns.Select(column => column.FillHeight())).Spaced(Theme.Padding).Stretch(Theme.BelowHeader));

    /// <summary>Shelves of equal height below the lab's header.</summary>
    public static SceneObject RowsPage(string name, params IEnumerable<SceneObject> shelves) =>
        Page(name, Ui.Column(shelves).Spaced(Theme.Padding).Stretch(Theme.BelowHeader));

    /// <summary>A row of controls along the bottom of a page that shows the world.</summary>
    public static SceneObject Toolbar(params IEnumerable<SceneObject> controls) =>
        Ui.Screen("Controls", Ui.Panel(Ui.Row(controls).Spaced(Theme.Margin)).Pin(Alignment.Bottom, 0, Theme.Margin));

    /// <summary>An equal share of the page's height, for exhibits that share its width.</summary>
    public static SceneObject Shelf(params IEnumerable<SceneObject> exhibits) =>
        Ui.Row(exhibits).Spaced(Theme.Padding).FillHeight().Set<LayoutHint>(hint => hint.MinHeight = hint.PreferredHeight = 0);

    /// <summary>A panel on a shelf, captioned with the types it shows.</summary>
    public static SceneObject Exhibit(string types, int columns, params IEnumerable<SceneObject> content) =>
        Ui.Panel([Ui.Literal(types, TextStyle.Caption), .. content]).Named(types).FillHeight().FillWidth(columns)
            .Set<LayoutHint>(hint => hint.MinWidth = hint.PreferredWidth = (columns - 1) * Theme.Padding);

    /// <summary>Centres things in the room that an exhibit has left.</summary>
    public static SceneObject Centred(params IEnumerable<SceneObject> content) => Ui.Stack(content).FillHeight();

    /// <summary>A dark recess in an exhibit, whose children place themselves.</summary>
    public static SceneObject Well(params IEnumerable<SceneObject> content) =>
        Ui.Fill(Theme.Ink, Theme.ControlRadius).Named("Well").FillHeight().WithChildren(content);

    public static SceneObject Section(string titleTag, params IEnumerable<SceneObject?> lines) =>
        Ui.Panel([Ui.Text(titleTag, TextStyle.Capitals), .. lines]).Spaced(Theme.Gap);

    public static SceneObject Line(string name, params IEnumerable<SceneObject?> controls) =>
        Ui.Row([Ui.Literal(name, TextStyle.Note).FillWidth(), .. controls]).Named(name).Tall(LineHeight);

    /// <summary>A line with one control, of the width that all such controls have.</summary>
    public static SceneObject ControlLine(string name, SceneObject control) =>
        Line(name, control.Wide(ControlWidth)).Tall(Theme.ControlHeight);

    public static SceneObject LogPanel() =>
        Ui.Panel(Ui.Literal("LOG", TextStyle.Capitals), Ui.Literal("", TextStyle.Note).Verbatim().Wrapped().Out(out Label lines))
            .With(new LogView { _label = lines });

    public static Sprite ItemIcon(string id) => Art.Sprite($"items/icons#{id}");

    /// <summary>An identifier such as "blow_off_1" as a caption: "Blow off 1".</summary>
    public static string Spoken(string id) => id.Length == 0 ? id : char.ToUpperInvariant(id[0]) + id[1..].Replace('_', ' ');
}
