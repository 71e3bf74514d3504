/*
 * Keeps the chosen colour in newColorHSV, which the wheel, the brightness slider, the hex field,
 * the swatches and the eyedropper all change. Each change ends in UpdateUI, which redraws the
 * controls from that one field. OpenDialog sets the starting colour and the callback; Continue
 * passes the result to the callback and closes.
 */
using System.Globalization;
using Game.Utils;

namespace UI;

/// <summary>Chooses a colour from a wheel, a hex code, the recent colours or any pixel of the screen.</summary>
public sealed partial class UIColorSelectionDialog : UIPanelBase
{
    private const int HexDigits = 6;
    private const float SwatchRadius = 8;

    /// <summary>In canvas units.</summary>
    internal float circleRadius;

    internal Graphic hueCircle = null!;
    internal UiRect selector = null!;
    internal Slider lightnessSlider = null!;
    internal Graphic oldColor = null!;
    internal Graphic newColor = null!;
    internal UiRect colorsRoot = null!;
    internal TextField htmlNotation = null!;

    private Action<Color>? onContinue;
    private HSVColor newColorHSV;
    private bool selectingColor;
    private Color[] colorsHistory = [];

    private static Vector2 PointerPosition => TouchScreen.IsPresent ? TouchScreen.PositionOf(0) : Mouse.Position;

    /// <param name="colorsHistory">The recent colours, oldest first.</param>
    public void OpenDialog(Color color, Action<Color>? onContinue, Color[] colorsHistory)
    {
        (this.onContinue, this.colorsHistory) = (onContinue, colorsHistory);
        oldColor.Color = color;
        Object.Active = true;
        Choose(color);
        UpdateColorsHistory();
    }

    public void Continue()
    {
        onContinue?.Invoke(newColorHSV.ToRGB());
        // Cleared so that a second call hands on nothing until OpenDialog sets a new callback.
        onContinue = null;
        Close();
    }

    public override void ResetUI()
    {
    }

    public void HueCirclePointDown(bool value) => selectingColor = value;

    public void UpateBrightness(float value)
    {
        // Only the value changes, so hue and saturation survive a slide down to black and back.
        newColorHSV.value = value;
        UpdateUI();
    }

    /// <summary>Reads the first six digits, with or without a "#"; fewer are ignored.</summary>
    public void HtmlNotationEndEdit(string hexString)
    {
        var digits = hexString.Replace("#", "");
        // Also keeps the span below within the text: "#FF80" stops here, while "#FF8000AA" is read
        // as FF8000.
        if (digits.Length < HexDigits)
            return;

        if (uint.TryParse(digits.AsSpan(0, HexDigits), NumberStyles.AllowHexSpecifier, null, out var rgb))
            Choose(Color.Rgb(rgb));
        else
            Log.Error($"\"{hexString}\" is not a colour in hexadecimal notation.");
    }

    protected override void OnFrame()
    {
        if (selectingColor)
            PickFromWheel(PointerPosition - hueCircle.Object.Position.XY);
    }

    /// <summary>The hue runs clockwise from the top.</summary>
    private void PickFromWheel(Vector2 fromCentre)
    {
        // X comes before Y to measure from the top: (0, 1) gives 0, (1, 0) gives 90 and (-1, 0)
        // gives -90.
        newColorHSV.hue = MathF.Atan2(fromCentre.X, fromCentre.Y) * Maths.RadiansToDegrees;
        // The world scale turns the radius into the pointer's units: with radius 100 at scale 2, a
        // pointer 100 away gives 0.5.
        newColorHSV.saturation = fromCentre.Length() / (Object.WorldScale.Y * circleRadius);
        UpdateUI();
    }

    private void Choose(Color color)
    {
        newColorHSV.FromRGB(color);
        UpdateUI();
    }

    private void UpdateUI()
    {
        var (bytes, value) = (newColorHSV.ToRGB().ToBytes(), newColorHSV.value);
        // Reverses PickFromWheel: hue 90 and saturation 0.5 with radius 100 put the selector at
        // (50, 0).
        selector.Position = new Vector2(0, newColorHSV.saturation * circleRadius).RotatedBy(-newColorHSV.hue);
        lightnessSlider.SetSilently(value);
        htmlNotation.SetSilently($"#{bytes.R:X2}{bytes.G:X2}{bytes.B:X2}");
        newColor.Color = bytes;
        hueCircle.Color = new Color(value, value, value);
    }

    private void UpdateColorsHistory()
    {
        // Puts the newest colour first and leaves the caller's array in its own order.
        foreach (var (index, color) in Enumerable.Reverse(colorsHistory).Index())
        {
            var swatch = colorsRoot.Object.Children.ElementAtOrDefault(index) ?? CreateSwatch(index);
            swatch.Get<Graphic>().Color = color;
            var clicked = swatch.FindOrAdd<Button>().Clicked;
            // Swatches are reused at the next opening, and an old listener would still choose its
            // former colour.
            clicked.RemoveAllListeners();
            clicked.AddListener(() => Choose(color));
        }
    }

    private SceneObject CreateSwatch(int index) =>
        new SceneObject($"color {index}").With(new UiRect(), new Box { Radius = SwatchRadius }).Spawn(colorsRoot.Object);
}
