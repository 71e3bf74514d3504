/*
 * Demonstrates binders that carry shared variables and events to labels. One page instance owns
 * five variables: the controls column writes them, the values column follows their current value
 * and the events column listens to their change events. No control refers to a label directly, so
 * everything passes through a variable or event. A few lines, such as the playlist, the curve and
 * the rectangle, keep their own local data instead.
 */
using Vorlanix.Binders;
using Vorlanix.Utilities;
using static Kandimor.Content.Lab.LabKit;

namespace Kandimor.Content.Lab;

/// <summary>Controls write shared variables and raise shared events; binders carry them to the blue values.</summary>
internal sealed class BindersPage
{
    /// <summary>
    /// Serves as both the dropdown's texts and its binder's _options, so a chosen position stands
    /// for the same string in each. The unit variable starts from the first entry.
    /// </summary>
    private static readonly string[] Units = ["km/h", "mph", "m/s"];
    private static readonly string[] Songs = ["Night Run.mp3", "Redline.mp3", "Harbour Lights.mp3"];

    private readonly SharedVariable<bool> _lights = new("lights", true);
    /// <summary>
    /// Written by a dropdown and a slider alike. The dropdown's six entries, N and 1 to 5, have
    /// indexes 0 to 5, which matches the slider's max of 5; a change to one needs the other changed
    /// too.
    /// </summary>
    private readonly SharedVariable<int> _gear = new("gear", 2);
    private readonly SharedVariable<float> _throttle = new("throttle", 0.6f);
    private readonly SharedVariable<string> _unit = new("unit", Units[0]);
    /// <summary>
    /// Has no starting value, so it holds null until one of the publisher buttons writes it.
    /// </summary>
    private readonly SharedVariable<SceneObject?> _subject = new("subject");

    public static IEnumerable<SceneObject> Build()
    {
        var page = new BindersPage();
        return [ColumnsPage("Binders", page.Controls(), page.Values(), page.Events())];
    }

    private SceneObject Controls() => Section("lab_binders_controls",
        ControlLine(nameof(UIDropdownBoolBinder), Ui.Dropdown("no", "yes").Out(out Dropdown lights)
            .With(new UIDropdownBoolBinder { _dropdown = lights, _boolVariable = _lights })),
        ControlLine(nameof(UIDropdownBinder), Ui.LiteralDropdown("N", "1", "2", "3", "4", "5").Out(out Dropdown gear)
            .With(new UIDropdownBinder { _dropdown = gear, _intVariable = _gear })),
        ControlLine(nameof(UIDropdownStringBinder), Ui.LiteralDropdown(Units).Out(out Dropdown unit)
            .With(new UIDropdownStringBinder { _dropdown = unit, _stringVariable = _unit, _options = Units })),
        ControlLine($"{nameof(UISliderBinder)} (float)", BoundControls.Slider(_throttle)),
        ControlLine($"{nameof(UISliderBinder)} (int)", BoundControls.Slider(_gear, max: 5)),
        Line(nameof(SetObjectVariable), Enum.GetValues<SetObjectVariable.Types>().Select(Publisher)),
        Ui.Divider(),
        Playlist());

    private SceneObject Values() => Section("lab_binders_values",
        Bound(new BoolBinder { _value = _lights }),
        Bound(new BoolBinder { _value = _lights, _inverse = true }, " (inverse)"),
        Bound(new IntBinder { _value = _gear }),
        Bound(new FloatBinder { _value = _throttle }),
        Bound(new StringBinder { _value = _unit }),
        Bound(new ObjectBinder { _value = _subject }),
        Ui.Divider(),
        Remap(),
        Volume(),
        Fork(),
        Ui.Divider(),
        Curves(),
        Rectangles(),
        ComponentList());

    /// <summary>
    /// These lines listen to Changed events and not to the variables, so they report changes where
    /// the values column reports the state.
    /// </summary>
    private SceneObject Events() => Section("lab_binders_events",
        Forwarded(new BoolEventBinder { _event = _lights.Changed }),
        Forwarded(new IntEventBinder { _event = _gear.Changed, _ratio = 0.5f }, " (× 0.5)"),
        Forwarded(new FloatEventBinder { _event = _throttle.Changed, _ratio = 100 }, " (× 100)"),
        Forwarded(new StringEventBinder { _event = _unit.Changed }),
        Forwarded(new ObjectEventBinder { _event = _subject.Changed }),
        Signal());

    /// <summary>
    /// The caption comes from the binder's runtime type, so the line names the class it
    /// demonstrates without a separate string.
    /// </summary>
    private static SceneObject Bound<T>(ValueBinder<T> binder, string note = "") =>
        Line(binder.GetType().Name + note, Value(out var label).Following(binder, label, Show));

    private static SceneObject Forwarded<T>(EventBinder<T> binder, string note = "")
    {
        var line = Line(binder.GetType().Name + note, Value(out var label)).With(binder);
        // The label hangs on the binder's forward event and not on the source, so it shows the
        // value after any _ratio was applied.
        binder._forwardEvent.Wire(label, Show);
        return line;
    }

    /// <summary>
    /// Floats are cut to at most two decimals, so 0.256 shows as 0.26 and 0.6 as 0.6. A null value,
    /// as the subject has at first, gives empty text.
    /// </summary>
    private static void Show<T>(Label label, T value) => label.Text = value is float number ? $"{number:0.##}" : $"{value}";

