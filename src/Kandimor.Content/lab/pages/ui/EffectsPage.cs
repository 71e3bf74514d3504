/*
 * Builds a lab page of animated interface effects, several with a button, slider or toggle to
 * drive them. The exhibit helpers make the effect components, attach them to interface objects and
 * return a captioned panel. Controls act on a component directly, or change a shared variable that
 * was given to the components, as in Counter and Switch. Radio instead writes the music player's
 * static status. Cutaway also hands out a filmed scene, which Build lists next to the page.
 */
using Game.UI;
using Vorlanix.UI;
using static Kandimor.Content.Lab.LabKit;
using PlayerStatus = MusicPlayerManager.PlayerStatus;

namespace Kandimor.Content.Lab;

/// <summary>Counters and the small effects that animate a piece of the interface.</summary>
internal static class EffectsPage
{
    /// <summary>
    /// Cuts a sprite along a plane. The value beyond is the distance past the plane along its
    /// normal, less the offset, so the negative side is kept and anything from 0.02 up is
    /// transparent. The last 0.12 before the cut blends towards cyan: at -0.06 the smoothstep gives
    /// 0.5, half sprite and half cyan. The cyan is multiplied by the texel's alpha, so empty parts
    /// of the sprite do not glow. Distances hold for a plane normal of length one.
    /// </summary>
    private static readonly Material Sliced = new(new Shader("Sliced", """
        uniform vec4 _ClippingCentre, _Plane;
        uniform float _offset;
        vec4 shade() {
            float beyond = dot(world - _ClippingCentre.xyz, _Plane.xyz) - _offset;
            vec4 color = texture(_MainTex, uv) * tint;
            color.rgb = mix(color.rgb, vec3(0.29, 0.86, 0.95) * color.a, smoothstep(-0.12, 0.0, beyond));
            return color * (1.0 - smoothstep(0.0, 0.02, beyond));
        }
        """));

    /// <summary>
    /// studio is assigned while the page is being built, so it has to come after the page in the
    /// list.
    /// </summary>
    public static IEnumerable<SceneObject> Build() =>
    [
        RowsPage("Effects",
            Shelf(Counter(), Shake(), Flashes(), Busy()),
            Shelf(Radio(), Outline(), Cutaway(out var studio), Switch())),
        studio,
    ];

    private static SceneObject Counter()
    {
        const int Step = 500;
        var balance = new SharedVariable<int>("lab balance", 12_450);
        var punch = new ScaleAnim { _duration = 0.25f, _curve = Curve.Smooth((0, 0), (0.3f, 0.1f), (1, 0)), _counpound = 4 };
        var (rising, falling) = (Tick(hertz: 1320), Tick(hertz: 660));
        // Step is both the amount a button adds or takes and the rising rate; falling runs at
        // twice that, 1000 against 500. The buttons touch only the balance variable, which the
        // display shares.
        var counter = new IntDisplayAdvanced { _value = balance, _increaseRate = Step, _decreaseRate = 2 * Step };
        (counter._prefix, counter._increaseAudio, counter._decreaseAudio) = ("<sprite=0> ", rising, falling);
        counter._onChanged.Wire(punch, static p => p.Play());
        return Exhibit("IntDisplayAdvanced · ScaleAnim", 1,
            Centred(Ui.Literal("", TextStyle.Gear).With(counter, punch, rising, falling)),
            Ui.EvenRow(
                Ui.Button("lab_ui_spend").OnClick(balance, static b => b.Value -= Step),
                Ui.Button("lab_ui_earn", ButtonStyle.Primary).OnClick(balance, static b => b.Value += Step)));
    }

    /// <summary>A blip shorter than a frame, since the counter starts it again on every one.</summary>
    private static SoundSource Tick(float hertz)
    {
        const int Frames = 400;
        // A sine at the given pitch times half a sine wave over the whole clip: the loudness is 0
        // at sample 0, full at 200 and nearly 0 at 399, which avoids a click at either end.
        // Without the cast, i / Frames would be integer division and give 0 for every sample,
        // hence silence.
        var samples = Enumerable.Range(0, Frames)
            .Select(i => float.SinPi(2 * hertz * i / Mixer.SampleRate) * float.SinPi((float)i / Frames));
        return new SoundSource { Clip = new SoundClip([.. samples]), Volume = 0.1f };
    }

    private static SceneObject Shake()
    {
        var shake = new ShakeEffect { Intensity = 0.3f };
        return Exhibit("ShakeEffect", 1,
            Well(Ui.Image(ItemIcon("motor_v8"), 128, 128).With(shake)),
            Ui.Slider(value: shake.Intensity).OnSlide(shake, static (s, intensity) => s.Intensity = intensity));
    }

