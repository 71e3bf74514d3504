/*
 * Builds the pedals, levers, switches and prompts that the player touches, and joins them to the
 * components that run them. A control is laid out from pieces of HudArt, and its component takes
 * its pictures through out arguments while they are being built, so the layout has to run before
 * those fields are read. Presses act through a held gamepad control or a call on the component,
 * while shared variables show, hide or light parts. Shifter and Switches hand out parts without
 * input, which the caller must wire.
 */
using Kandimor.Content.Sounds;
using UI;
using Vorlanix.UI.InputSystem;
using static Kandimor.Content.HudArt;

namespace Kandimor.Content;

/// <summary>The pedals, levers and buttons of the HUD. Most act by holding a control of the gamepad down.</summary>
internal static class HudControls
{
    /// <summary>
    /// Serves both as the offset of the shifter's drawn knobs and as the range of the lane stick,
    /// so a change moves both.
    /// </summary>
    public const float KnobTravel = 26;

    /// <summary>From the left edge of the screen; a negative place is from the right edge.</summary>
    public const float ParkingBrakeX = 218, ShifterX = -296, ThrottleX = -66;

    /// <summary>
    /// The height of a pedal's lower edge above the screen's bottom edge, which leaves room for the
    /// caption below it.
    /// </summary>
    private const float PedalHeel = 30;
    private const float SlotX = -16;

    /// <summary>The shares of a pedal's height between which its travel lies, so that both ends are easy to hit.</summary>
    private static readonly Vector2 PedalBand = new(0.15f, 0.85f);

    private static readonly ButtonStyle SwitchStyle = ButtonStyle.Small with { Height = 36, IconSize = 20 };

    /// <summary>
    /// One component serves both pedals, and each Pedal call fills its own half of it.
    /// </summary>
    public static SceneObject Pedals()
    {
        var pedals = new UIVehiclePedals();
        var throttle = Pedal("throttle", "rightTrigger", Theme.Amber, pedals.accelerator).Out(out IntensityButton throttleButton);
        var brake = Pedal("brake", "leftTrigger", Theme.Red, pedals.brake).Out(out IntensityButton brakeButton);
        throttleButton._onPressed.Wire(pedals, static p => p.Accelerate(true));
        throttleButton._onReleased.Wire(pedals, static p => p.Accelerate(false));
        brakeButton._onPressed.Wire(pedals, static p => p.Brake(true));
        brakeButton._onReleased.Wire(pedals, static p => p.Brake(false));

        // Keys and the gamepad light the throttle too.
        var glow = Part("throttle_lit").Colored(Theme.Amber).Out(out Graphic outline);
        // The binder sits on the released picture and runs whenever that is enabled, so the glow
        // is up to date when the picture returns. The throttle's value is used directly as
        // opacity: 0.4 shows the glow at 40%.
        pedals.accelerator.off.Object.Carrying(glow)
            .Follows(Variables.Throttle, outline, static (lit, pressed) => lit.Tint = Color.White.WithAlpha(pressed));

        return Ui.Area("Pedals",
            brake.Placed(Alignment.BottomRight, -180, 0),
            throttle.Placed(Alignment.BottomRight, ThrottleX, 0)).Stretch().With(pedals);
    }

    /// <summary>The gate with its knob, and a button over each of the gate's signs.</summary>
    public static SceneObject Shifter(ShifterUI shifter, out SceneObject slot, out SceneObject plus, out SceneObject minus)
    {
        shifter.upAudio = shifter.downAudio = CabinClips.Shift;
        // The three knobs are three states of one lever, at 26, 0 and -26. Only the neutral one
        // starts active, so the gate opens with a single knob in it.
        slot = Touch("Lever", 56, 120,
            Knob(KnobTravel).Inactive().Out(out shifter.graphic.up),
            Knob(0).Out(out shifter.graphic.neutral),
            Knob(-KnobTravel).Inactive().Out(out shifter.graphic.down)).Placed(SlotX, 0);
        // Each is 60 high and centred 30 from the middle, so the two meet at 0 and together match
        // the slot's height of 120.
        plus = Touch("Shift up", 40, 60).Placed(28, 30);
        minus = Touch("Shift down", 40, 60).Placed(28, -30);
        return Station("hud_shift", 96, Part("shifter_gate").WithChildren(slot, plus, minus), 88)
            .Placed(Alignment.BottomRight, ShifterX, 0).With(shifter);

        static SceneObject Knob(float y) => Part("shifter_knob").Placed(0, y);
    }

