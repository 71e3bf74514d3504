using UI;
using Vorlanix.Binders;
using Vorlanix.UI.InputSystem;

namespace Kandimor.Content.Scenes;

/// <summary>The strip of the looks and decals below the vehicle: the two sliders that lower it on the lift, which belong to the
/// looks alone.</summary>
internal static class RideHeightPanel
{
    public static SceneObject Build(UIVehicleCust screen)
    {
        // There is one vehicle to pick, and the list picks it by itself, so its row shows nothing.
        var picker = new ControllersList { _controllers = Variables.SuspensionControllers };
        picker._onSelected.Wire(Variables.SelectedSuspension, static (selected, id) => selected.Value = id);
        var sliders = Ui.Column(Height("hud_front", Variables.FrontHeight), Height("hud_rear", Variables.RearHeight))
            .Wide(400).With(new UiGroup(), out var group)
            .With(new ControllerSelected { _selectedController = Variables.SelectedSuspension, _target = group });
        var about = Ui.Column(Ui.Text("hud_ride_height", TextStyle.Heading), Ui.Paragraph("ride_height_hint")).Wide(256);
        var panel = Ui.Row(
                Ui.Image(Art.Sprite("items/icons#suspension_screw"), 72, 72),
                about,
                Ui.Spacer(),
                sliders,
                Ui.Area("Picker", Ui.Area("Template")).Stretch().With(picker))
            .Named("Ride height").Spaced(Theme.WideGap).Padded(Theme.Margin, 0).OnPanel().Stretch();
        screen._onCategoryEntered.Wire(panel, static (heights, category) => heights.Active = category == UIVehicleCust.Aesthetics);
        return Ui.Area("Middle buttons", panel).Stretch();
    }

    private static SceneObject Height(string tag, SharedVariable<float> height) =>
        Ui.Row(Ui.Text(tag, TextStyle.Note).Wide(68), Ui.Slider().Named(tag).FillWidth().Out(out Slider slider))
            .With(new UISliderBinder { _floatVariable = height, _slider = slider });
}
