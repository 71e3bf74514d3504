/*
 * Assembles the motorcycle's driving screen from the shared dials and controls, and supplies the
 * wiring that those leave open. Instruments ties needles, lamps and lights to shared variables, so
 * they follow the vehicle without a reference to it. Switches and Shifter take the bare parts from
 * HudControls and give them their gamepad controls. Extras that are not asked for become null
 * children.
 */
using Game.UI;
using UI;
using Vorlanix.UI;
using static Kandimor.Content.HudArt;

namespace Kandimor.Content;

/// <summary>The HUD of motorcycles, which has no hub: it reads the shared variables and holds gamepad controls.</summary>
public static class MotorcycleHud
{
    /// <summary>
    /// The rev counter and the red line both use this scale; they must share it for the red to
    /// begin at the right figure.
    /// </summary>
    private const float RpmScale = 16_000;
    private const float ShiftLightSpacing = 13;

    /// <summary>
    /// The number of colours sets the number of lights, from left to right.
    /// </summary>
    private static readonly Color[] ShiftColors = [Theme.Green, Theme.Green, Theme.Amber, Theme.Amber, Theme.Red];

    public static SceneObject Build(HudExtras extras) =>
        Ui.Screen("Motorcycle HUD",
            HudDials.Cowl(),
            Instruments(),
            extras.HasFlag(HudExtras.Lanes) ? HudControls.LaneStick() : null,
            HudControls.ParkingBrake(),
            Switches(),
            Shifter(),
            HudControls.Pedals(),
            HudControls.Prompts(DrivingHud.ParkButton(extras), DrivingHud.LeaveButton(extras)));

    private static SceneObject Instruments()
    {
        var redLine = HudDials.RedLine();
        // The fill is the share of the scale above the limit: 12,000 of 16,000 rpm gives 0.25, and
        // a limit at the end of the scale gives none.
        redLine.Follows(Variables.MaxRpm, redLine.Get<Arc>(), static (arc, limit) => arc.Fill = 1 - limit / RpmScale);
        // The binder is on the dark lamp, which stays visible; only the lit copy on it comes and
        // goes.
        var brakeLamp = Lamp("parking_brake", Theme.Red, out var braked).Placed(0, 24)
            .Reveals(braked.Object, Variables.Handbrake);
        var gearDisplay = HudDials.GearDisplay(out var gear);
        gear.Object.With(new GearText { _value = Variables.Gear });

        return Ui.Area("Instruments",
            HudDials.Thermometer(out _).Pointing(Variables.EngineTemperature),
            HudDials.FuelGauge(out _).Pointing(Variables.GasLevel),
            HudDials.RevCounter(RpmScale, step: 2000, redLine).Pointing(Variables.Rpm),
            HudDials.Speedometer(brakeLamp).Pointing(Variables.Speed),
            gearDisplay,
            ShiftLightRow()).Stretch();
    }

    private static SceneObject ShiftLightRow()
    {
        var row = Ui.Area("Shift lights").Placed(Alignment.Bottom, 0, 28);
        var lights = new Graphic[ShiftColors.Length];
        // Centres the row on its middle light: five lights stand at -26, -13, 0, 13 and 26. Each
        // lit graphic goes into the array at its colour's index, so the array runs from left to
        // right as well.
        foreach (var (i, color) in ShiftColors.Index())
            row.WithChildren(Led(color, out lights[i]).Placed((i - (lights.Length - 1) / 2f) * ShiftLightSpacing, 0));
        return row.With(new ShiftLights { _lights = lights, _rpm = Variables.Rpm, _maxRpm = Variables.MaxRpm });
    }

    private static SceneObject Switches()
    {
        var switches = HudControls.Switches(out var lights, out var hazard, out var horn);
        lights.Holds(HudControls.Pad("dpad/down"));
        hazard.Holds(HudControls.Pad("dpad/right"));
        horn.Holds(HudControls.Pad("buttonWest"));
        return switches;
    }

    private static SceneObject Shifter()
    {
        var shifter = new ShifterUI();
        var station = HudControls.Shifter(shifter, out var lever, out var plus, out var minus);

        // The lever takes no swipes here, so each half of the gate is one button.
        lever.Get<Box>().BlocksPointer = false;
        // Replaces the narrow place beside the lever with the full width of the gate. A press both
        // holds the shoulder button and calls the shifter, which owns the knob pictures and the
        // sounds.
        plus.Wide(96).Placed(0, 30).Holds(HudControls.Pad("rightShoulder"))
            .OnPointer(PointerPhase.Down, shifter, static (s, _) => s.ShiftGear(up: true));
        minus.Wide(96).Placed(0, -30).Holds(HudControls.Pad("leftShoulder"))
            .OnPointer(PointerPhase.Down, shifter, static (s, _) => s.ShiftGear(up: false));
        return station;
    }
}
