/*
 * Builds controls tied both ways to a shared variable, so that using the control writes the
 * variable and a change from elsewhere shows in the control. The field and the whole-number slider
 * put their binders together here, while the others rely on BoundTo.
 */
using Vorlanix.Binders;

namespace Kandimor.Content.Lab;

/// <summary>Controls that show a shared variable and write it.</summary>
internal static class BoundControls
{
    public static SceneObject Switch(SharedVariable<bool> variable) => Ui.Toggle("lab_value").BoundTo(variable);

    /// <summary>
    /// Typing writes the variable, and a StringBinder brings the variable's text back to the field.
    /// </summary>
    public static SceneObject Field(SharedVariable<string> variable) =>
        Ui.Field("lab_name", limit: 14).Out(out TextField field).OnType(variable, static (wired, text) => wired.Value = text)
            .Following(new StringBinder { _value = variable }, field, ShowUnlessTyped);

    public static SceneObject Slider(SharedVariable<float> variable) => Ui.Slider().BoundTo(variable);

    public static SceneObject Slider(SharedVariable<int> variable, int max) =>
        Ui.Slider().Out(out Slider slider).With(new UISliderBinder
        {
            _slider = slider,
            _variableType = UISliderBinder.VariableType.Int,
            _intVariable = variable,
            _remap = true,
            _limits = new Vector2(0, max),
        });

    private static void ShowUnlessTyped(TextField field, string text)
    {
        // Typed text returns here through the variable and already equals the field's, so it is
        // not set again under the user's hands. Other text is set silently, so as not to count as
        // typing.
        if (field.Text != text)
            field.SetSilently(text);
    }
}
