namespace Kandimor.Content.Lab;

// Controls that call a page's own code, and texts that follow its values.
internal static partial class LabKit
{
    private const float SliderNameWidth = 96;
    private const float ToolbarSliderWidth = 240;
    private const float ReadoutInterval = 0.1f;

    public static SceneObject Button(string text, Action press) => Ui.LiteralButton(text).Calling(press);

    public static SceneObject SmallButton(string tag, Action press) => Ui.Button(tag, ButtonStyle.Small).Calling(press);

    public static SceneObject SmallLiteralButton(string text, Action press) =>
        Ui.LiteralButton(text, style: ButtonStyle.Small).Calling(press);

    /// <summary>A button that switches a component on and off.</summary>
    public static SceneObject ComponentSwitch(string text, Component component)
    {
        var button = Ui.LiteralButton(text).Out(out Selectable control);
        control.IsChosen = component.Enabled;
        return button.Calling(() => control.IsChosen = component.Enabled = !component.Enabled);
    }

    public static SceneObject Slider(string name, float min, float max, float value, Action<float> set) =>
        Ui.Row(
            Ui.Literal(name, TextStyle.Note).Wide(SliderNameWidth),
            Ui.Slider(min, max, value).Named(name).FillWidth().OnSlide(set, static (call, slid) => call(slid)));

    public static SceneObject ToolbarSlider(string name, float min, float max, float value, Action<float> set) =>
        Slider(name, min, max, value, set).Wide(ToolbarSliderWidth);

    /// <summary>A value that wired events write.</summary>
    public static SceneObject Value(out Label label) =>
        Ui.Literal("–", TextStyle.Body with { Color = Theme.Cyan }).Verbatim().Out(out label);

    /// <summary>A value that is read anew several times a second.</summary>
    public static SceneObject Readout(Func<string> read) => Value(out var label).Every(ReadoutInterval, _ => label.Text = read());

    /// <summary>A named value, as one row of a panel.</summary>
    public static SceneObject Readout(string name, Func<string> read) =>
        Ui.Row(Ui.Literal(name, TextStyle.Note), Ui.Spacer(), Readout(read));

    extension(SceneObject piece)
    {
        /// <summary>Calls the page's code every frame.</summary>
        public SceneObject Running(Action<SceneObject> call) => piece.Every(0, call);

        public SceneObject Every(float seconds, Action<SceneObject> call) =>
            piece.With(new Ticker { _interval = seconds, _call = call });

        private SceneObject Calling(Action press) => piece.OnClick(press, static call => call());
    }
}
