using Kandimor.Content.Sounds;
using Kandimor.Content.Templates.Modular;
using Kandimor.Host.Animation;
using Vorlanix.Binders;
using Vorlanix.Kandimor.Vehicles.Skills.UI;
using Vorlanix.UI;
using static Kandimor.Content.HudArt;

namespace Kandimor.Content.Scenes;

/// <summary>The banked score, the running streak and the popups of its skills.</summary>
internal static class PointsHud
{
    private const float Width = 420;

    /// <summary>
    /// How quickly the older popups make way, in seconds: within the newest one's fade-in, which is drawn beneath them.
    /// </summary>
    private const float SlideSeconds = 0.1f;

    private static readonly MotionChannel Opacity =
        new(static popup => popup.Get<UiGroup>().Alpha, static (popup, alpha) => popup.Get<UiGroup>().Alpha = alpha);

    private static readonly MotionGraph PopupMotion = new(
        new MotionState(
            PopupClip("appear", 0.3f, Curve.Eased((0, 0.4f), (0.6f, 1.15f), (1, 1)), Curve.Linear((0, 0), (0.4f, 1))),
            ("leave", static player => player.Flag(SkillBehaviour.OffFlag))),
        new MotionState(PopupClip("leave", 0.6f, Curve.Constant(1), Curve.Linear((0, 1), (1, 0)))));

    private static readonly Template Popup = new(() =>
        Ui.Stack(Ui.Row(Ui.Icon(Icons.Bolt, Theme.Amber, 16), Ui.Literal("", TextStyle.Button))
                .Padded(14, 6).OnPanel(Theme.ControlRadius))
            .Named("Skill").Sized(Width, 38).Pin(Alignment.Top)
            .With(new UiGroup { BlocksPointer = false }, new MotionPlayer { Graph = PopupMotion }, new SkillBehaviour { _lerp = SlideSeconds }));

    /// <summary>
    /// The hint comes back only once the count of a lost streak, which is thrown from the same place, has tumbled clear of it.
    /// </summary>
    private static readonly MotionGraph HintReturn = new(new MotionState(
        new MotionClip("return", 1.3f, new MotionTrack("", Opacity, Curve.Linear((0, 0), (0.7f, 0), (1, 1))))));

    public static SceneObject Score() => Ui.Row(
            Ui.Icon(Icons.Trophy, Theme.Amber),
            Ui.Column(
                Ui.Text("traffic_score", TextStyle.Capitals),
                Ui.Literal("0", TextStyle.Heading).With(new IntDisplay { _value = Variables.BankedPoints })).Spaced(0).Wide(92))
        .Named("Score").Spaced(Theme.WideGap).Padded(Theme.Padding, 0).Tall(57).OnPanel();

    public static SceneObject Streak()
    {
        var hint = Ui.Text("traffic_hint", TextStyle.Body);
        var chip = Ui.Row(hint).Padded(Theme.Padding, Theme.Gap).OnPanel(Theme.ControlRadius).Pin(Alignment.Top)
            .With(new UiGroup { BlocksPointer = false }, new MotionPlayer { Graph = HintReturn });
        var plate = Ui.Area("Plate").Sized(250, 50).OnPanel().Pin(Alignment.Top).Inactive();
        var events = new PointsEvents { _points = Variables.StreakPoints };
        events._onZero.Wire(chip, static shown => shown.Active = true).Wire(plate, static hidden => hidden.Active = false);
        events._onNotZero.Wire(plate, static shown => shown.Active = true).Wire(chip, static hidden => hidden.Active = false);

        var skills = new SkillDisplay
        {
            _baseColor = Theme.Text,
            _highlightColor = Theme.Green,
            _skillPrefab = Popup,
            _skillEvent = Variables.SkillEarned,
        };
        var popups = Ui.Area("Skills").Sized(Width, 1).Pin(Alignment.Top, 0, 54).With(skills);
        return Ui.Area("Streak", chip, plate, Count(out var companions), popups).Sized(Width, 1).With([events, .. companions]);
    }

    /// <param name="companions">For another object, since the count's own is copied when it is thrown away.</param>
    private static SceneObject Count(out Component[] companions)
    {
        var display = new PointsDisplay
        {
            _baseColor = Theme.Text,
            _highlightColor = Theme.Amber,
            _points = Variables.StreakPoints,
            _cancelEvent = Variables.StreakCancelled,
            _audioSource = ModularSounds.Source(TrafficClips.Count),
            _cancelAudio = ModularSounds.Source(InterfaceClips.Fail),
        };
        var multiplier = new IntBinder { _value = Variables.StreakMultiplier };
        multiplier._onValueChanged.Wire(display, static (count, factor) => count._multiplier.Value = factor);
        companions = [multiplier, display._audioSource, display._cancelAudio];
        return Figure("", 32, Width).Named("Count").Placed(Alignment.Top, 0, -25).With(display);
    }

    /// <summary>Each clip writes the scale, which the popup then shrinks by its place in the stack.</summary>
    private static MotionClip PopupClip(string name, float seconds, Curve scale, Curve opacity) =>
        new(name, seconds, new MotionTrack("", MotionChannel.Scale, scale), new MotionTrack("", Opacity, opacity));
}
