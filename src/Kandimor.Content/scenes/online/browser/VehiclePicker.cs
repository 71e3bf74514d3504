/*
 * Builds one vehicle card, with a caption, a preview and a dropdown that starts without options,
 * all tied to a UIVehicleSelector.
 */
using UI;
using static UI.UIVehicleSelector.FlaggedVehicleTypes;

namespace Kandimor.Content.Scenes;

/// <summary>A card for one of the three vehicles that a player brings into a room.</summary>
internal static class VehiclePicker
{
    private const float PreviewHeight = 96;

    public static SceneObject Build(int slot, UIVehicleSelector? previous, out UIVehicleSelector picker)
    {
        // The slot number must differ between cards, since it makes the save key: slot 2 gives
        // vehicle_selector_2. It also picks the caption's tag.
        picker = new UIVehicleSelector
        {
            _saveKey = $"vehicle_selector_{slot}",
            _purchasedVehicles = Variables.OwnedVehicles,
            _previousSelector = previous,
            _allowedTypes = Car | Moto | Truck,
        };
        // A card without a previous selector, which is the first, shows a car as its placeholder;
        // the later ones show a trailer.
        var preview = Ui.Area("Preview",
            Ui.Icon(previous is null ? Icons.Car : Icons.Trailer, Theme.Divider, size: 56).Out(out picker._defaultPreview),
            Ui.Image(null, 0, 0).Scaled(0.68f).Out(out picker._preview));
        return Ui.Column(
                Ui.Text($"vehicle_slot_{slot}", TextStyle.Capitals),
                preview.Tall(PreviewHeight),
                Ui.LiteralDropdown().Out(out picker._dropdown))
            .Named($"Slot {slot}").Padded(Theme.WideGap)
            .With(new Box { Color = Theme.Ink, Radius = Theme.ControlRadius }, picker);
    }
}
