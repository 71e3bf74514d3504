/*
 * Builds the overlays that advise a driver: tips tied to a control, a warning that the road ends,
 * and a fixed notice. All share the same chip, a padded row on a panel. Tips and the road-end sign
 * start inactive, and their references go to a DrivingCoach or a RoadEndWarning on the same
 * screen, while the notice has no controller and shows at once.
 */
using UI;
using Vorlanix.UI;
using static Kandimor.Content.HudArt;

namespace Kandimor.Content;

/// <summary>The advice that comes and goes over the dashboard: what to do, its key, and a ring round its control.</summary>
internal static class DrivingTips
{
    private const int OverTheHud = 1;
    private const float AboveDials = 166;
    private const float BelowHeader = Theme.HeaderHeight + Theme.Gap;
    private const float BelowPlaylist = 124;
    private const float RingFoot = 3;
    private const float PulseSeconds = 1.2f;

    /// <summary>
    /// Each view is paired with the DrivingTip it stands for, and the same objects go both into the
    /// screen and to the coach. Gear and shift-up tips point at the same control, yet each gets a
    /// ring of its own, as each ring is a child of its tip.
    /// </summary>
    public static SceneObject Coach(HudSelector hud)
    {
        (DrivingTip Tip, SceneObject View)[] views =
        [
            (DrivingTip.ReleaseBrake, Tip("tip_brake", Ui.Text("key_space", TextStyle.Body),
                Ring(Alignment.BottomLeft, HudControls.ParkingBrakeX, 104, 98))),
            (DrivingTip.EngageGear, Tip("tip_gear", Letter("R"), ShifterRing())),
            (DrivingTip.Accelerate, Tip("tip_throttle", Letter("W"),
                Ring(Alignment.BottomRight, HudControls.ThrottleX, 108, 180))),
            (DrivingTip.ShiftUp, Tip("tip_shift_up", Letter("R"), ShifterRing())),
        ];
        // The tips cover the HUD, so their group lets the pointer through to the controls that
        // they point at.
        return Ui.Screen("Tips", views.Select(tip => tip.View)).OnTop(OverTheHud)
            .With(new DrivingCoach { _hud = hud, _views = views }, new UiGroup { BlocksPointer = false });
    }

    /// <summary>
    /// The warning is created before its sign so that the distance label can be stored in it during
    /// the build. It is attached to the screen, not to the sign, which starts hidden.
    /// </summary>
    public static SceneObject RoadEnd(SceneObject traveller, float endX)
    {
        var warning = new RoadEndWarning { _traveller = traveller, _endX = endX };
        warning._sign = Chip(
            Ui.Icon(Icons.Warning, Theme.Red, 20),
            Ui.Text("tip_road_ends", TextStyle.Button),
            Figure("", 16, 52, Theme.Amber).Out(out warning._distance));
        return Ui.Screen("Road end", warning._sign.Pin(Alignment.Top, 0, BelowPlaylist).Inactive()).With(warning);
    }

    /// <summary>A line that stays at the top of the screen.</summary>
    public static SceneObject Notice(string tag) => Ui.Screen("Notice",
        Chip(Ui.Icon(Icons.Info, Theme.Amber, 20), Ui.Text(tag, TextStyle.Body)).Pin(Alignment.Top, 0, BelowHeader));

    /// <summary>
    /// The area stretches over the whole screen, so the ring's corner and the chip's bottom edge
    /// are measured from the screen's edges.
    /// </summary>
    private static SceneObject Tip(string tag, SceneObject keyName, SceneObject ring) =>
        Ui.Area(tag, ring, Chip(Ui.Text(tag, TextStyle.Button), KeyCap(keyName)).Pin(Alignment.Bottom, 0, AboveDials))
            .Stretch().Inactive();

    private static SceneObject Chip(params IEnumerable<SceneObject> pieces) =>
        Ui.Row(pieces).Spaced(Theme.WideGap).Padded(14, 0).Tall(38).OnPanel(Theme.ControlRadius);

    private static SceneObject Letter(string key) => Ui.Literal(key, TextStyle.Body);

    private static SceneObject KeyCap(SceneObject name) => Ui.Row(name.Colored(Theme.Amber)).Padded(Theme.Gap, 3)
        .With(new Box { Color = Theme.Ink, Radius = 6, EdgeWidth = 1, EdgeColor = Theme.Amber });

    private static SceneObject ShifterRing() => Ring(Alignment.BottomRight, HudControls.ShifterX, 104, 150);

    /// <summary>
    /// Adding half the height keeps the ring's foot at 3 for any size: a height of 98 is placed at
    /// 52, and one of 150 at 78. The curve begins and ends at 0 with its peak halfway, so one pulse
    /// can follow another without a jump.
    /// </summary>
    private static SceneObject Ring(Alignment corner, float x, float width, float height) =>
        Ui.Area("Ring").Sized(width, height).Placed(corner, x, RingFoot + height / 2).With(
            new Box { Hollow = true, Radius = Theme.ControlRadius, EdgeWidth = 2, EdgeColor = Theme.Amber },
            new AnimatedImageColor
            {
                _time = PulseSeconds,
                _curve = Curve.Eased((0, 0), (0.5f, 1), (1, 0)),
                _endColor = Color.White.WithAlpha(0.25f),
            });
}
