/*
 * Builds the engine read-out panel from a template that CarHud hands to the vehicle controller.
 * Build creates the UIAdvancedECU first, then lays out rows of lamps, figures and bars whose out
 * arguments store each widget in the controller's mainUI. The shift lights go into a separate
 * array on the same controller, ordered by the point at which they light.
 */
using UI;
using static Kandimor.Content.HudArt;

namespace Kandimor.Content;

/// <summary>The screen that an advanced engine control unit adds to the car's HUD, below the top right corner.</summary>
internal static class EcuScreen
{
    private const float Width = 300;

    /// <summary>The shift lights come on in pairs, from the outside in.</summary>
    private static readonly Color[] Stages = [Theme.Green, Theme.Green, Theme.Amber, Theme.Amber, Theme.Red];

    /// <summary>
    /// Holds the builder, so a panel made from it gets a controller and widgets of its own.
    /// </summary>
    public static Template Template { get; } = new(Build);

    private static SceneObject Build()
    {
        var ecu = new UIAdvancedECU();
        var parts = ecu.mainUI;
        parts.warnings.disabledColor = Unlit;

        var panel = Ui.Column(
            Ui.Row(
                TellTale("engine", Unlit, 18).Out<Graphic>(out parts.warnings.engine),
                ShiftLights(ecu).FillWidth(),
                TellTale("hazard", Unlit, 18).Out<Graphic>(out parts.warnings.alert)),
            Bar(Theme.Cyan, out parts.rpmGraphic),
            Ui.EvenRow(
                Reading(Ui.Literal("RPM", TextStyle.Capitals), 22, out parts.rpm),
                Reading(Ui.Text("hud_gear", TextStyle.Capitals), 22, out parts.gear),
                Reading(Ui.Literal("KM/H", TextStyle.Capitals), 22, out parts.speed)),
            Ui.EvenRow(
                Reading(Ui.Text("hud_limit", TextStyle.Capitals), 15, out parts.maxRpm),
                Reading(Ui.Text("hud_boost", TextStyle.Capitals), 15, out parts.pressure),
                Reading(Ui.Text("hud_battery", TextStyle.Capitals), 15, out parts.battery)),
            Ui.EvenRow(
                Level(Icons.Gauge, out parts.tpsGraphic),
                Level(Icons.Temperature, out parts.tempGraphic),
                Level(Art.Sprite("hud/lamps#fuel"), out parts.fuelGraphic)));
        // Set only now, because the label comes into being while the column above is built.
        parts.gear.Color = Theme.Amber;
        // The root is the panel itself, whereas the controller sits on the full-screen area around
        // it, against whose corner the panel is pinned.
        parts.root = panel.Spaced(6).Padded(Theme.WideGap).OnPanel().Wide(Width)
            .Pin(Alignment.TopRight, Theme.Margin, Theme.HeaderHeight).Rect;
        return Ui.Area("ECU", panel).Stretch().With(ecu);
    }

    private static SceneObject ShiftLights(UIAdvancedECU ecu)
    {
        var (left, right) = (new SceneObject[Stages.Length], new SceneObject[Stages.Length]);
        ecu.shiftLights = new UIAdvancedECU.ShiftLights[Stages.Length];
        // Each stage makes one lamp on either side, with the right side filled from its end: stage
        // 0 takes left[0] and right[4], and stage 4 takes left[4] and right[0], so the red pair
        // meets in the middle. The cast avoids whole-number division, which would make every time
        // 0; the times run 0, 0.2, 0.4, 0.6 and 0.8.
        foreach (var (i, color) in Stages.Index())
        {
            (left[i], right[^(i + 1)]) = (Led(color, out var one), Led(color, out var other));
            ecu.shiftLights[i] = new() { time = (float)i / Stages.Length, objects = [one, other] };
        }
        return Ui.Row([.. left, .. right]).Named("Shift lights").Aligned(Alignment.Center);
    }

    /// <summary>
    /// The figure stands above its name and has a fixed width of 84, whatever its digits.
    /// </summary>
    private static SceneObject Reading(SceneObject name, float size, out Label figure) =>
        Ui.Stack(Figure("0", size, 84).Out(out figure), name).Spaced(0);

    private static SceneObject Level(Sprite icon, out Picture fill) =>
        Ui.Row(Ui.Icon(icon, Theme.Secondary, 16), Bar(Color.White, out fill).FillWidth()).Spaced(4);

    /// <summary>
    /// The fill sits one unit inside the dark track, which therefore shows as a thin border even
    /// when the bar is full.
    /// </summary>
    private static SceneObject Bar(Color color, out Picture fill)
    {
        fill = new Picture { Sprite = Sprite.Square, Color = color, Mode = PictureMode.Filled };
        return Ui.Fill(Theme.Ink, 2).Named("Bar").Tall(8).WithChildren(Ui.Area("Level").Stretch(1).With(fill));
    }
}
