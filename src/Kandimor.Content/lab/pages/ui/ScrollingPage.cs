/*
 * Builds a lab page of scrolling and selecting widgets: a carousel, a lap log, two grids and a
 * radial picker. The carousel and the grids draw their items from Parts, and the picker its labels
 * from Emotes. Widgets get their first state while the page is built, then buttons and sliders act
 * on the same components and objects. The lap log also creates a new row at each click.
 */
using Game.Settings;
using Game.UI;
using UI;
using static Kandimor.Content.Lab.LabKit;

namespace Kandimor.Content.Lab;

/// <summary>The carousel, a log that keeps to its end, the radial picker and the grid fitters.</summary>
internal static class ScrollingPage
{
    private static readonly string[] Parts =
        ["piston", "motor_four", "turbo_small", "motor_v8", "supercharger", "gearbox_six", "suspension_sport", "ecu"];

    private static readonly string[] Emotes = ["lab_ui_wave", "lab_ui_dance", "lab_ui_cheer", "lab_ui_sit"];

    public static IEnumerable<SceneObject> Build() =>
        [RowsPage("Scrolling", Shelf(Carousel(), LapLog()), Shelf(FittedGrid(), ResizedGrid(), Fan()))];

    private static SceneObject Carousel()
    {
        var cards = Parts.Select(id => Ui.Stack(Ui.Image(ItemIcon(id), 88, 88)).Sized(120, 128).OnCard());
        var carousel = Ui.Carousel(152, cards).FillHeight().Out(out ScrollRectSelector selector);
        // Selected before the label exists and its handler is wired, so the label's first text is
        // read from Selected and not left to the event. Index 3 shows as 4 / 8.
        selector.Select(3, lerp: false);
        var place = Ui.Literal(Place(selector.Selected), TextStyle.Heading).Aligned(Alignment.Center).Wide(96);
        selector.onValueChanged.Wire(place.Get<Label>(), static (label, index) => label.Text = Place(index));
        return Exhibit("ScrollRectSelector", 2, carousel, Ui.Row(
            Ui.IconButton(Icons.Left, "lab_ui_previous").OnClick(selector, static s => s.Previous()),
            place,
            Ui.IconButton(Icons.Right, "lab_ui_next").OnClick(selector, static s => s.Next())).Aligned(Alignment.Center));
    }

    private static string Place(int index) => $"{index + 1} / {Parts.Length}";

    private static SceneObject LapLog()
    {
        const int FirstLaps = 6;
        var lines = Ui.Column(Enumerable.Range(1, FirstLaps).Select(Lap)).Spaced(4);
        var snap = new ScrollViewSnap { target = lines.Rect };
        // The next number is the count of rows plus one: there are six at first, so the first
        // click adds #7. That holds as long as lines has only laps for children.
        return Exhibit("ScrollViewSnap", 1, Ui.Scroll(lines).With(snap), Ui.EvenRow(
            Ui.Button("lab_ui_say", Icons.Plus).OnClick(lines, static log => Lap(log.Children.Count + 1).Spawn(log)),
            Ui.Button("lab_ui_to_end", Icons.Down).OnClick(snap, static s => s.Snap())));
    }

    private static SceneObject Lap(int number) =>
        Ui.Row(
            Ui.Icon(Icons.Stopwatch, Theme.Secondary, 16),
            Ui.Literal($"#{number}"),
            Ui.Spacer(),
            Ui.Literal($"{Rng.Shared.Range(9.5f, 13f):0.000} s").Colored(Theme.Cyan)
                .Set<Label>(label => label.TabularDigits = true))
            .Padded(10, 0).Tall(28).With(new Box { Color = Theme.Ink, Radius = Theme.ChipRadius });

    private static SceneObject FittedGrid()
    {
        const int FirstCount = 7;
        // The zero cell size leaves the tile size to the fitter. Its column count of 4 has to
        // match the one set on the layout below.
        var grid = Ui.Grid(0, 0, Parts.Select(Tile)).Stretch().With(new GridLayoutCellSizeFitter { columnCount = 4 });
        ShowFirst(grid, FirstCount);
        return Exhibit("GridLayoutCellSizeFitter", 1,
            Ui.Area("Room", grid.Set<GridLayout>(layout => layout.Columns = 4)).FillHeight(),
            Ui.Slider(1, Parts.Length, FirstCount, wholeNumbers: true).OnSlide(grid, ShowFirst));
    }

    /// <summary>
    /// Hides tiles without removing them, so moving the slider back shows them again. With a count
    /// of 7, indices 0 to 6 are active and the eighth tile is hidden.
    /// </summary>
    private static void ShowFirst(SceneObject grid, float count)
    {
        for (var i = 0; i < grid.Children.Count; i++)
            grid.Children[i].Active = i < count;
    }

    private static SceneObject ResizedGrid()
    {
        // Three columns of 100 and the two gaps between them, so the six tiles start as two rows.
        const float Width = 3 * 100 + 2 * Theme.Gap;
        var grid = Ui.Grid(100, 84, Parts.Take(6).Select(Tile)).Wide(Width).With(new GridLayoutCellSize());
        return Exhibit("GridLayoutCellSize", 1,
            Centred(grid), Ui.Slider(200, 360, Width).OnSlide(grid.Rect, static (rect, width) => rect.SetWidth(width)));
    }

    private static SceneObject Tile(string id) => Ui.Stack(Ui.Image(ItemIcon(id), 56, 56)).OnCard();

    private static SceneObject Fan()
    {
        // The chip lies 120 left of the option's own origin, so turning an option swings its chip
        // round an arc of that radius.
        var spoke = Ui.Area("Option", Ui.Chip(Ui.Literal().Named("name"), Theme.Divider).Sized(76, 26).At(-120, 0));
        var (options, choice) = (Ui.Area("Options"), Ui.Text("lab_ui_fan_hint", TextStyle.Note).Out(out Label label));
        var picker = new ArcOptionsSelection { optionsRoot = options.Rect, item = spoke };
        // The texts are looked up once, when the page is built. The callback's index points into
        // these options, which keep the order of Emotes.
        picker.options = [.. Emotes.Select(Language.GetString)];
        picker.onActionSelected = index => label.Text = $"<color=orange><b>{picker.options[index]}";
        var face = Ui.Fill(Theme.Amber, 28).Named("Face").Sized(56, 56).Pin(Alignment.BottomRight, 64, Theme.Gap)
            .WithChildren(Ui.Icon(Icons.Smile, Theme.OnPrimary, 32), options).With(picker);
        return Exhibit("ArcOptionsSelection", 1, Well(face), choice);
    }
}
