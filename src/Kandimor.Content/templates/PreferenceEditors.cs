/*
 * Builds the widgets through which a PresenterController edits preferences. Colors, Slider,
 * Stepper and Carousel each make a presenter, register it through Presenting, fill its fields
 * while building the widgets, and attach it to the root they return. Those roots start inactive,
 * whereas the button from Previous starts as it is and only calls back into its own component.
 */
using Vorlanix.Customization.UI;

namespace Kandimor.Content;

/// <summary>The widgets that edit preferences. Each joins a presenter controller, and shows for its own kind.</summary>
internal static class PreferenceEditors
{
    private const float CardWidth = 120;

    /// <summary>Lists a presenter with the controller; it still needs an object to be on.</summary>
    public static T Presenting<T>(this PresenterController controller, T presenter)
        where T : ObjectPresenter
    {
        // Replaces the collection with a copy that has the presenter at its end, so presenters
        // stand in the order in which the editors were built.
        controller._presenters = [.. controller._presenters, presenter];
        return presenter;
    }

    public static SceneObject Previous(PresenterController controller)
    {
        var previous = new PreviousButton { _presenter = controller };
        return Ui.Button("previous_step", Icons.Undo).With(previous).OnClick(previous, static button => button.Back());
    }

    public static SceneObject Colors(PresenterController controller, float wheelSize = 320)
    {
        // The root must exist before the presenter, which refers to it and is then attached to it.
        var root = ColorWheel.Build(out var picker, wheelSize).Inactive();
        return root.With(controller.Presenting(new ColorPresenter { _root = root, _colorPicker = picker }));
    }

    public static SceneObject Slider(PresenterController controller)
    {
        var presenter = controller.Presenting(new FloatPresenter());
        // The label and slider are stored in the presenter as the column is built, before the
        // presenter is attached.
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
        // Options made from this prefab have no picture, only the text.
        var presenter = controller.Presenting(new PrefabPresenter { _optionPrefab = new(() => Card(null).Wide(CardWidth)) });
        // This must come before the buttons, which take the value of _scrollSlider when they are
        // built, not when they are clicked.
        var carousel = Ui.Carousel(CardWidth, pictures.Select(Card)).Tall(170).Out(out presenter._scrollSlider);
        var buttons = Ui.Row(
            Ui.IconButton(Icons.Left, "previous_choice").OnClick(presenter._scrollSlider, static list => list.Previous()),
            Ui.IconButton(Icons.Right, "next_choice").OnClick(presenter._scrollSlider, static list => list.Next()));
        return Ui.Column(carousel, buttons.Aligned(Alignment.Center).Spaced(Theme.Padding)).Named("Choices")
            .With(presenter).As(out presenter._root).Inactive();
    }

    private static SceneObject Readout(out Label label) =>
        Ui.Literal("", TextStyle.Gear).Aligned(Alignment.Center).Out(out label);

    /// <summary>
    /// Without a picture the first child is null and the text is the card's only content.
    /// </summary>
    private static SceneObject Card(Sprite? picture) =>
        Ui.Stack(picture is null ? null : Ui.Image(picture, 96, 96), Ui.Literal("", TextStyle.Amount));
}
