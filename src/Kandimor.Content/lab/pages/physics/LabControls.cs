/*
 * Builds a named slider and a plain button, passing the caller's action along as state so that the
 * static handlers capture nothing.
 */
namespace Kandimor.Content.Lab;

/// <summary>Rows for the panels of the physics pages.</summary>
internal static class LabControls
{
    /// <summary>
    /// One fixed width for names keeps sliders in a column aligned.
    /// </summary>
    private const float NameWidth = 96;

    public static SceneObject Slider(string name, float min, float max, float value, Action<float> set) =>
        Ui.Row(
            Ui.Literal(name, TextStyle.Note).Wide(NameWidth),
            Ui.Slider(min, max, value).Named(name).FillWidth().OnSlide(set, static (call, slid) => call(slid)));

    public static SceneObject Button(string text, Action press) => Ui.LiteralButton(text).OnClick(press, static call => call());
}
