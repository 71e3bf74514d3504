/*
 * Builds a colour picker as one scene object: a disc for hue and saturation, a marker on it, and a
 * brightness slider below. Build fills the picker's fields while it makes the widgets, then hands
 * the picker out so that the caller can connect it. PaintDisc runs for the first wheel only, and
 * later wheels share its texture.
 */
using Kandimor.Content.Sounds;
using Vorlanix.UI.ColorPicker;
using Vorlanix.UI.ColorPicker.Middleware;

namespace Kandimor.Content;

/// <summary>The colour wheel over its brightness slider, with the hiss of a spray can while it is used.</summary>
internal static class ColorWheel
{
    private const int DiscPixels = 384;
    private const float MarkerSize = 22;

    private static Texture Disc => field ??= PaintDisc();

    public static SceneObject Build(out ColorWheelPicker picker, float size = 200)
    {
        // Created first, because the calls below assign straight into its fields.
        picker = new ColorWheelPicker();
        var disc = Ui.Area("Disc", Marker().Pin(Alignment.Center).Out(out picker._colorWheelSelector))
            .Sized(size, size).With(new RawPicture { Texture = Disc }).Out(out picker._colorWheelRect);
        var brightness = Ui.Slider(value: 1).Named("Brightness").FillWidth().Out(out picker._valueSlider);
        var spray = new EventEmitter { Event = CommonSounds.Paint, PlaysOnEnable = true };
        // The move speed grows with the disc, 100 at the default size of 200, to stay in
        // proportion.
        return Ui.Column(Ui.Stack(disc), Ui.Row(Ui.Icon(Icons.Sun, Theme.Secondary, size: 18), brightness))
            .Named("Colour wheel").Spaced(Theme.WideGap)
            .With(picker, new ColorWheelInputsController { _moveSpeed = size / 2, _valueChangeSpeed = 0.5f })
            .With(spray, new ColorPickerSound { _emitter = spray });
    }

    private static SceneObject Marker() => Ui.Area("Marker").Sized(MarkerSize, MarkerSize).With(new Box
    {
        Color = Theme.Ink.WithAlpha(0.55f),
        Radius = MarkerSize / 2,
        EdgeWidth = 3,
        EdgeColor = Color.White,
        Shadow = 5,
        ShadowColor = Theme.Ink,
        BlocksPointer = false,
    });

    private static Texture PaintDisc()
    {
        const float Radius = DiscPixels / 2f;
        var pixels = new ColorBytes[DiscPixels * DiscPixels];
        for (var i = 0; i < pixels.Length; i++)
        {
            // Half a pixel is taken off because the middle of an even-sided square lies between
            // pixels: columns run from -191.5 to 191.5.
            var place = new Vector2(i % DiscPixels, i / DiscPixels) - new Vector2(Radius - 0.5f);
            // Fades the rim over two pixels to smooth it: 190 from the middle gives 1, 191 gives
            // 0.5 and 192 gives 0.
            var cover = Maths.InverseLerp(Radius, Radius - 2, place.Length());
            pixels[i] = Color.FromHsv(place.Angle / 360, Maths.Clamp01(place.Length() / Radius), 1, cover).ToBytes();
        }

        return new Texture(DiscPixels, DiscPixels, pixels);
    }
}
