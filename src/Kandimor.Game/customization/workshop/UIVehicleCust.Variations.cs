/*
 * Steps one chosen value at a time with a previous and a next button. Each selector method hands
 * Select a slot and two closures, one that words the current value and one that applies a step;
 * StepVariation runs the second with -1 or 1, then refreshes the text and the price. Slot and
 * closures are set and cleared together, so a null slot means that nothing is selected. The
 * remaining methods write the rim ranges and keep their labels under the wheels.
 */
using Game.Settings;
using Inventory;
using Kandimor.Shared.Catalogue;

namespace UI;

// The selector that steps a rim's size, a tyre's size or a part's option, and the labels under the wheels.
public sealed partial class UIVehicleCust
{
    /// <summary>
    /// In world units, added to the hub before it is projected, so the distance on screen changes
    /// with the camera.
    /// </summary>
    private static readonly Vector3 RimLabelOffset = new(0, -0.6f, 0);

    /// <summary>Pixels kept between the labels of wheels that stand close together, as a trailer's do.</summary>
    private const float RimLabelGap = 6;

    private UiRect? selectedItemUI;
    private Action<int>? variationSelectorAction;
    private Func<string>? variationSelectorGetText;

    public void EnableVariationSelector()
    {
        variationSelection.root.Active = true;
        UpdateVariationSelectorUI();
    }

    public void UpdateVariationSelectorUI() => variationSelection.text.Text = variationSelectorGetText?.Invoke() ?? "";

    public void EnablePrefabsOptionSelector(int itemIndex, UiRect slot, ItemInstance item)
    {
        // A local, so that both closures stay with the vehicle for which the group was looked up.
        var vehicle = vehicleCustMngr;
        if (item.item is null || !vehicle.ContainsMultipleAestheticOptions(item.item, out var group))
            return;

        Select(slot,
            () => $"{Language.GetString("option")} {vehicle.GetPrefabOption(group) + 1}",
            step => vehicle.SetCustomPrefab(group, vehicle.GetPrefabOption(group) + step));
    }

    public void UpdateRimsSizesText()
    {
        rimsSizes.frontRim.text.Text = RimRange(wheel: 0);
        if (WheelCount > 1)
            rimsSizes.rearRim.text.Text = RimRange(wheel: 1);
        else
            Log.Info("Got an error here, probably a 1 wheel vehicle.");
    }

    private static string RimRange(int wheel) =>
        ItemRows.Figure("rims", $"{vehicleCustMngr.GetMinTireRimSize(wheel)} - {vehicleCustMngr.GetMaxTireRimSize(wheel)}");

    private void EnableRimSizeSelector(int wheel, UiRect slot) => Select(slot,
        () => $"{vehicleCustMngr.GetRimSize(wheel)} pol",
        step => vehicleCustMngr.SetRimSize(wheel, vehicleCustMngr.GetRimSize(wheel) + step));

    private void EnableTireSizeSelector(int wheel, UiRect slot) => Select(slot,
        () => TireSizeText(vehicleCustMngr.GetTireSizeVariation(wheel)),
        step =>
        {
            var limit = Fitting.MostTireChange(wheel);
            // Limits the result and not the step: with a limit of 10, a step of 1 from 9.5 ends at
            // 10. The limit depends on the wheel.
            var percent = Maths.Clamp(vehicleCustMngr.GetTireSizeVariation(wheel) + step, -limit, limit);
            // Asked before anything is stored, so a refused step leaves the tyre at its old size.
            if (!FittingRules.KeepsRim(vehicleCustMngr, wheel, percent))
            {
                Refuse("inventory_incompatible_rim_size");
                return;
            }

            vehicleCustMngr.SetTireSizeVariation(wheel, percent);
            // Follows the store, because the rim labels read the range that the new tyre size
            // gives.
            OnTiresChanged();
        });

    /// <summary>A stored size may be fractional, and shows in full.</summary>
    public static string TireSizeText(float variation) => $"{(variation > 0 ? "+" : "")}{variation} %";

    private void Select(UiRect slot, Func<string> getText, Action<int> step)
    {
        (selectedItemUI, variationSelectorGetText, variationSelectorAction) = (slot, getText, step);
        // Comes after the assignment, since it fetches its text through the new getter.
        EnableVariationSelector();
    }

    private void HideVariationSelector()
    {
        (selectedItemUI, variationSelectorGetText, variationSelectorAction) = (null, null, null);
        variationSelection.root.Active = false;
    }

    private void HookVariationSelector()
    {
        variationSelection.previous.Clicked.AddListener(() => StepVariation(-1));
        variationSelection.next.Clicked.AddListener(() => StepVariation(1));
    }

    private void StepVariation(int step)
    {
        variationSelectorAction?.Invoke(step);
        UpdateVariationSelectorUI();
        UpdateTotalPrice();
    }

    private void OutlineSelection()
    {
        // The slot's bounds are read anew at each call, so the outline follows a slot that has
        // moved.
        selectedItemOutline.Object.Active = selectedItemUI is not null;
        if (selectedItemUI is not null)
            selectedItemOutline.Object.Position = selectedItemUI.ScreenBounds.Center.WithZ(0);
    }

    private void ShowRimLabels()
    {
        UpdateRimsSizesText();
        rimsSizes.frontRim.root.Active = true;
        rimsSizes.rearRim.root.Active = WheelCount > 1;
    }

    /// <summary>Under each wheel, moved apart as far as they would overlap.</summary>
    private void PlaceRimLabels()
    {
        PlaceRimLabel(rimsSizes.frontRim, wheel: 0);
        PlaceRimLabel(rimsSizes.rearRim, wheel: 1);
        if (WheelCount < 2)
            return;

        var (front, rear) = (rimsSizes.frontRim.root, rimsSizes.rearRim.root);
        // Half of each width plus the gap is the least distance at which the labels stay clear:
        // widths of 80 and 60 need 70 + 6 = 76.
        var room = (front.Rect.ScreenBounds.Width + rear.Rect.ScreenBounds.Width) / 2 + RimLabelGap;
        var apart = front.Position.X - rear.Position.X;
        if (MathF.Abs(apart) >= room)
            return;

        // Both labels move equally from their midpoint, and the sign keeps their order. With 76
        // needed, a front at 300 and a rear at 340 have their middle at 320 and a half of -38, and
        // so end at 282 and 358.
        var (middle, half) = ((front.Position.X + rear.Position.X) / 2, (apart < 0 ? -room : room) / 2);
        front.Position = front.Position with { X = MathF.Round(middle + half) };
        rear.Position = rear.Position with { X = MathF.Round(middle - half) };
    }

    private void PlaceRimLabel(RimSizeUI label, int wheel)
    {
        // The rear label is asked for even when the vehicle has one wheel, and there is then no
        // hub to place it under.
        if (wheel >= WheelCount)
            return;

        var hub = vehicleCustMngr.WheelsBehaviour.Wheels[wheel].Wheel.Position;
        label.root.Position = Vector2.Round(sceneCamera.WorldToScreen(hub + RimLabelOffset).XY).WithZ(0);
    }
}
