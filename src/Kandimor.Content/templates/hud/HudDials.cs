/*
 * Draws the dials, the gear display and the cowl behind them. Dial and SmallDial assemble a face
 * from ticks and a needle, which share one rule for angles: zero stands at plus half the sweep and
 * the end of the scale at minus half. The readout of a large dial is bound to its variable here,
 * but needles stay still until the caller chains Pointing. Warning icons, the red line and the
 * gear label are likewise left for the caller to drive.
 */
using Game.UI;
using UI;
using Vorlanix.UI;
using static Kandimor.Content.HudArt;

namespace Kandimor.Content;

/// <summary>The instruments in the middle of the HUD.</summary>
internal static class HudDials
{
    public const float DialX = 122;
    public const float DialY = 84;
    public const float RingSize = 142;
    public const string FigureName = "Scale figure";

    private const float Sweep = 240;
    /// <summary>
    /// Should stay a multiple of the speedometer's step of 60, so that the last figure falls on the
    /// end of the scale.
    /// </summary>
    private const float TopSpeed = 360;
    private const float SmallDialX = 246;
    private const float SmallDialY = 48;
    private const float SmallSweep = 110;
    private const float HottestTemperature = 180;

    /// <summary>The bar along the bottom, with its bulge behind the dials.</summary>
    public static SceneObject Cowl()
    {
        var middle = Part("cowl").Placed(Alignment.Bottom, 0, 0);
        // The middle comes last, so it is drawn over the inner ends of the sides.
        return Ui.Area("Cowl", Side(0, 0.5f), Side(0.5f, 1), middle).Stretch();

        // Stretches over half the screen, less the half of the middle piece that lies there. With
        // a middle 400 wide on a screen of 1600, the left side is 800 - 200 = 600 wide and shifts
        // 100 to the left, so it spans 0 to 600. This relies on the sprite's pivot being central
        // across its width.
        SceneObject Side(float from, float to)
        {
            var side = Part("cowl_side").Set<Picture>(picture => picture.KeepAspect = false);
            var (rect, half) = (side.Rect, middle.Rect.Size.X / 2);
            (rect.AnchorMin, rect.AnchorMax) = (new Vector2(from, 0), new Vector2(to, 0));
            (rect.Size, rect.Position) = (rect.Size with { X = -half }, new Vector2(from == 0 ? -half / 2 : half / 2, 0));
            return side;
        }
    }

    /// <summary>Its figures count thousands, in steps of <paramref name="step"/> rpm.</summary>
    public static SceneObject RevCounter(float scale, float step, SceneObject redLine, params SceneObject[] face) =>
        Dial("Rev counter", scale, step, Variables.Rpm, multiplier: 0.001f, "0.0", "×1000 rpm", [redLine, .. face])
            .Placed(Alignment.Bottom, -DialX, DialY);

    public static SceneObject Speedometer(params SceneObject[] face) =>
        Dial("Speedometer", TopSpeed, step: 60, Variables.Speed, multiplier: 1, "0", "km/h", face)
            .Placed(Alignment.Bottom, DialX, DialY);

    /// <summary>It fills back from the end of the scale.</summary>
    public static SceneObject RedLine() => Ui.Ring(RingSize, 8, Theme.Red, fill: 0).Named("Red line");

    /// <summary>
    /// The boost gauge takes this same place, so a HUD has room for just one of the two.
    /// </summary>
    public static SceneObject Thermometer(out Graphic icon) =>
        SmallDial("temperature", HottestTemperature, redEnd: 1, out icon).Placed(Alignment.Bottom, -SmallDialX, SmallDialY);

    public static SceneObject FuelGauge(out Graphic icon) =>
        SmallDial("fuel", 1, redEnd: 0, out icon).Placed(Alignment.Bottom, SmallDialX, SmallDialY);

    /// <summary>The needle's range runs to 10 bar, of which the face shows the first quarter.</summary>
    public static SceneObject BoostGauge()
    {
        var dial = SmallDial("turbo", 10, redEnd: 1, out _).Out(out PointerUI needle);
        // Ten bar cover four times the face's sweep, from 55 down to -385 degrees. At 2.5 bar the
        // needle has turned 110 degrees and stands at -55, the end of the face.
        needle.maxAngle = needle.minAngle - 4 * SmallSweep;
        return dial.Placed(Alignment.Bottom, -SmallDialX, SmallDialY);
    }

    /// <summary>Makes a dial's needle follow a variable.</summary>
    public static SceneObject Pointing(this SceneObject dial, SharedVariable<float> variable) =>
        dial.Out(out PointerUI needle).Follows(variable, needle, static (pointer, value) => pointer.value = value);

