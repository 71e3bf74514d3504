using Game.UI;
using UI;
using Vorlanix.UI;

namespace Kandimor.Content;

public static class PanelWiring
{
    /// <summary>Makes a button open a copy of a <see cref="Ui.Window"/>.</summary>
    public static SceneObject OpensWindow(this SceneObject button, Template window) => button
        .With(new InstantiateCanvas { _template = window }, out var opener)
        .OnClick(opener, static wired => wired.Instantiate());

    /// <summary>Makes Enter in a text field press a button.</summary>
    public static SceneObject Presses(this SceneObject field, SceneObject button) =>
        field.OnSubmit(button.Get<Button>(), static (pressed, _) => pressed.Click());

    /// <summary>Makes a label show a shared text, as it is written.</summary>
    public static SceneObject Showing(this SceneObject label, Reference<string> text) =>
        label.Verbatim().With(new DisplayValue { _type = DisplayValue.Types.String, _stringValue = text });

    /// <summary>Makes an event show the text of a tag as a toast.</summary>
    public static WiredEvent ShowsToast(this WiredEvent outcome, string tag) => outcome.Wire(tag, Toaster.Show);

    /// <summary>Makes an event activate an object, such as a dialog.</summary>
    public static WiredEvent Opens(this WiredEvent cause, SceneObject target) =>
        cause.Wire(target, static opened => opened.Active = true);
}