    /// <summary>Pushing it up steers away from the camera.</summary>
    public static SceneObject LaneStick()
    {
        // A Part lets the pointer through, so the knob has to be told to take it before it can be
        // dragged.
        var knob = Part("lane_knob").Set<Picture>(picture => picture.BlocksPointer = true).With(new OnScreen1DStick
        {
            _controlPath = Pad("leftStick"),
            _movementRange = KnobTravel,
            _switchAxis = true,
            _invert = true,
        });

        // The whole track takes the pointer, so that pressing an arrow steers as well.
        var track = Part("lane_track").WithChildren(knob.WithChildren(Touch("Reach", 60, 140)));
        return Station("hud_lane", 76, track, 102).Placed(Alignment.BottomLeft, 54, 0);
    }

    public static SceneObject IgnitionKey()
    {
        SoundSource forward = new() { Clip = CabinClips.Key[1] }, back = new() { Clip = CabinClips.Key[0] };
        // The key only refers to its two sound sources; they also have to be added to the station
        // below, together with the key itself.
        var key = new UIIgnitionKey { sounds = new() { keyTurned01 = forward, keyTurned02 = back } };
        // Three pictures of the key lie on one another, turned to 50, 0 and -50 degrees, and only
        // the first starts active. Both pointer phases are passed on, so the key learns how long
        // it is held.
        var barrel = Touch("Key", 72, 72,
                Part("key_ring"),
                Turned(50, Theme.Secondary).Out(out key.graphics.off),
                Turned(0, Theme.Amber).Inactive().Out(out key.graphics.on),
                Turned(-50, Theme.Green).Inactive().Out(out key.graphics.turningOn))
            .OnPointer(PointerPhase.Down, key, static (k, _) => k.PointDown())
            .OnPointer(PointerPhase.Up, key, static (k, _) => k.PointUp());
        return Station("hud_ignition", 78, barrel, 58).Placed(Alignment.BottomLeft, 128, 0).With(key, forward, back);

        static SceneObject Turned(float angle, Color color) =>
            Part("key_arc").Colored(color).Rotated(0, 0, angle).WithChildren(Part("key"));
    }

    public static SceneObject ParkingBrake()
    {
        var brake = new UIParkingBrakeV2 { _engaged = Variables.Handbrake };
        (brake.audio.engage, brake.audio.release) = (CabinClips.HandbrakeOn, CabinClips.HandbrakeOff);
        // Both levers and the base are placed at the same point, so the lever seems to turn about
        // one pivot. The base comes last and is drawn over them.
        var lever = Touch("Handbrake", 96, 72,
            Lever(10).Out(out brake.graphics.off),
            Lever(34).Inactive().Out(out brake.graphics.on),
            Part("parking_base").Placed(-26, -14));
        return Station("hud_park_brake", 100, lever.Scaled(0.88f).Holds(Pad("buttonEast")), 58)
            .Placed(Alignment.BottomLeft, ParkingBrakeX, 0).With(brake);

        static SceneObject Lever(float angle) => Part("parking_lever").Placed(-26, -14).Rotated(0, 0, angle);
    }

    /// <summary>The switches for lights, hazard lights and horn, for the caller to wire.</summary>
    public static SceneObject Switches(out SceneObject lights, out SceneObject hazard, out SceneObject horn) =>
        Ui.Area("Switches",
            (lights = Switch(Icons.LowBeam, "hud_lights")).Placed(-20, 70),
            (hazard = Switch(Icons.Hazard, "hud_hazard")).Placed(20, 70),
            (horn = Switch(Icons.Horn, "hud_horn")).Wide(76).Placed(0, 28)).Placed(Alignment.BottomLeft, 314, 0);

