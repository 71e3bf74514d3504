/*
 * Builds the window in which a player picks a colour, and wires its controls to a
 * UIColorSelectionDialog. Build lays the hue wheel beside a column of fields; as each piece is
 * made, its out argument or an assignment stores it in the dialog, which thus ends up holding the
 * widgets it works with. Presses, slides and finished edits go back to the dialog's own methods,
 * so no state is kept here except the wheel's sprite.
 */
using UI;

namespace Kandimor.Content;

/// <summary>The window of a <see cref="UIColorSelectionDialog"/>, which stays in its scene until it is opened.</summary>
internal static class ColorDialog
{
    private const float Radius = 120;
    private const int WheelPixels = 384;
    private const float SwatchSize = 32;

    /// <summary>
    /// Painted on first use and then kept, so later dialogs share one sprite and skip the loop over
    /// 147,456 pixels.
    /// </summary>
    private static Sprite HueWheel => field ??= new Sprite(PaintWheel());

    public static SceneObject Build(UIColorSelectionDialog dialog) =>
        Ui.ResidentWindow(dialog, "choose_color", 590,
            Ui.Row(Wheel(dialog), Fields(dialog).FillWidth().FillHeight()).Spaced(24),
            Ui.Answers(Ui.Button("confirm", ButtonStyle.Primary).OnClick(dialog, static d => d.Continue())));

    private static SceneObject Wheel(UIColorSelectionDialog dialog)
    {
        // The marker lies over the wheel but does not block the pointer, so a press on it still
        // reaches the wheel's handlers.
        var marker = Ui.Area("Selector").Sized(20, 20)
            .With(new Box { Hollow = true, Radius = 10, EdgeWidth = 3, Shadow = 4, BlocksPointer = false });
        (dialog.selector, dialog.circleRadius) = (marker.Rect, Radius);
        return Ui.Area("Wheel", marker).Sized(2 * Radius, 2 * Radius)
            .With<Graphic>(new Picture { Sprite = HueWheel }, out dialog.hueCircle)
            .OnPointer(PointerPhase.Down, dialog, static (d, _) => d.HueCirclePointDown(true))
            .OnPointer(PointerPhase.Up, dialog, static (d, _) => d.HueCirclePointDown(false));
    }

    private static SceneObject Fields(UIColorSelectionDialog dialog)
    {
        var code = Ui.Field("color_code", limit: 9).Out(out dialog.htmlNotation).FillWidth();
        dialog.htmlNotation.EditEnded.Wire(dialog, static (d, text) => d.HtmlNotationEndEdit(text));
        return Ui.Column(
            Ui.EvenRow(Sample("color_before", out dialog.oldColor), Sample("color_after", out dialog.newColor)),
            Ui.Row(
                Ui.Icon(Icons.Sun, Theme.Secondary),
                Ui.Slider().Out(out dialog.lightnessSlider).OnSlide(dialog, static (d, v) => d.UpateBrightness(v)).FillWidth()),
            Ui.Row(code, Ui.IconButton(Icons.Eyedropper, "color_eyedropper").Out(out dialog.colorPicker)),
            Ui.Text("color_recent", TextStyle.Capitals),
            Ui.Grid(SwatchSize, SwatchSize).Named("History").Out(out dialog.colorsRoot)).Spaced(Theme.WideGap);
    }

    private static SceneObject Sample(string tag, out Graphic sample) =>
        Ui.Column(Ui.Text(tag, TextStyle.Capitals), Ui.Fill(Color.White, Theme.ControlRadius).Tall(48).Out(out sample));

    /// <summary>The hue runs clockwise from the top, and the saturation from the centre outward.</summary>
    private static Texture PaintWheel()
    {
        const float Half = WheelPixels / 2f;
        var pixels = new ColorBytes[WheelPixels * WheelPixels];
        for (var i = 0; i < pixels.Length; i++)
        {
            // The half pixel takes the sample at a pixel's centre: pixel 0 becomes (-191.5,
            // -191.5), measured from the middle of the wheel.
            var point = new Vector2(i % WheelPixels, i / WheelPixels) + new Vector2(0.5f - Half);
            // X comes before Y, so the angle starts at the top and grows clockwise: (100, 0) gives
            // 0.25. The left half comes out negative, and Repeat wraps its -0.25 to 0.75.
            var hue = Maths.Repeat(MathF.Atan2(point.X, point.Y) / MathF.Tau, 1);
            // Fades the rim over its last two pixels: opaque up to 190 from the centre, half at
            // 191 and clear from 192, corners included.
            var coverage = Maths.Clamp01((Half - point.Length()) / 2);
            pixels[i] = Color.FromHsv(hue, Maths.Clamp01(point.Length() / Half), 1, coverage).ToBytes();
        }

        return new Texture(WheelPixels, WheelPixels, pixels);
    }
}
