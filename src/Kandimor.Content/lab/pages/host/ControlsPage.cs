/*
 * Fills one page with three columns of themed widgets and adds a dialog beside it. Build makes the
 * dialog first, inactive, because a button in the first column needs it as its target. Most
 * widgets just show their looks; the live ones are wired to a neighbour, such as the slider to the
 * progress bar and the name field to the label under it. Presses on sample buttons are answered
 * through Toasting, and the choice among tiles is kept by OneChosen.
 */
using Game.UI;
using static Kandimor.Content.Lab.LabKit;

namespace Kandimor.Content.Lab;

/// <summary>Every control, surface, type style and icon of the theme.</summary>
internal static class ControlsPage
{
    /// <summary>
    /// An iterator, so nothing is built until the result is enumerated, and enumerating it twice
    /// would build two sets.
    /// </summary>
    public static IEnumerable<SceneObject> Build()
    {
        // The balance shows this variable and the plus button changes it, with no other link
        // between the two: one press takes 12450 to 12950.
        var diamonds = new SharedVariable<int>("lab diamonds", 12450);
        var dialog = SaleDialog().Inactive();
        // The dialog is passed in so that the menu button can open it; FillHeight on all three
        // columns keeps their panels equally tall.
        var columns = Ui.EvenRow(Buttons(dialog).FillHeight(), Inputs().FillHeight(), Surfaces().FillHeight());
        var addDiamonds = Ui.IconButton(Icons.Plus, "lab_add", ButtonStyle.Accent).OnClick(diamonds, static d => d.Value += 500);
        yield return Page("Controls",
            Ui.Balance(diamonds, addDiamonds).Pin(Alignment.TopRight, Theme.Margin, Theme.Padding),
            columns.Spaced(Theme.Padding).Stretch(Theme.BelowHeader)).With(new Translator());
        yield return dialog;
    }

    /// <summary>
    /// Buttons that would do nothing in a real screen are wrapped in Toasting with their own text
    /// tag. The icon toggles share the ToggleGroup on their row, and the disabled button gets no
    /// handler.
    /// </summary>
    private static SceneObject Buttons(SceneObject dialog) =>
        Ui.Panel(
            Ui.Text("lab_buttons", TextStyle.Capitals),
            Toasting(Ui.Button("lab_race", Icons.Steering, ButtonStyle.Hero), "lab_race"),
            Ui.EvenRow(Toasting(Ui.Button("cancel"), "cancel"), Toasting(Ui.Button("lab_buy", Icons.Cart, ButtonStyle.Primary), "lab_buy")),
            Ui.EvenRow(Ui.Button("lab_locked", Icons.Lock).Disabled(), Toasting(Ui.Button("lab_sell", Icons.Trash, ButtonStyle.Danger), "lab_sell")),
            Ui.Row(
                Ui.IconToggle(Icons.Brush, "lab_paint", isOn: true),
                Ui.IconToggle(Icons.Wrench, "lab_parts"),
                Ui.Spacer(),
                Toasting(Ui.Button("ok", Icons.Check, ButtonStyle.Small), "ok"),
                Toasting(Ui.IconButton(Icons.Settings, "lab_inputs"), "lab_inputs")).With(new ToggleGroup()),
            Ui.Divider(),
            Ui.Column(
                Ui.Button("lab_dialog", Icons.Chat, ButtonStyle.Menu).Opens(dialog),
                Ui.Button("lab_fade", Icons.Moon, ButtonStyle.Menu).OnClick(dialog, static _ => Fade())).Spaced(4),
            Ui.Divider(),
            Ui.Text("lab_type", TextStyle.Capitals),
            Ui.Row(
                Ui.Literal("4", TextStyle.Gear),
                Ui.Text("lab_title", TextStyle.Title),
                Ui.Text("lab_heading", TextStyle.Heading)).Spaced(Theme.Padding),
            Ui.Row(Ui.Text("lab_body"), Ui.Text("lab_type_note", TextStyle.Note), Ui.Text("lab_caption", TextStyle.Caption))
                .Spaced(Theme.Padding));

