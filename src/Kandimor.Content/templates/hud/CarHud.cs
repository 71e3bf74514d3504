/*
 * Assembles the car's HUD and connects its widgets to the objects that drive them. The caller
 * supplies the VehicleController, which DrivingHud also hands to its selector, so both work on one
 * hub; Build fills in the hub's references before attaching it to the screen. The dashboard and
 * the shifter each create their own controller, collect widgets into it through out arguments, and
 * route pointer events back to it.
 */
using Game.UI;
using UI;
using static Kandimor.Content.HudArt;

namespace Kandimor.Content;

/// <summary>The HUD of cars and trucks: a hub with the dashboard and the controls below it.</summary>
public static class CarHud
{
    private const float LampRowY = 27;

    public static SceneObject Build(VehicleController hub, HudExtras extras)
    {
        var park = DrivingHud.ParkButton(extras);
        // Without the Park extra there is no piece to search, so the hub's parkButton stays null.
        hub.parkButton = park?.FindBelow<Button>();
        var (ignition, parkingBrake) = (HudControls.IgnitionKey(), HudControls.ParkingBrake());
        (hub.ignitionUI, hub.parkingBrake, hub.advancedEcuPrefab) = (ignition.Rect, parkingBrake.Rect, EcuScreen.Template);

        return Ui.Screen("Car HUD",
            HudDials.Cowl(),
            Dashboard(),
            extras.HasFlag(HudExtras.Lanes) ? HudControls.LaneStick() : null,
            ignition,
            parkingBrake,
            Shifter(),
            HudControls.Pedals(),
            HudControls.Prompts(park, DrivingHud.LeaveButton(extras)),
            SuspensionDrawer.Build()).With(hub);
    }

    private static SceneObject Dashboard()
    {
        // One WarningLights object is shared by the dashboard and the BeamTellTales below, and the
        // Lamp calls fill it one field at a time.
        var lamps = new WarningLights { disabledColor = Unlit };
        var dashboard = new UICarDashboard { warningLights = lamps, lightsColor = Theme.Text };
        var redLine = HudDials.RedLine().Out(out dashboard.rpmLimitArc);
        // The red line is made first because it goes inside the dial, while the dashboard keeps
        // its own reference to the arc.
        var revCounter = HudDials.RevCounter(UICarDashboard.RpmScale, step: 1000, redLine,
            Lamp("engine", Theme.Amber, out lamps.engine).Placed(0, 24));
        var speedometer = HudDials.Speedometer(Lamp("parking_brake", Theme.Red, out lamps.parkingBrake).Placed(0, 24));

        // Building the panel also fills the remaining dashboard and lamp fields, so whatever reads
        // them, such as gearText, must come after this statement.
        var panel = Ui.Area("Dashboard",
            HudDials.Thermometer(out lamps.temp).Out(out dashboard.tempPointer),
            HudDials.FuelGauge(out lamps.gas).Out(out dashboard.gasPointer),
            revCounter.Out(out dashboard.rpmPointer),
            speedometer.Out(out dashboard.speedPointer),
            HudDials.GearDisplay(out dashboard.gearText),
            Lamp("low_beam", Theme.Green, out lamps.lowBeam).Placed(Alignment.Bottom, -27, LampRowY),
            Lamp("hazard", Theme.Red, out lamps.alert).Placed(Alignment.Bottom, 0, LampRowY),
            Lamp("high_beam", Theme.Cyan, out lamps.highBeam).Placed(Alignment.Bottom, 27, LampRowY),
            Switches(dashboard));

        // The dials' figures are found by the child name "Readout"; renaming it in the dials would
        // break this lookup. The gear keeps a colour of its own, amber, instead of sharing the
        // others' entry form.
        dashboard.lightableItems =
        [
            new(revCounter.Child("Readout")!.Get<Graphic>()),
            new(speedometer.Child("Readout")!.Get<Graphic>()),
            new(dashboard.gearText, customColor: true, Theme.Amber),
        ];
        // The handbrake variable governs whether the parking brake lamp shows. The lamp exists by
        // now, since the speedometer was built with it.
        return panel.Stretch().With(dashboard, new BeamTellTales { _tellTales = lamps })
            .Reveals(lamps.parkingBrake!.Object, Variables.Handbrake);
    }

    private static SceneObject Switches(UICarDashboard dashboard)
    {
        var switches = HudControls.Switches(out var lights, out var hazard, out var horn);
        lights.OnClick(dashboard, static d => d.ToggleHighBeam());
        hazard.OnClick(dashboard, static d => d.ToggleAlertLights());
        // The horn needs both phases: the press starts it and the release ends it, unlike the two
        // switches above, which toggle on a click.
        horn.OnPointer(PointerPhase.Down, dashboard, static (d, _) => d.Honk(true))
            .OnPointer(PointerPhase.Up, dashboard, static (d, _) => d.Honk(false));
        return switches;
    }

    private static SceneObject Shifter()
    {
        var shifter = new UIGearShifter();
        var station = HudControls.Shifter(shifter, out var lever, out var plus, out var minus);
        // The lever reports press and release, so the shifter can follow a hold; plus and minus
        // shift once, at the press.
        lever.OnPointer(PointerPhase.Down, shifter, static (s, _) => s.PointDown())
            .OnPointer(PointerPhase.Up, shifter, static (s, _) => s.PointUp());
        plus.OnPointer(PointerPhase.Down, shifter, static (s, _) => s.ShiftGear(up: true));
        minus.OnPointer(PointerPhase.Down, shifter, static (s, _) => s.ShiftGear(up: false));
        return station;
    }
}
