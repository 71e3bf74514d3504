/*
 * Builds a lab page of gauges driven by one engine speed, plus gear, boost and volume controls of
 * their own. Build creates an instance so that its exhibits share variables and the Revved event.
 * Moving the throttle slider calls Rev, which sets the two speed variables and then raises Revved
 * for the needle, arc, plot lines and progress bar. Handlers are added while the exhibits are
 * built, so the first Rev has to come after that.
 */
using Game.UI;
using Vorlanix.UI;
using static Kandimor.Content.Lab.LabKit;

namespace Kandimor.Content.Lab;

/// <summary>Gauges and value displays, all fed by one engine speed.</summary>
internal sealed class GaugesPage
{
    private const float ScaleRpm = 10_000;
    /// <summary>
    /// Has to stay below ScaleRpm, as the red line covers the share of the dial between the two.
    /// </summary>
    private const float LimitRpm = 8000;
    private const float IdleRpm = 900;
    private const float StartRpm = 7100;
    private const float DialSize = 236;

    private readonly SharedVariable<float> _rpm = new("lab rpm", StartRpm);
    private readonly SharedVariable<int> _wholeRpm = new("lab whole rpm");
    private readonly SharedVariable<int> _gear = new("lab gear", 3);
    private readonly SharedVariable<float> _boost = new("lab boost", 1.2f);

    /// <summary>Hands a new engine speed to the gauges that take no shared variable.</summary>
    private event Action<float>? Revved;

    public static IEnumerable<SceneObject> Build()
    {
        var page = new GaugesPage();
        var screen = RowsPage("Gauges",
            Shelf(page.Tachometer(), page.Gearbox(), page.Dynamometer()),
            Shelf(page.Throttle(), page.Numbers(), page.Boost(), Volume()));
        // Brings the speed gauges to the starting value. Called before the exhibits were built, it
        // would reach no handler and leave needle, arc, lines and bar at their defaults.
        page.Rev(StartRpm);
        return [screen];
    }

    /// <summary>
    /// Sets the variables before raising the event, so a handler that reads them sees the new
    /// speed. The whole number is cut, not rounded: 7100.9 becomes 7100.
    /// </summary>
    private void Rev(float rpm)
    {
        (_rpm.Value, _wholeRpm.Value) = (rpm, (int)rpm);
        Revved?.Invoke(rpm);
    }

    private SceneObject Tachometer()
    {
        var sweep = Ui.Ring(DialSize - 16, 3, Theme.Amber).Scaled(-1, 1).Out(out Arc arc);
        // 1 - 8000 / 10000 leaves a fifth of the ring. It is not mirrored like the sweep, so it
        // fills from the opposite end, where the high speeds are.
        var redLine = Ui.Ring(DialSize - 16, 9, Theme.Red, fill: 1 - LimitRpm / ScaleRpm);
        var thousands = new DisplayValue { _floatValue = _rpm, _multiplier = 0.001f, _pattern = "0.0" };
        var readout = Ui.Stack(Digits(TextStyle.Title).With(thousands), Ui.Literal("×1000 rpm", TextStyle.Caption)).Spaced(0);
        string[] numbers = [.. Enumerable.Range(0, 11).Select(number => $"{number}")];
        var dial = Ui.Dial(DialSize, ScaleRpm, numbers, redLine, sweep, readout.Pin(Alignment.Bottom, 0, 22))
            .Out(out PointerUI needle);
        // The needle takes the speed itself, since the dial was given ScaleRpm, while the arc
        // takes a share: 7100 gives 0.71.
        Revved += rpm => (needle.value, arc.Fill) = (rpm, rpm / ScaleRpm);
        return Exhibit("PointerUI · Arc · DisplayValue", 1, Centred(dial));
    }

    private SceneObject Gearbox()
    {
        Color[] colors = [Theme.Green, Theme.Green, Theme.Amber, Theme.Amber, Theme.Red];
        // Made into an array because Light creates a new box at each enumeration; the sockets and
        // ShiftLights must hold the same boxes, or the lights being driven would not be the ones
        // on screen.
        Graphic[] lights = [.. colors.Select(Light)];
        var sockets = lights.Select(light =>
            Ui.Fill(Theme.Ink, 14).Sized(28, 28).WithChildren(Ui.Area("Light").Stretch(3).With(light)));
        var gear = Ui.Stack(
            Ui.Text("lab_ui_gear", TextStyle.Capitals),
            Ui.Literal("", TextStyle.Gear with { Size = 64, Color = Theme.Amber }).With(new GearText { _value = _gear }));
        // Clamped to -1 below and 6 above, so further clicks at either end leave the gear
        // unchanged.
        var shifter = Ui.Row(
            Ui.IconButton(Icons.Down, "lab_ui_previous").OnClick(_gear, static g => g.Value = Math.Max(g.Value - 1, -1)),
            gear.Spaced(0).Sized(110, 120).With(new Box { Color = Theme.Ink, Radius = Theme.PanelRadius }),
            Ui.IconButton(Icons.Up, "lab_ui_next").OnClick(_gear, static g => g.Value = Math.Min(g.Value + 1, 6)));
        return Exhibit("ShiftLights · GearText", 1, Centred(
            Ui.Row(sockets).Spaced(Theme.Padding).With(new ShiftLights { _lights = lights, _rpm = _rpm, _maxRpm = LimitRpm }),
            shifter.Spaced(Theme.Padding)).Spaced(24));
    }