    private static SceneObject Flashes()
    {
        // Ends at the value it starts from, with the peak halfway, so a run leads to the end
        // colour and back.
        var thereAndBack = Curve.Eased((0, 0), (0.5f, 1), (1, 0));
        var alarm = new AnimatedImageColor { _time = 0.4f, _curve = thereAndBack, _loop = false, _endColor = Theme.Red };
        var hazard = new AnimatedImageColor { _curve = thereAndBack, _startColor = Theme.Amber, _endColor = Theme.Divider };
        return Exhibit("AnimatedImageColor · FadeOutIn", 1,
            Centred(Ui.Row(
                Ui.Icon(Icons.Hazard, Color.White, 56).With(hazard),
                Ui.Icon(Icons.Bell, Color.White, 56).With(alarm),
                Ui.Icon(Icons.Heart, Theme.Pink, 56).With(new FadeOutIn { fadeColor = Theme.Cyan })).Spaced(24)),
            Ui.Button("lab_ui_flash", Icons.Bell).OnClick(alarm, static a => a.PlayLoops(2)));
    }

    private static SceneObject Busy() =>
        Exhibit("RotateAnimation · FPSDisplay", 1, Centred(
            Ui.Image(Art.Sprite("wheels/rim_five#icon"), 128, 128).With(new RotateAnimation { _speed = -120 }),
            Ui.Literal("", TextStyle.Title).With(new FPSDisplay())));

    private static SceneObject Radio()
    {
        var title = Line(Theme.Cyan).Out(out Label line);
        // The copy is pointed at the title's label, so only that label needs driving. Flipped,
        // faint and placed below, it looks like a reflection.
        var copy = Line(Theme.Cyan.WithAlpha(0.12f)).With(new TextCopy { targetText = line });
        var display = new TitleDisplay { _text = line, displayCharsLimit = 12, textSpeed = 4 };
        return Exhibit("TitleDisplay · TextCopy", 1,
            Well(title.At(0, 12).With(display), copy.At(0, -14).Scaled(1, -1)),
            Ui.Row(
                Ui.IconButton(Icons.Play, "lab_ui_play").OnClick(display, static _ => Tune(PlayerStatus.Playing)),
                Ui.IconButton(Icons.Pause, "lab_ui_pause").OnClick(display, static _ => Tune(PlayerStatus.Paused)),
                Ui.IconButton(Icons.Stop, "lab_ui_stop").OnClick(display, static _ => Tune(PlayerStatus.None)))
                .Aligned(Alignment.Center));

        static SceneObject Line(Color color) =>
            Ui.Literal("", TextStyle.Title).Colored(color).Verbatim().Aligned(Alignment.Center).Sized(250, 40);
    }

    /// <summary>
    /// The status is static, so a change made here reaches beyond this page and stays until
    /// something sets it again.
    /// </summary>
    private static void Tune(PlayerStatus status) => MusicPlayerManager.m_status = status;

    private static SceneObject Outline()
    {
        var emblem = Ui.Icon(Icons.Trophy, Theme.PanelBottom, 132).Out(out Picture picture);
        var stroke = Ui.Area("Outline")
            .With(new ImageStroke { _image = picture, _color = Theme.Amber, _pixels = 4, _fillSteps = 16 });
        return Exhibit("ImageStroke", 1, Ui.Area("Emblem", stroke, emblem).FillHeight());
    }

    private static SceneObject Cutaway(out SceneObject studio)
    {
        var plane = new ClippingMaskController { dir = new Vector3(0, 0, -60), value = 0.3f };
        var turbo = new SceneObject("Turbo").Scaled(4)
            .With(new SpriteRenderer { Sprite = ItemIcon("turbo_large"), Material = Sliced }, plane);
        studio = Film(new Vector2(160), out var picture, turbo);
        return Exhibit("ClippingMaskController", 1,
            Well(picture), Ui.Slider(-1.4f, 1.4f, plane.value).OnSlide(plane, static (p, distance) => p.value = distance));
    }

    private static SceneObject Switch()
    {
        var isOn = new SharedVariable<bool>("lab headlights");
        // Makes a new component for each call, since the icon and the quad need one each; sharing
        // isOn keeps the two in step.
        ColorSwitch Lamp() => new() { _value = isOn, _onColor = Theme.Green, _offColor = Theme.Divider };
        return Exhibit("ColorSwitch · UIQuadTest", 1,
            Centred(
                Ui.Icon(Icons.LowBeam, Theme.Divider, 88).With(Lamp()),
                Ui.Area("Quad").Sized(88, 6).With(new UIQuadTest { Color = Theme.Divider }, Lamp())),
            Ui.Toggle("lab_ui_headlights").OnToggle(isOn, static (variable, value) => variable.Value = value));
    }
}