    /// <summary>The buttons that come and go, in a row above the pedals.</summary>
    public static SceneObject Prompts(params IEnumerable<SceneObject?> buttons)
    {
        // This prompt holds a key of the keyboard, unlike the others here. The row carries the
        // binder, because a hidden button could not hear that it should show again.
        var flip = Prompt("hud_flip", Icons.Refresh, "<Keyboard>/m", ButtonStyle.Primary);
        return Ui.Row([flip, .. buttons]).Named("Prompts").Pin(Alignment.BottomRight, 130, 160)
            .Reveals(flip, Variables.NeedsUnroll);
    }

    /// <summary>The scene shows the row around the button, which leaves the button itself to the hub.</summary>
    public static SceneObject ParkButton() =>
        Ui.Row(Ui.Row(Prompt("hud_park", Icons.Garage, Pad("buttonSouth"))).As(out var offer)).Reveals(offer, Variables.CanPark);

    public static string Pad(string control) => $"<Gamepad>/{control}";

    private static SceneObject Prompt(string tag, Sprite icon, string controlPath, ButtonStyle? style = null) =>
        Ui.Button(tag, icon, style).Holds(controlPath);

    /// <summary>
    /// Not navigable, so that moving the selection with a gamepad or the keys does not land on a
    /// switch while driving.
    /// </summary>
    private static SceneObject Switch(Sprite icon, string tooltipTag) =>
        Ui.IconButton(icon, tooltipTag, SwitchStyle).Set<Button>(button => button.IsNavigable = false);

    /// <summary>
    /// Fills one half of the pedals component: its pictures, its area and its force bar. The id
    /// also names the sprites and the caption, so "brake" needs "brake", "brake_lit" and
    /// "hud_brake".
    /// </summary>
    private static SceneObject Pedal(string id, string trigger, Color color, UIVehiclePedals.Pedal pedal)
    {
        var released = Part(id).Out(out pedal.off);
        // Takes the part below the pivot off both ends. A sprite 100 high with its pivot at 0.2
        // gives a touch height of 60, and the picture overhangs it by 20 above and below. The
        // pivot must lie below the middle, or no height is left.
        var size = released.Rect.Size * new Vector2(1, 1 - 2 * released.Rect.Pivot.Y);
        // Scaling works about the pivot, so the foot of the pedal stays put while its top sinks.
        // The plain picture is added as a child and so covers the coloured one, except where that
        // reaches beyond it.
        var pressed = Part($"{id}_lit").Colored(color).Scaled(1, 0.95f).Inactive().Out(out pedal.on);
        pressed.Carrying(Part(id));

        // Its height is the share of the pedal in which the travel lies: 60 gives 42. The button
        // below gets the same PedalBand, so that the bar and the input agree.
        var band = Ui.Area("Band").Sized(size.X, size.Y * (PedalBand.Y - PedalBand.X)).Out(out pedal.area);
        var bar = ForceBar(color, band.Rect.Size.Y).Placed(Alignment.Left, -4, 0).Out(out pedal.forceSlider);
        var button = Touch($"{id}_pedal", size.X, size.Y,
                released.Placed(Alignment.Bottom, 0, 0), pressed.Placed(Alignment.Bottom, 0, 0), band.WithChildren(bar))
            .With(new IntensityButton { _controlPath = Pad(trigger), _area = PedalBand });
        return Station($"hud_{id}", 104, button, PedalHeel + size.Y / 2);
    }

    /// <summary>
    /// The bar lies over the pedal, so its group lets the pointer through; otherwise a press on the
    /// bar would miss the pedal.
    /// </summary>
    private static SceneObject ForceBar(Color color, float height)
    {
        const float Width = 6;
        var fill = Ui.Fill(color, Width / 2).Stretch();
        var track = Ui.Fill(Theme.Ink, Width / 2).Named("Force").Sized(Width, height).WithChildren(fill).Inactive();
        return track.With(
            new Slider { Track = track.Rect, Fill = fill.Rect, IsVertical = true, IsNavigable = false },
            new UiGroup { BlocksPointer = false });
    }
}
