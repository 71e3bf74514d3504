/*
 * Offers three kinds of room to join and holds the plain buttons that work a vehicle once inside.
 * The buttons for joining call RoomPilot, which also holds the two panels, both built inactive.
 * The driving buttons go through a NetworkVehicleController or, for pulling away, straight to the
 * active network vehicle.
 */
using Game.Network;
using Kandimor.NetworkV2.Client;
using Kandimor.NetworkV2.Common;
using static Kandimor.Content.Lab.LabKit;

namespace Kandimor.Content.Lab;

/// <summary>Joins a room at once, and on the Freeway works the vehicle with plain buttons instead of its own inputs.</summary>
internal static class RoomControlsPage
{
    public static IEnumerable<SceneObject> Build()
    {
        // The panels are handed to the pilot and also become its children below, so the pilot can
        // reach them and they sit under it in the scene.
        var pilot = new RoomPilot { _controls = Controls().Inactive(), _door = Door().Inactive() };
        var rooms = Ui.Panel(
            Ui.Literal("Join as a guest, in the newest vehicle", TextStyle.Heading),
            Ui.EvenRow(
                Ui.LiteralButton("Freeway").OnClick(pilot, static p => p.Join(RoomTypes.OpenWorld)),
                Ui.LiteralButton("Dragway").OnClick(pilot, static p => p.Join(RoomTypes.DragRace)),
                Ui.LiteralButton("Parking").OnClick(pilot, static p => p.Join(RoomTypes.Meeting))));
        return
        [
            new SceneObject("Pilot").With(pilot).WithChildren(pilot._controls, pilot._door),
            Page("Rooms", rooms.Wide(480).Pin(Alignment.Center)),
        ];
    }

    private static SceneObject Controls()
    {
        // Created before the buttons because their handlers take it as state, then added to the
        // screen that holds them. The throttle needs both pointer phases: Down starts accelerating
        // and Up ends it.
        var controller = new NetworkVehicleController();
        var buttons = Ui.Panel(
            Ui.LiteralButton("Release brakes", Icons.Handbrake).OnClick(controller, static _ => PullAway()),
            Ui.LiteralButton("Throttle", Icons.Gauge)
                .OnPointer(PointerPhase.Down, controller, static (c, _) => c.Accelerating(true))
                .OnPointer(PointerPhase.Up, controller, static (c, _) => c.Accelerating(false)),
            Ui.LiteralButton("Lights", Icons.LowBeam).OnClick(controller, static c => c.TurnLightsOnOff()));
        return Ui.Screen("Room controls", buttons.Wide(220).Pin(Alignment.Right, Theme.Margin)).With(controller);
    }

    private static SceneObject Door()
    {
        // A click on the visible button is passed on to this input control, so the door is worked
        // by the same control path the walking HUD uses.
        var tap = new ScreenInputButton { ControlPath = WalkingHud.DoorControl };
        var button = Ui.LiteralButton("Tap the door", Icons.Swap).OnClick(tap, static control => control.Click());
        return Ui.Screen("Room door", button.With(tap).Pin(Alignment.Right, Theme.Margin));
    }

    private static void PullAway()
    {
        // Before a room has given the player a vehicle there is nothing to release, and the press
        // is ignored.
        if (NetworkManager.GetActiveVehicle()?.Vehicle is not { } vehicle)
            return;

        // Both brakes are let go before the gear is engaged, so the vehicle does not pull against
        // them.
        vehicle.BrakeRatio = vehicle.SecondaryBrakeRatio = 0;
        vehicle.GearUp();
    }
}