    private static SceneObject Inputs()
    {
        // Taken out as a variable because the volume slider drives it. Both start at 0.6, so they
        // agree before the first slide.
        var meter = Ui.ProgressBar(0.6f, Theme.Cyan).Out(out FillBar bar);
        // Starts empty and receives what is submitted in the name field. Verbatim comes with it
        // because that text is typed by the user and is no translation tag.
        var greeting = Ui.Literal("", TextStyle.Note).Verbatim().Out(out Label echo);
        return Ui.Panel(
            Ui.Text("lab_inputs", TextStyle.Capitals),
            Ui.Setting("language", Ui.LanguageChoice()),
            Ui.Toggle("lab_reflections", isOn: true),
            Ui.Toggle("lab_paint"),
            Ui.Setting("lab_volume", Ui.Slider(value: 0.6f).OnSlide(bar, static (b, value) => b.Value = value)),
            meter,
            Ui.Divider(),
            Ui.Field("lab_name", limit: 60).OnSubmit(echo, static (label, text) => label.Text = text),
            Ui.Field("lab_password", TextKind.Password),
            Ui.Field("lab_story", TextKind.Paragraphs),
            Ui.Dropdown("yes", "no", "lab_buy", "lab_sell", "lab_paint", "lab_parts", "lab_race", "lab_new", "lab_locked"),
            greeting);
    }

    private static SceneObject Surfaces()
    {
        // Built before the tabs, which need the two contents as their targets. The first tile
        // starts out chosen, since OneChosen itself marks nothing until a click.
        var cards = Ui.Column(
            Ui.EvenRow(OneChosen(
                Tile(Icons.Engine, "lab_parts").Chosen(),
                Tile(Icons.Paint, "lab_paint"),
                Tile(Icons.Lock, "lab_locked").Disabled())),
            Ui.Card(
                Ui.Row(Ui.Text("lab_parts", TextStyle.Button), Ui.Chip("lab_new", Theme.Pink), Ui.Spacer(), Ui.Price(2400)),
                Ui.Paragraph("lab_question"),
                Ui.ProgressBar(0.7f)),
            Ui.ScrollSideways(Ui.Row(Enumerable.Range(1, 9).Select(Gear))).Tall(72),
            Ui.Row(Art.Sheet(Icons.Chrome).Sprites.Select(sprite => Ui.Image(sprite, 44, 44)))).Spaced(Theme.WideGap);
        // Takes its samples from the sheet itself, so a sprite added there appears here with no
        // change to this code.
        var icons = Ui.Scroll(Ui.Grid(32, 32, Art.Sheet(Icons.Sheet).Sprites.Select(IconSample)).Spaced(Theme.WideGap + 3));
        // Cards and icons lie in the same panel, and the tabs decide which of them shows; the
        // first tab is marked as chosen.
        return Ui.Panel(
            Ui.Tabs(Ui.Tab("lab_surfaces", Icons.Layers).Chosen().Shows(cards), Ui.Tab("lab_icons", Icons.Sparkle).Shows(icons)),
            cards,
            icons);
    }

    /// <summary>A button that only shows how it looks says its name when it is pressed.</summary>
    private static SceneObject Toasting(SceneObject button, string tag) => button.OnClick(tag, Toaster.Show);

    /// <summary>Tiles of which a click chooses one.</summary>
    private static SceneObject[] OneChosen(params SceneObject[] tiles)
    {
        // Every tile gets a handler that walks the whole array and compares by reference, so
        // choosing one clears the rest. The closure itself is passed as the state, and the static
        // handler merely calls it. Each tile must carry a Selectable, or the walk fails on it.
        foreach (var tile in tiles)
            tile.OnClick(() => Array.ForEach(tiles, each => each.Get<Selectable>().IsChosen = each == tile), static choose => choose());
        return tiles;
    }

    /// <summary>
    /// The fixed height keeps the tiles in a row level whatever their text.
    /// </summary>
    private static SceneObject Tile(Sprite icon, string tag) => Ui.CardButton(Ui.Icon(icon, size: 44), Ui.Text(tag)).Tall(108);

    private static SceneObject Gear(int number) =>
        Ui.Stack(Ui.Literal($"{number}", TextStyle.Title)).Sized(72, 72).OnCard();

    /// <summary>
    /// The tooltip gives the sprite's asset name, which is how to find the icon in the sheet.
    /// </summary>
    private static SceneObject IconSample(Sprite icon) =>
        Ui.Stack(Ui.Icon(icon, size: 24)).With(new Box { Hollow = true }, new Tooltip { Text = icon.AssetName });

    /// <summary>
    /// Both buttons close the dialog and have no other handler, so confirming sells nothing.
    /// </summary>
    private static SceneObject SaleDialog() =>
        Ui.Dialog("lab_sell",
            Ui.Paragraph("lab_question"),
            Ui.Price(3250, TextStyle.Title),
            Ui.EvenRow(Ui.Button("cancel").ClosesDialog(), Ui.Button("confirm", ButtonStyle.Primary).ClosesDialog()));

    /// <summary>
    /// Without a Transition instance the press does nothing. Otherwise the callback logs a line, as
    /// a sign that the transition has reached it.
    /// </summary>
    private static void Fade() => Transition.instance?.StartTransition(static () => Log.Info("The screen is black."));
}
