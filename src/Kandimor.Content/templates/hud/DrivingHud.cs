using UI;

namespace Kandimor.Content;

/// <summary>The HUDs of all vehicles, of which the one that suits the player's vehicle is shown.</summary>
public static class DrivingHud
{
    /// <summary>Nothing shows until <see cref="HudSelector.SetVehicle"/> is called, or while the player is on foot.</summary>
    public static SceneObject Build(out HudSelector selector, HudExtras extras = HudExtras.None)
    {
        var hub = new VehicleController();
        var motorcycle = MotorcycleHud.Build(extras).Inactive();
        selector = new HudSelector { _carHud = hub, _motorcycleHud = motorcycle, _onFoot = Variables.OnFoot };
        var hud = new SceneObject("Driving HUD").With(selector).WithChildren(CarHud.Build(hub, extras).Inactive(), motorcycle);
        return extras.HasFlag(HudExtras.Tips) ? hud.WithChildren(DrivingTips.Coach(selector)) : hud;
    }

    internal static SceneObject? ParkButton(HudExtras extras) => extras.HasFlag(HudExtras.Park) ? HudControls.ParkButton() : null;

    internal static SceneObject? LeaveButton(HudExtras extras) =>
        extras.HasFlag(HudExtras.Leave) ? GetOutButton.Build(Variables.CanLeaveVehicle) : null;
}
