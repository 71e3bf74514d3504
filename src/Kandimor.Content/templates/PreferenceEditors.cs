using Vorlanix.Customization.UI;
using Vorlanix.UI.ColorPicker;

namespace Kandimor.Content;

/// <summary>The widgets that edit preferences. Each joins a presenter controller, and shows for its own kind.</summary>
internal static class PreferenceEditors
{
    private const float CardWidth = 120;

    private static readonly uint[] Paints =
    [
        0xF5392C, 0xFF6A1A, 0xFFB02E, 0xF2D530, 0x9BE33A, 0x2FB56A, 0x1FB8B0, 0x4ADCF2, 0x2F7DF0, 0x4A45D8, 0x9A4DF0, 0xFF5CA8,
        0x8E1B24, 0x9C4A1E, 0xB08A4A, 0xE6DCC4, 0x5C6B2E, 0x17533C, 0x14566B, 0x9CC3E6, 0x1B3478, 0x3A2466, 0x6E2458, 0xF2B3C6,
        0xEEF1F6, 0xC0C6D2, 0x8A92A3, 0x565D6E, 0x343945, 0x20242C,
    ];

    /// <summary>Lists a presenter with the controller; it still needs an object to be on.</summary>
    public static T Presenting<T>(this PresenterController controller, T presenter)
        where T : ObjectPresenter
    {
        controller._presenters = [.. controller._presenters, presenter];
        return presenter;
    }

    public static SceneObject Previous(PresenterController controller)
    {
        var previous = new PreviousButton { _presenter = controller };
        return Ui.Button("previous_step", Icons.Undo).With(previous).OnClick(previous, static button => button.Back());
    }

    public static SceneObject Colors(PresenterController controller)
    {
        var swatches = Paints.Select(Color.Rgb).Select(color => (Color: color, Piece: Swatch(color))).ToArray();
        var picker = new SwatchPicker { _swatches = [.. swatches.Select(swatch => (swatch.Color, swatch.Piece.Get<Button>()))] };
        var root = Ui.Grid(54, 54, swatches.Select(swatch => swatch.Piece)).Named("Colors").With(picker).Inactive();
        return root.With(controller.Presenting(new ColorPresenter { _root = root, _colorPicker = picker }));
    }

    public static SceneObject Slider(PresenterController controller)
    {
        var presenter = controller.Presenting(new FloatPresenter());
        return Ui.Column(Readout(out presenter._label), Ui.Slider().Out(out presenter._slider)).Named("Amount")
            .Spaced(Theme.Padding).Padded(Theme.Gap, Theme.Margin).With(presenter).Inactive();
    }

    public static SceneObject Stepper(PresenterController controller)
    {
        var presenter = controller.Presenting(new IntPresenter());
        return Ui.Row(
            Ui.IconButton(Icons.Minus, "step_down").OnClick(presenter, static steps => steps.Previous()),
            Readout(out presenter._label).Wide(CardWidth),
            Ui.IconButton(Icons.Plus, "step_up").OnClick(presenter, static steps => steps.Next()))
            .Named("Stepper").Aligned(Alignment.Center).Padded(0, Theme.Margin)
            .With(presenter).As(out presenter._root).Inactive();
    }

    /// <param name="pictures">For the first entries; any further ones show only their number.</param>
    public static SceneObject Carousel(PresenterController controller, IEnumerable<Sprite> pictures)
    {
        var presenter = controller.Presenting(new PrefabPresenter { _optionPrefab = new(() => Card(null).Wide(CardWidth)) });
        var carousel = Ui.Carousel(CardWidth, pictures.Select(Card)).Tall(170).Out(out presenter._scrollSlider);
        var buttons = Ui.Row(
            Ui.IconButton(Icons.Left, "previous_choice").OnClick(presenter._scrollSlider, static list => list.Previous()),
            Ui.IconButton(Icons.Right, "next_choice").OnClick(presenter._scrollSlider, static list => list.Next()));
        return Ui.Column(carousel, buttons.Aligned(Alignment.Center).Spaced(Theme.Padding)).Named("Choices")
            .With(presenter).As(out presenter._root).Inactive();
    }

    private static SceneObject Readout(out Label label) =>
        Ui.Literal("", TextStyle.Gear).Aligned(Alignment.Center).Out(out label);

    private static SceneObject Card(Sprite? picture) =>
        Ui.Stack(picture is null ? null : Ui.Image(picture, 96, 96), Ui.Literal("", TextStyle.Amount));

    private static SceneObject Swatch(Color color) =>
        Ui.CardButton(Ui.Fill(color, Theme.ChipRadius).Stretch(new Insets(5, 5))).Named(color.ToHex());
}
