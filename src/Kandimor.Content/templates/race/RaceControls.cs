/*
 * Builds the parts of the HUD that a driver reads and works: the rev counter, the shift lamps, the
 * throttle pedal and the launch and shift buttons. Each method returns an object for the layout
 * and hands out the component or lamps that the caller connects, so the wiring to a race stays
 * with the caller. Launch and shift are two uses of one Action method and differ only in text,
 * icon and hotkeys.
 */
using Game.UI;
using static Kandimor.Content.HudArt;

namespace Kandimor.Content;

/// <summary>The lower half of a drag race's HUD. Every control names the key and the gamepad button that work it too.</summary>
internal static class RaceControls
{
    /// <summary>
    /// The pedal's latch and the throttle's hotkey both name this control, which is what ties a
    /// click on the pedal to the hotkey. Keep it in ThrottleControls.
    /// </summary>
    private const string Trigger = "<Gamepad>/rightTrigger";
    private const float RpmScale = 10_000;
    /// <summary>
    /// Lamps are 38 across, so this leaves 14 between neighbours.
    /// </summary>
    private const float LampSpacing = 52;

    private static readonly string[] ThrottleControls = ["<Keyboard>/w", "<Keyboard>/upArrow", Trigger];
    private static readonly string[] ActionControls = ["<Keyboard>/enter", "<Gamepad>/buttonSouth"];
    /// <summary>
    /// Enter and the south button are in both lists, so the launch and shift buttons should not be
    /// active together, or one press could work both.
    /// </summary>
    private static readonly string[] ShiftControls = [.. ActionControls, "<Keyboard>/r", "<Gamepad>/rightShoulder"];

    public static SceneObject RevCounter(out RaceTachometer tachometer)
    {
        var redLine = HudDials.RedLine();
        var band = Ui.Ring(HudDials.RingSize, 16, Theme.Green, fill: 0).Named("Shift band");
        var dial = HudDials.RevCounter(RpmScale, step: 1000, redLine, band);
        // The needle and the figures are looked up in the finished dial, so it has to be built
        // first. The figures are found by name among its direct children only.
        return dial.With(tachometer = new RaceTachometer
        {
            _needle = dial.FindBelow<PointerUI>()!,
            _figures = [.. dial.Children.Where(part => part.Name == HudDials.FigureName).Select(figure => figure.Get<Label>())],
            _redLine = redLine.Get<Arc>(),
            _shiftBand = band.Get<Arc>(),
        });
    }

    /// <summary>
    /// Only the glowing half of each bulb is handed out. It starts inactive, and a lamp is lit by
    /// activating it.
    /// </summary>
    public static SceneObject ShiftLamps(out SceneObject red, out SceneObject yellow, out SceneObject green) =>
        Ui.Area("Shift lamps",
            RaceHud.Bulb(Theme.Red, 38, out red).Placed(-LampSpacing, 0),
            RaceHud.Bulb(Theme.Amber, 38, out yellow).Placed(0, 0),
            RaceHud.Bulb(Theme.Green, 38, out green).Placed(LampSpacing, 0),
            Capitals("race_shift_lamps", 170).Placed(0, -39)).Placed(Alignment.BottomRight, -352, 54);

    /// <summary>A click holds it down until the next, so that one pointer can both rev and launch.</summary>
    public static SceneObject Pedal(out LatchButton latch, out Hotkey throttle)
    {
        var glow = Part("throttle_lit").Colored(Theme.Amber).Out(out Graphic outline);
        // The lit outline fades with Variables.Throttle, which is used as its alpha: 0 hides it,
        // 0.5 shows it at half strength and 1 in full.
        var pedal = Part("throttle").Carrying(glow).Set<Picture>(picture => picture.BlocksPointer = true)
            .With(latch = new LatchButton { ControlPath = Trigger })
            .Follows(Variables.Throttle, outline, static (lit, pressed) => lit.Tint = Color.White.WithAlpha(pressed));
        // The throttle counts as held, so a caller needs its release event as well as its press.
        throttle = new Hotkey { _controlPaths = ThrottleControls, _isHeld = true };
        return Ui.Area("Pedal", pedal.Placed(0, 30), Keys("W", "RT").Placed(0, 15)).Placed(Alignment.BottomLeft, 76, 0)
            .With(throttle);
    }

    public static SceneObject LaunchButton(out Hotkey press) => Action("race_launch", Icons.Bolt, ActionControls, out press);

    /// <summary>It takes the launch button's place, so the pointer need not move.</summary>
    public static SceneObject ShiftButton(out Hotkey press) => Action("race_shift", Icons.Up, ShiftControls, out press);

    /// <summary>
    /// The button starts inactive. Its caption is fixed at ENTER and A, so any list of controls
    /// passed in must include those two.
    /// </summary>
    private static SceneObject Action(string tag, Sprite icon, string[] controls, out Hotkey press) =>
        Ui.Button(tag, icon, ButtonStyle.Hero with { Height = 84 }).Wide(220).Placed(Alignment.BottomRight, -130, 74)
            .Set<Button>(button => button.IsNavigable = false).With(press = new Hotkey { _controlPaths = controls })
            .WithChildren(Keys("ENTER", "A").Pin(Alignment.Bottom, 0, -26)).Inactive();

    /// <summary>
    /// This is only a caption and reads no input, so its words have to be kept in step with the
    /// control paths by hand.
    /// </summary>
    private static SceneObject Keys(string key, string padButton) =>
        Ui.Row(Ui.Literal(key, TextStyle.Capitals), Ui.Icon(Icons.Gamepad, Theme.Secondary, 18),
                Ui.Literal(padButton, TextStyle.Capitals))
            .Named("Keys").Aligned(Alignment.Center).Sized(140, 18);
}
