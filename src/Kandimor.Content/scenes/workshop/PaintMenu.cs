/*
 * Builds the paint controls and stores each in the ColorsMenu that reacts to them; no colour is
 * chosen here. The tracks of the sliders are layers of bands: a plain band that the menu can tint,
 * or a ramp texture generated on first use and kept for later builds.
 */
using Game.Utils;
using UI;

namespace Kandimor.Content.Scenes;

/// <summary>The sliders, the palette and the opacity knob that paint the selected part of the vehicle.</summary>
internal static class PaintMenu
{
    private const int RampPixels = 512;
    private const int PaletteSize = 4;

    /// <summary>
    /// Runs through the full circle of hues, from 0 to 360 degrees, so both ends of the track are
    /// red.
    /// </summary>
    private static Texture Hues => field ??= Ramp(t => new HSLColor(360 * t, 1, 0.5f).ToRGB());

    private static Texture FadingOut => field ??= Ramp(t => Color.White.WithAlpha(1 - t));

    /// <summary>
    /// Opaque black at the left, clear in the middle, opaque white at the right: a quarter of the
    /// way along it is black at half opacity. Laid over a tinted band, it shows that colour from
    /// dark to light.
    /// </summary>
    private static Texture BlackToWhite =>
        field ??= Ramp(t => (t < 0.5f ? Color.Black : Color.White).WithAlpha(Math.Abs(2 * t - 1)));

    public static SceneObject Build(UIVehicleCust.ColorsMenu menu) => Ui.Column(
            Ui.Paragraph("paint_hint").Tall(44),
            Channel("hue", out menu.hueSlider, Band(Hues)),
            Channel("saturation", out menu.saturationSlider,
                Band(null).Out(out menu.saturationImage), Band(FadingOut).Out(out menu.saturationImageFront)),
            Channel("lightness", out menu.lightnessSlider, Band(null).Out(out menu.lightnessImage), Band(BlackToWhite)),
            Ui.Divider(),
            Palette().As(out menu.selectedColors),
            Opacity(menu).As(out menu.opacity))
        .Named("Paint").Spaced(Theme.Padding).Padded(4).As(out menu.menuRoot);

    /// <summary>A slider whose track shows the colours that it leads to.</summary>
    private static SceneObject Channel(string tag, out Slider slider, params IEnumerable<SceneObject> bands)
    {
        var control = Ui.Slider().Named(tag).Out(out slider);
        // The usual fill would cover the colours of the track, so it is switched off.
        slider.Fill!.Object.Active = false;
        var rail = Ui.Fill(Color.White, Theme.ChipRadius).Named("Colours").Stretch(new Insets(0, -6)).With(new SoftMask());
        slider.Track.Object.WithChildren(rail.WithChildren(bands));
        // The rail was added last, so it is moved to the front of the list to lie beneath whatever
        // the track already holds.
        rail.MakeFirstSibling();
        slider.Handle!.Object.Sized(14, 28).Set<Box>(grip => (grip.Radius, grip.Shadow) = (6, 4));
        return Ui.Column(Ui.Text(tag, TextStyle.Capitals), control).Spaced(4);
    }

    /// <summary>
    /// Without a ramp the band is a plain box, whose image the caller can hand to the menu for
    /// tinting.
    /// </summary>
    private static SceneObject Band(Texture? ramp) =>
        Ui.Area("Band").Stretch().With(ramp is null ? new Box() : new RawPicture { Texture = ramp });

    private static SceneObject Palette() => Ui.Row(Enumerable.Range(0, PaletteSize).Select(_ =>
            Ui.Area("Swatch", Ui.Fill(Color.White, Theme.ChipRadius).Named("icon").Stretch(6)).Sized(ItemSlots.Width - 2, 64)
                .Clickable(Skins.Card).WithTooltip("use_this_color")))
        .Named("Palette");

    private static SceneObject Opacity(UIVehicleCust.ColorsMenu menu) => Ui.Row(
            Ui.Knob(84).Out(out menu.opacityRoundSlider),
            Ui.Column(Ui.Text("opacity", TextStyle.Capitals), Ui.Text("opacity_hint", TextStyle.Note)).Spaced(4))
        .Named("Opacity").Spaced(Theme.Padding);

    /// <summary>
    /// Dividing by 511 rather than 512 makes the last pixel reach exactly 1, so a ramp ends on its
    /// true final colour.
    /// </summary>
    private static Texture Ramp(Func<float, Color> colorAt) =>
        new(RampPixels, 1, [.. Enumerable.Range(0, RampPixels).Select(x => colorAt(x / (RampPixels - 1f)).ToBytes())]);
}