    private SceneObject Publisher(SetObjectVariable.Types type)
    {
        var publisher = new SetObjectVariable { _variable = _subject, _type = type };
        // The tuple is assigned from left to right, so a click switches the publisher off and then
        // on again, which replays its enable and disable steps. A plain true would change nothing
        // on a component already enabled.
        return SmallLiteralButton($"{type}", () => (publisher.Enabled, publisher.Enabled) = (false, true)).With(publisher);
    }

    private static SceneObject Playlist()
    {
        var paths = new SharedList<string>();
        var content = Ui.Column();
        var display = new UIStringListDisplay
        {
            _stringList = paths,
            _itemPrefab =
                new Template(() => Ui.LiteralButton("", Icons.Music, ButtonStyle.Small with { Align = Alignment.Left })),
            _content = content,
            _isPath = true,
        };
        var clicked = Value(out var label);
        display._onItemClicked.Wire(label, Show);
        // Fills in the first song, so the list has an entry to click when the page opens.
        AddSong();

        return Ui.Column(
            Line(nameof(UIStringListDisplay), SmallButton("lab_add_item", AddSong), SmallButton("lab_clear", paths.Clear)),
            content,
            clicked).With(display);

        void AddSong()
        {
            // The count is both the limit and the next index: with one song listed, the second is
            // added, and with three the button does nothing. After a clear it starts again from
            // the first.
            if (paths.Count < Songs.Length)
                paths.Add($"Musics/{Songs[paths.Count]}");
        }
    }

    private SceneObject Remap()
    {
        var remap = new FloatRemap { _from = new Vector2(0, 1), _to = new Vector2(800, 7000) };
        var line = Line(nameof(FloatRemap), Value(out var label)).With(remap);
        remap._event.Wire(label, static (wired, rpm) => wired.Text = $"{rpm:0} rpm");
        // The throttle goes through two hops: the binder writes the remap's Value, and the remap's
        // event writes the label. The label is wired first, so it is ready when the binder starts
        // to push. With a linear remap, a throttle of 0.6 reads 800 + 0.6 × 6200 = 4520 rpm.
        return line.Following(new FloatBinder { _value = _throttle }, remap, static (wired, value) => wired.Value = value);
    }

    private SceneObject Volume()
    {
        var bus = new MixNode();
        var binder = new AudioMixerGroupFloatBinder { _floatVariable = _throttle };
        // The bus is exposed under the binder's own parameter name, which is how the binder's
        // writes reach it. The readout takes the gain from the bus, so it shows what arrived and
        // not what was sent.
        binder._audioMixer = new MixDesk().Expose(binder._volumeParameterName, bus);
        return Line(
            nameof(AudioMixerGroupFloatBinder), Readout(() => $"{AudioMixerGroupFloatBinder.LinearToDecibel(bus.Gain):0.0} dB"))
            .With(binder);
    }

    private SceneObject Fork()
    {
        // The lights pick the branch, but only a press of the button invokes it; until the next
        // press the label keeps the name of the last event raised.
        var fork = new ConditionalInvoke { _condition = _lights };
        var line = Line(nameof(ConditionalInvoke), Value(out var label), SmallButton("lab_raise", fork.Invoke)).With(fork);
        fork._onTrue.Wire(label, static wired => wired.Text = nameof(fork._onTrue));
        fork._onFalse.Wire(label, static wired => wired.Text = nameof(fork._onFalse));
        return line;
    }

    private static SceneObject Signal()
    {
        var binder = new VoidEventBinder { _event = new SharedEvent() };
        var line = Line(nameof(VoidEventBinder), Value(out var label), SmallButton("lab_raise", binder._event.Raise))
            .With(binder);
        // The event carries no value, so the time is shown to make each raise visible.
        binder._forwardEvent.Wire(label, static wired => wired.Text = $"{Clock.Now:0.0} s");
        return line;
    }

    private static SceneObject Curves()
    {
        var curve = new AnimationCurveAtom("boost", Curve.Constant(1));
        // The constant doubles at each press, and the remainder keeps it small: 1, 2, 4 and so on
        // to 128, then 256 % 255 brings it back to 1 on the eighth press.
        var doubled = new AnimationCurveFunction(static old => Curve.Constant(old.Evaluate(0) * 2 % 255));
        var line = Line(nameof(AnimationCurveAtom), Value(out var label),
            SmallLiteralButton("× 2", () => curve.Value = doubled.Call(curve.Value!)));
        curve.ChangedPair.Register(pair => label.Text = $"{pair.Item1!.Evaluate(0)} → {pair.Item2!.Evaluate(0)}");
        return line;
    }

    private static SceneObject Rectangles()
    {
        var area = new RectVariable("area");
        // The line writes its own world rectangle here as it runs, and the readout takes the size
        // from the variable, so a changed layout shows up in the text.
        return Line(nameof(RectVariable), Readout(() => $"{area.Value.Width:0} × {area.Value.Height:0}"))
            .Running(line => area.Value = line.Rect.GetWorldRect());
    }

    private static SceneObject ComponentList()
    {
        var list = new ComponentValueList();
        var add = SmallButton("lab_add_item", () => list.Add(Rng.Shared.Pick(SceneDirector.FindAll<Component>())));
        var line = Line(nameof(ComponentValueList), Value(out var label), add);
        // The label is set by the list's Added event and not by the button, which proves that the
        // event was raised.
        list.Added.Register(component => label.Text = component.GetType().Name);
        return line;
    }
}