    public static SceneObject GearDisplay(out Label gear) =>
        Part("display").Placed(Alignment.Bottom, 0, DialY).WithChildren(
            Capitals("hud_gear", 62).Placed(0, 22),
            Figure("N", TextStyle.Gear.Size, 60, Theme.Amber).Named("Gear").Placed(0, -9).Out(out gear));

    private static SceneObject Dial(
        string name, float scale, float step, SharedVariable<float> value, float multiplier, string pattern, string unit,
        SceneObject[] face)
    {
        // The scale should be a whole multiple of the step: figures are spread by their index, the
        // needle by its value, and they agree only then. 16,000 in steps of 2000 gives 8 steps, 33
        // ticks and 9 figures.
        var steps = Maths.RoundToInt(scale / step);
        var ticks = Enumerable.Range(0, 4 * steps + 1).Select(i => Tick(i / (4f * steps), Sweep, 66, isMajor: i % 4 == 0));
        // Figures are printed without decimals, so step times multiplier should be whole: 2000 ×
        // 0.001 gives 0, 2, 4 and so on to 16.
        var figures = Enumerable.Range(0, steps + 1).Select(i => ScaleFigure($"{i * step * multiplier:0}", (float)i / steps));
        var readout = Figure("0", 20, 60).Named("Readout").Placed(0, -39)
            .With(new DisplayValue { _floatValue = value, _multiplier = multiplier, _pattern = pattern });
        var caption = Ui.Literal(unit, TextStyle.Caption with { Size = 11 }).Aligned(Alignment.Center).Sized(70, 14);
        // Built before the children are listed because the trail needs its pointer, yet listed
        // after the face so that it is drawn on top, with just the hub above it.
        var needle = Needle(scale, Sweep).Out(out PointerUI pointer);
        return Part("dial").Named(name)
            .WithChildren([Trail(pointer), .. face, .. ticks, .. figures, readout, caption.Placed(0, -56), needle, Part("hub")]);
    }

    /// <summary>An amber arc from the start of the scale to the needle.</summary>
    private static SceneObject Trail(PointerUI needle) =>
        Ui.Ring(RingSize + 2, 3, Theme.Amber, fill: 0).Named("Trail").Scaled(-1, 1).With(new NeedleTrail { _needle = needle });

    private static SceneObject SmallDial(string id, float scale, int redEnd, out Graphic icon)
    {
        // Made into a list so that the tick coloured next is the very object added to the dial; a
        // lazy sequence would build new ticks on each pass.
        var ticks = Enumerable.Range(0, 5).Select(i => Tick(i / 4f, SmallSweep, 29, isMajor: i % 2 == 0)).ToList();
        // An end of 0 picks the first tick and 1 the last; no other value is valid.
        ticks[4 * redEnd].Colored(Theme.Red);
        return Part("dial_small").Named(id).WithChildren(ticks).WithChildren(
            TellTale(id, Theme.Secondary, 16).Placed(0, -18).Out(out icon),
            Needle(scale, SmallSweep).Scaled(0.6f, 0.42f),
            Part("hub").Scaled(0.55f));
    }

    private static SceneObject Needle(float scale, float sweep) =>
        Part("needle").With(new PointerUI { minAngle = sweep / 2, maxAngle = -sweep / 2, maxValue = scale, _clamp = true });

    /// <summary>
    /// The radius is that of the outer end, so long and short ticks line up on the outside: at 66,
    /// a major tick is centred at 61.5 and a minor one at 63.5. With a sweep of 240, a share of
    /// 0.25 stands at 60 degrees.
    /// </summary>
    private static SceneObject Tick(float share, float sweep, float outerRadius, bool isMajor)
    {
        var (length, angle) = (isMajor ? 9 : 5, sweep * (0.5f - share));
        var place = new Vector2(0, outerRadius - length / 2f).RotatedBy(angle);
        return Ui.Icon(Art.Sprite("interface/gauges#tick"), isMajor ? Theme.Text : Theme.Secondary, length).Named("Tick")
            .Placed(place.X, place.Y).Rotated(0, 0, angle);
    }

    private static SceneObject ScaleFigure(string text, float share)
    {
        // Longer figures such as "120" are set smaller and further in, which keeps them clear of
        // the ticks. They are moved round the dial but not turned, so they stay upright.
        var place = new Vector2(0, text.Length > 2 ? 44 : 47).RotatedBy(Sweep * (0.5f - share));
        return Figure(text, text.Length > 2 ? 11 : 13, 30).Named(FigureName).Placed(place.X, place.Y);
    }
}