    private static Box Light(Color color) =>
        new() { Color = color, Radius = 12, Shadow = 12, ShadowColor = color.WithAlpha(0.6f) };

    private SceneObject Dynamometer()
    {
        var rules = Enumerable.Range(1, 4)
            .Select(i => Ui.Fill(Theme.Divider.WithAlpha(0.5f)).DockBottom(1, new Insets(0, 0, 0, i * 40)));
        var torque = Plot(Theme.Cyan, Torque);
        var power = Plot(Theme.Amber, share => Torque(share) * share * 1.5f);
        return Exhibit("UILine", 2,
            Well(Ui.Area("Plot", [.. rules, torque, power]).Stretch(Theme.WideGap)),
            Ui.Row(Ui.Chip("lab_ui_torque", Theme.Cyan), Ui.Chip("lab_ui_power", Theme.Amber)));

        // Share is speed over ScaleRpm. The curve starts at 0.2, peaks at 0.82 near share 0.66 and
        // falls to about 0.41 at 1. Power, which is torque times share times 1.5, tops out near
        // 0.9, so both curves stay between 0 and 1.
        static float Torque(float share) => 0.2f + 0.62f * MathF.Sin(share * share * 1.2f + share * 1.6f);
    }

    private SceneObject Plot(Color color, Func<float, float> curve)
    {
        const int Steps = 100;
        var graph = Ui.Graph(Vector2.One, color).Out(out UILine line);
        // Takes 101 points, so that both 0 and 1 are included. The casts prevent integer division,
        // which would give 0 for each point but the last.
        line.points = [.. Enumerable.Range(0, Steps + 1).Select(i => new Vector2((float)i / Steps, curve((float)i / Steps)))];
        Revved += rpm => line.fill = rpm / ScaleRpm;
        return graph;
    }

    private SceneObject Throttle()
    {
        var fill = Ui.Fill(Theme.Green, 6).Tall(12).Set<UiRect>(rect => rect.AnchorMin = rect.AnchorMax = Alignment.Left.Anchor);
        var bar = new ProgressBar { fill = fill.Rect };
        Revved += rpm => bar.value = rpm / ScaleRpm;
        return Exhibit("ProgressBar", 1, Ui.Column(
            Ui.Text("lab_ui_rev", TextStyle.Heading),
            Ui.Slider(IdleRpm, ScaleRpm, StartRpm).OnSlide(this, static (page, rpm) => page.Rev(rpm)),
            Ui.Fill(Theme.Ink, 6).Tall(12).WithChildren(fill).With(bar)).Spaced(24).Aligned(Alignment.Left).FillHeight());
    }

    private SceneObject Numbers()
    {
        var style = TextStyle.Gear;
        return Exhibit("IntDisplay · FloatDisplay", 1, Centred(
            Digits(style).With(new IntDisplay { _value = _wholeRpm }),
            Digits(style with { Color = Theme.Cyan }).With(new FloatDisplay { _value = _rpm, _maxDelta = 4000 })));
    }

    private SceneObject Boost()
    {
        const float MaxBar = 2;
        var ring = Art.Sprite("interface/chrome#ring");
        var step = new FloatToggle { _value = _boost, _maxValue = MaxBar, _increase = 0.2f };
        var filled = Ui.Icon(ring, Theme.Pink, 132).With(new ImageFill { _value = _boost, _maxValue = MaxBar })
            .Set<Picture>(picture => (picture.Mode, picture.FillDirection) = (PictureMode.Filled, FillDirection.Clockwise));
        // The quoted part of the pattern is literal text, so a boost of 1.2 reads as 1.2 bar.
        var number = Digits(TextStyle.Primary).With(new DisplayValue { _floatValue = _boost, _pattern = "0.0' bar'" });
        return Exhibit("ImageFill · FloatToggle", 1, Centred(
            Ui.Icon(ring, Theme.Ink, 132).WithChildren(filled, number.Stretch()),
            Ui.Row(
                Ui.IconButton(Icons.Minus, "lab_ui_less").OnClick(step, static s => s.Toggle(-s._increase)),
                Ui.IconButton(Icons.Plus, "lab_ui_more").OnClick(step, static s => s.Toggle())).With(step))
            .Spaced(Theme.Padding));
    }

    private static SceneObject Volume()
    {
        var level = Ui.Ring(150, 4, Theme.Amber).Scaled(-1, 1).Out(out Arc arc);
        var knob = Ui.Knob(120).Out(out RoundSlider slider);
        (slider.minAngle, slider.maxAngle, slider.onValueChangedEvent) = (-120, 120, value => arc.Fill = value);
        return Exhibit("RoundSlider", 1, Centred(
            Ui.Ring(150, 4, Theme.Ink).WithChildren(level, knob), Ui.Text("lab_ui_knob_hint", TextStyle.Note)));
    }

    /// <summary>
    /// Digits of equal width keep a readout from shifting sideways as its value changes.
    /// </summary>
    private static SceneObject Digits(TextStyle style) =>
        Ui.Literal("", style).Aligned(Alignment.Center).Set<Label>(label => label.TabularDigits = true);
}
