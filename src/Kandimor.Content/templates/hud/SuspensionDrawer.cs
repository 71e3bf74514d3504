/*
 * Builds a panel that slides in from the left, with a handle to open and close it. The selected
 * suspension's id, a shared variable, joins its parts: the list writes it, and the note and the
 * group of height sliders respond to it. The sliders work on the front and rear height variables.
 */
using UI;
using Vorlanix.Binders;
using Vorlanix.UI.InputSystem;

namespace Kandimor.Content;

/// <summary>A drawer at the left edge that lists the adjustable suspensions and sets the chosen one's height.</summary>
internal static class SuspensionDrawer
{
    private const float Width = 240;

    public static SceneObject Build()
    {
        // Starts hidden, which must match the panel being built inactive below. The size includes
        // the margin as well as the panel's width.
        var drawer = new HideableRectTransform { _side = Sides.Left, _size = Width + Theme.Margin, _hidden = true };
        var heights = Ui.Column(Height("hud_front", Variables.FrontHeight), Height("hud_rear", Variables.RearHeight))
            .With(new UiGroup(), out var group);
        var note = Ui.Paragraph("hud_no_suspension");
        // Shows the note while the id is empty, that is, while nothing is chosen. The binder goes
        // on the panel, not on the note, so it still runs when the note is hidden.
        var selection = new StringBinder { _value = Variables.SelectedSuspension, _initializeOn = Callbacks.Enable };
        selection._onValueChanged.Wire(note, static (shown, id) => shown.Active = id.Length == 0);
        var panel = Ui.Panel(Ui.Text("hud_ride_height", TextStyle.Button), Controllers(), note, heights).Inactive()
            .With(selection, new ControllerSelected { _selectedController = Variables.SelectedSuspension, _target = group })
            .Wide(Width).Pin(Alignment.TopRight, 0, Theme.HeaderHeight);

        // The negative inset puts the handle outside the panel's edge, where it can be reached
        // while the panel is closed.
        var handle = Ui.IconButton(Icons.Spring, "hud_ride_height").OnClick(drawer, static d => d.ShowHide())
            .Pin(Alignment.TopRight, -Theme.ControlHeight - Theme.Margin, Theme.HeaderHeight).Out(out Picture icon);
        (drawer.root, drawer.icon) = (panel.Rect, icon);
        return Ui.Area("Suspension", panel, handle).With(drawer);
    }

    /// <summary>The others that can be chosen; the chosen one takes itself off the list.</summary>
    private static SceneObject Controllers()
    {
        var list = new ControllersList { _controllers = Variables.SuspensionControllers };
        list._onSelected.Wire(Variables.SelectedSuspension, static (selected, id) => selected.Value = id);
        return Ui.Column(Ui.LiteralButton("", Icons.Signal, ButtonStyle.Small).Named("Template"))
            .Named("Controllers").With(list);
    }

    /// <summary>
    /// The caption's fixed width makes the front and rear sliders start at the same place.
    /// </summary>
    private static SceneObject Height(string tag, SharedVariable<float> height) =>
        Ui.Row(Ui.Text(tag, TextStyle.Note).Wide(68), Ui.Slider().Named(tag).FillWidth().Out(out Slider slider))
            .With(new UISliderBinder { _floatVariable = height, _slider = slider });
}
