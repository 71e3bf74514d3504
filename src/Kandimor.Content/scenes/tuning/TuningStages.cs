/*
 * Builds both halves of the performance page from the one table Parts: highlights on the car and
 * cards on the screen. Visuals has to run first, since Page wires the cards to the controller that
 * it returns. Choosing a card sends the name of its tag to that controller and to the notes, so
 * one highlight and one note show at a time. The four cards share a single StageEditor, which sits
 * on the row of stages below them.
 */
using Kandimor.Content.Templates.Modular;
using Kandimor.Content.Templates.Vehicles;
using Vorlanix.Customization.UI;
using static Kandimor.Content.Templates.Vehicles.VehicleSprites;

namespace Kandimor.Content.Scenes;

/// <summary>The performance page: a card for each staged part, its stages below, and that part lit up on the car.</summary>
internal static class TuningStages
{
    /// <summary>
    /// The number of pips on a card. Four pips of 22 with three gaps of 4 make a row 100 wide,
    /// which has to fit a card 178 wide.
    /// </summary>
    private const int MostStages = 4;
    private const float CardHeight = 144;
    private const float PipWidth = 22;
    private const float PipGap = 4;

    /// <summary>
    /// The two wheels, mirrored about the middle of the car. Brakes and tyres use both points and
    /// so get two highlights each.
    /// </summary>
    private static readonly Vector2[] Hubs = [new(1.32f, -0.25f), new(-1.32f, -0.25f)];

    /// <summary>
    /// The order here is the order of the cards, and the first entry starts selected. Tags must be
    /// unique, because they become dictionary keys and a duplicate would throw. IsHidden makes the
    /// highlight draw the part's icon over a stronger glow, since the part itself cannot be seen
    /// from outside.
    /// </summary>
    private static readonly (TagAsset Tag, string Icon, Vector2[] Places, bool IsHidden)[] Parts =
    [
        (TuneTags.Engine, "items/icons#motor_v8", [new(0.85f, 0.1f)], true),
        (TuneTags.Gearbox, "items/icons#gearbox_six", [new(-0.1f, -0.15f)], true),
        (TuneTags.Brakes, "wheels/brakes#disc", Hubs, false),
        (TuneTags.Tyres, "items/icons#tire_street", Hubs, false),
    ];

    private static readonly Template StageButton = new(() => Ui.CardButton(
        Ui.Literal("", TextStyle.Body with { Size = 13 }),
        Ui.Area("Mark").Sized(28, 3).With(new Picture { BlocksPointer = false }))
        .Padded(0, Theme.Gap).Spaced(6).Tall(56).FillWidth());

    /// <summary>Adds the highlights to the car; they all lie under the first child of the controller's object.</summary>
    public static VisualizationController Visuals(SceneObject car)
    {
        var visuals = new VisualizationController
        {
            _objects = Parts.ToDictionary(
                part => part.Tag,
                part => new SceneObject(part.Tag.AssetName)
                    .WithChildren(part.Places.Select(place => Highlight(part.IsHidden ? part.Icon : null).At(place)))),
        };
        // A single parent for all highlights lets TuningScreen show or hide them together, while
        // the controller switches them one by one.
        var highlights = new SceneObject("Highlights").WithChildren(visuals._objects.Values);
        car.WithChildren(new SceneObject("Visuals").With(visuals).WithChildren(highlights));
        return visuals;
    }

    public static SceneObject Page(VisualizationController visuals)
    {
        var editor = new StageEditor { _stagePrefab = StageButton, _selectedColor = Theme.Amber, _unselectedColor = Theme.Ink };
        // The array matters: the same notes are placed in the column and toggled by the cards. A
        // lazy query would build new notes each time it was read, and the cards would toggle
        // objects that are not on the page.
        var notes = Parts.Select(part => Note(part.Tag)).ToArray();
        var cards = Parts.Select((part, i) => Card(part.Tag, Art.Sprite(part.Icon), editor)
            .Set<StagePreferenceSelector>(selector =>
            {
                selector._startSelected = i == 0;
                // The name that arrives is compared with the note's object name, which Note sets
                // to the tag's asset name. Renaming a note would leave it hidden for good.
                selector._onSelectedTag.Wire(visuals, static (shown, name) => shown.SetActive(name))
                    .Wire(notes, static (all, name) => Array.ForEach(all, note => note.Active = note.Name == name));
            }));
        return Ui.Column([Ui.Grid(178, CardHeight, cards), .. notes, Ui.EvenRow().Named("Stages").Spaced(6).With(editor)])
            .Named("Performance").Spaced(Theme.Padding);
    }

    private static SceneObject Note(TagAsset tag) => Ui.Column(
        Ui.Row(Ui.Text(tag.AssetName, TextStyle.Heading).FillWidth(), Ui.Price(TuningScene.Prices[tag.AssetName])),
        Ui.Paragraph($"{tag.AssetName}_about", TextStyle.Note)).Named(tag.AssetName).Tall(80).Inactive();

    private static SceneObject Card(TagAsset tag, Sprite icon, StageEditor editor)
    {
        var selector = new StagePreferenceSelector
        {
            _tag = tag,
            _stageEditor = editor,
            _selectedSprite = Icons.Down,
            _unselectedSprite = Icons.Right,
        };
        var face = new Box { Radius = Theme.ControlRadius };
        // The green row is stretched over the ink row as its child, so the pips of the selected
        // stage cover those of the available ones.
        return Ui.Stack(
            Ui.Image(icon, 80, 80),
            Ui.Text(tag.AssetName),
            Pips(Theme.Ink).Out(out selector._availablesIndicator)
                .WithChildren(Pips(Theme.Green).Stretch().Out(out selector._selectedIndicator)),
            Ui.Icon(Icons.Right, Theme.Secondary, size: 16).Pin(Alignment.TopRight, 10, 10).Out(out selector._targetGraphic))
            .Named(tag.AssetName).Spaced(6).Padded(Theme.Gap)
            .With(face, selector, new SkinView { Skin = Skins.Card, Face = face });
    }

    private static SceneObject Pips(Color color)
    {
        var row = Ui.Row(Enumerable.Range(0, MostStages).Select(_ => Ui.Fill(color, radius: 2.5f).Sized(PipWidth, 5)));
        // FindImages needs the pips in place, so it comes after the row is filled. It also runs
        // before Card nests the green row in the ink one, while each row holds just its own pips.
        row.Spaced(PipGap).Add<SelectionIndicator>().FindImages();
        return row;
    }

    /// <param name="icon">Stands for a part that lies out of sight.</param>
    private static SceneObject Highlight(string? icon) => new SceneObject("Highlight").WithChildren(
        Piece(Art.Sprite("effects/lights#glow"), VehicleOrder.Lamp + 1).Tinted(Theme.Cyan.WithAlpha(icon is null ? 0.45f : 0.9f))
            .Scaled(1.3f),
        icon is null ? null : Piece(Art.Sprite(icon), VehicleOrder.Lamp + 2).Scaled(0.75f));
}
