/*
 * Turns key releases into toggles on the LightsController found above. The subscriptions are made
 * once in OnCreate, and after that enabling or disabling the component only switches the input
 * actions on or off. OnCreate has to run first, since the other callbacks use _actions unchecked.
 */
namespace Vorlanix.Vehicles.Input;

/// <summary>Lets the player switch the lights above it; a switch flips when its key is released.</summary>
public sealed class PlayerLightsInputs : Component
{
    private VehicleInputActions _actions = null!;

    protected override void OnCreate()
    {
        var lights = FindAbove<LightsController>()!;
        _actions = new VehicleInputActions();
        var switches = _actions.VehicleLights;
        switches.LowBeamLights.Canceled += _ => lights.LowBeam = !lights.LowBeam;
        switches.HighBeamLights.Canceled += _ => lights.HighBeam = !lights.HighBeam;
        switches.HazardLights.Canceled += _ => lights.Hazard = !lights.Hazard;
        // The ExtraLights action drives the Fog switch.
        switches.ExtraLights.Canceled += _ => lights.Fog = !lights.Fog;
    }

    protected override void OnEnable() => _actions.Enable();

    protected override void OnDisable() => _actions.Disable();

    protected override void OnDestroy() => _actions.Dispose();
}
