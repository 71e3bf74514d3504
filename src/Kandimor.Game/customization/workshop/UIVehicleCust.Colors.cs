/*
 * Paints the vehicle slot by slot. EnterColors adds a callout for each colour slot whose tag a
 * ColorableObject below the vehicle carries, then selects slot 0. Slider moves and palette clicks
 * both end in Paint, which stores the colour in the selected slot, rebuilds the vehicle, refreshes
 * the controls and updates the price. The selection is an index into the vehicle's Colors, while
 * callouts are counted by position, and selectedColorsIndexMap leads from one to the other.
 */
using Game.Others;
using Game.Settings;
using Game.Utils;
using static Vehicles.VehicleCustManagerOld;

namespace UI;

// Paint: a callout for each colour slot, and the sliders and palette that change the selected one.
public sealed partial class UIVehicleCust
{
    private const float HueDegrees = 360;

    /// <summary>The colour slots that have a callout, in the callouts' order.</summary>
    private readonly List<int> selectedColorsIndexMap = [];

    /// <summary>The palette: the plain colours that are on the vehicle.</summary>
    private Color[] selectedColors = [];

    /// <summary>The selected colour slot.</summary>
    private int currentSubCategory = NoCategory;

    /// <summary>
    /// True while MoveSliders sets the sliders one after another. Without it, a change event from
    /// the first would paint a mixture of the new hue and the old saturation and lightness.
    /// </summary>
    private bool ignoreColorsSlidersUpdate;

    /// <summary>
    /// Needs a selected slot, so SelectSubCategory must have run first.
    /// </summary>
    private ColorSettings SelectedSlot => vehicleCustMngr.Colors[currentSubCategory];

    public void SelectSubCategory(int index)
    {
        currentSubCategory = index;
        // The callout's position is turned into its slot: with callouts for slots 0 and 2 the map
        // is [0, 2], and choosing slot 2 marks the second callout.
        foreach (var (i, callout) in dynamicOptions.Labels.Index())
            callout.IsChosen = selectedColorsIndexMap[i] == index;
        ShowSelectedColor(moveSliders: true);
    }

    public void ChooseSelectedColor(int index)
    {
        // Every swatch is hooked, but the palette may hold fewer colours than there are swatches.
        if (index >= 0 && index < selectedColors.Length)
            Paint(selectedColors[index], moveSliders: true);
    }

    public void ColorSlidersChanged()
    {
        if (ignoreColorsSlidersUpdate || currentCategory != Colors)
            return;

        // The hue slider runs from 0 to 1, so 0.5 gives 180 degrees.
        var (menu, hue) = (colorsMenu, colorsMenu.hueSlider.Value * HueDegrees);
        var color = new HSLColor(hue, menu.saturationSlider.Value, menu.lightnessSlider.Value).ToRGB();
        var isGlass = SelectedSlot.preset == ColorSettings.Presets.Glasses;
        // The sliders stay where the player put them: a grey has no hue to read back, so moving
        // them from the painted colour could make the hue jump.
        Paint(isGlass ? color.WithAlpha(menu.opacityRoundSlider.value) : color, moveSliders: false);
    }

    private void HookColorControls()
    {
        foreach (var slider in (Slider[])[colorsMenu.hueSlider, colorsMenu.saturationSlider, colorsMenu.lightnessSlider])
            slider.Changed.AddListener(_ => ColorSlidersChanged());
        colorsMenu.opacityRoundSlider.onValueChangedEvent += _ => ColorSlidersChanged();
        foreach (var (i, swatch) in colorsMenu.selectedColors.Children.Index())
            swatch.Get<Button>().Clicked.AddListener(() => ChooseSelectedColor(i));
    }

    private void EnterColors()
    {
        dynamicOptions.Clear();
        dynamicOptions.Object.Active = true;
        selectedColorsIndexMap.Clear();

        var painted = vehicleCustMngr.FindAllBelow<ColorableObject>();
        foreach (var (index, slot) in vehicleCustMngr.Colors.Index())
        {
            if (!painted.Exists(part => part.colorTag == slot.tag))
                continue;

            var (name, point) = (Language.GetString(slot.tag), vehicleCustMngr.GetColorPoint(index));
            dynamicOptions.Add(name, point.Position, point.Position + point.Up, () => SelectSubCategory(index));
            // Added in step with the callouts, since SelectSubCategory looks up both by the same
            // position.
            selectedColorsIndexMap.Add(index);
        }

        dynamicOptions.UpdatePaths();
        // Comes after the loop, as it reads the map entry of each callout.
        SelectSubCategory(0);
    }

    private void Paint(Color color, bool moveSliders)
    {
        SelectedSlot.color = color;
        vehicleCustMngr.UpdateCustomization();
        ShowSelectedColor(moveSliders);
        UpdateTotalPrice();
    }

    private void ShowSelectedColor(bool moveSliders)
    {
        var (color, isPlain) = (SelectedSlot.color, SelectedSlot.preset == ColorSettings.Presets.Default);
        var hsl = HSLColor.HSLFromRGB(color);
        if (moveSliders)
            MoveSliders(hsl, color.A);

        (colorsMenu.lightnessImage.Color, colorsMenu.saturationImage.Color, colorsMenu.saturationImageFront.Color) =
            SliderStrips(color);
        (colorsMenu.selectedColors.Active, colorsMenu.opacity.Active) = (isPlain, !isPlain);
        if (isPlain)
            ShowPalette();
    }

    /// <summary>The colours behind the lightness and saturation sliders. A see-through colour shows as it is.</summary>
    public static (Color Lightness, Color Saturation, Color SaturationFront) SliderStrips(Color color)
    {
        // The front strip is the grey that the colour becomes without saturation: a lightness of
        // 0.25 gives (0.25, 0.25, 0.25).
        var hsl = HSLColor.HSLFromRGB(color);
        return (color, (hsl with { saturation = 1 }).ToRGB(), new Color(hsl.lightness, hsl.lightness, hsl.lightness));
    }

    private void MoveSliders(HSLColor color, float opacity)
    {
        ignoreColorsSlidersUpdate = true;
        colorsMenu.hueSlider.Value = color.hue / HueDegrees;
        colorsMenu.saturationSlider.Value = color.saturation;
        colorsMenu.lightnessSlider.Value = color.lightness;
        colorsMenu.opacityRoundSlider.value = opacity;
        ignoreColorsSlidersUpdate = false;
    }

    private void ShowPalette()
    {
        var slots = selectedColorsIndexMap.Select(index => vehicleCustMngr.Colors[index])
            .Where(slot => slot.preset == ColorSettings.Presets.Default);
        // Slots that share a colour share a swatch: red, red and blue fill two, and the remaining
        // swatches are hidden.
        selectedColors = [.. slots.Select(slot => slot.color).Distinct()];
        foreach (var (i, swatch) in colorsMenu.selectedColors.Children.Index())
        {
            swatch.Active = i < selectedColors.Length;
            if (swatch.Active)
                swatch.Part("icon").Get<Graphic>().Color = selectedColors[i];
        }
    }
}
