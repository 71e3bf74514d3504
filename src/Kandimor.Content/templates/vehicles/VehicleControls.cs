/*
 * Fit is the entry point and runs on a finished chassis. It adds the LightsController first,
 * because the later wiring targets it, and stops there if the chassis holds no
 * LandVehicleBehavior. Otherwise the vehicle's events are wired to the lamps, and light modules
 * report lamp changes back. Cars also get hazard wiring and a suspension controller, while other
 * land vehicles get a BrakeLightSwitch for their brake lamps.
 */
using Game.Vehicles;
using Vorlanix.Kandimor.Vehicles;
using Vorlanix.Vehicles;

namespace Kandimor.Content.Templates.Vehicles;

/// <summary>Connects a chassis to the player's controls, the dashboard's variables and its own lamps.</summary>
internal static class VehicleControls
{
    /// <summary>
    /// An index into SwitchPositions, where 0 is off, 1 daytime lights, 2 low beam and 3 low with
    /// high beam. Reordering that table means changing this too.
    /// </summary>
    private const int LowBeamPosition = 2;

    /// <summary>The positions of the dashboard's light switch.</summary>
    private static readonly LightTypes[][] SwitchPositions =
        [[], [LightTypes.DRL], [LightTypes.LowBeam], [LightTypes.LowBeam, LightTypes.HighBeam]];

    public static void Fit(SceneObject chassis)
    {
        var lights = chassis.Add(new LightsController { _sequence = [.. SwitchPositions.Select(Position)] });
        if (chassis.Find<LandVehicleBehavior>() is not { } vehicle)
            return;

        WireLights(vehicle, lights);
        LightUpWithDriver(vehicle, lights);
        chassis.With(new VehicleInputs(), Outputs(), new LandVehicleVisualFX());
        if (vehicle is CarBehavior car)
            FitCar(car, lights);
        else
            chassis.Add(new BrakeLightSwitch { _vehicle = vehicle, _lights = lights });
    }

    private static LightsController.Sequence Position(LightTypes[] lit) => new() { types = lit };

    /// <summary>The dashboard's switch works only the lamps; they echo it to the switches that the light mask holds.</summary>
    private static void WireLights(LandVehicleBehavior vehicle, LightsController lights)
    {
        vehicle._inReverse.Wire(lights, static (l, isOn) => l.UpdateReverse(isOn));
        // The mode is the index of a sequence, so the controller's list must keep the order of
        // SwitchPositions.
        vehicle._lightsModeChanged.Wire(lights, static (l, mode) => l.UpdateSequence(mode));
        Echo(lights, LightTypes.DRL).Wire(lights, static (l, isOn) => l.DRL = isOn);
        Echo(lights, LightTypes.LowBeam).Wire(lights, static (l, isOn) => l.LowBeam = isOn);
        Echo(lights, LightTypes.HighBeam).Wire(lights, static (l, isOn) => l.HighBeam = isOn);
    }

    /// <summary>It is always dusk. The switch is set as well, for a driver who gets in before the lamps are collected.</summary>
    private static void LightUpWithDriver(LandVehicleBehavior vehicle, LightsController lights)
    {
        var seats = vehicle.Get<CarPassangerManager>();
        // Needs the passenger manager to be on the vehicle already. Getting in selects position 2;
        // getting out selects 0, whose list of lights is empty.
        seats.CharEnter.Wire(vehicle, static v => v.lightsMode = LowBeamPosition).Wire(lights, static l => l.LowBeam = true);
        seats.CharExit.Wire(vehicle, static v => v.lightsMode = 0);
    }

    private static void FitCar(CarBehavior car, LightsController lights)
    {
        car._manualGearbox = Variables.ManualGearbox;
        car._brakingChanged.Wire(lights, static (l, braking) => l.UpdateBrakeLights(braking));
        // Hazards are wired both ways: the car's change sets the lamps here, and the echo below
        // sets the car when the lamps change.
        car._alertLightsChanged.Wire(lights, static (l, isOn) => l.Hazard = isOn);
        Echo(lights, LightTypes.Hazard).Wire(car, static (c, isOn) => c.AlertLightsOn = isOn);
        car.Object.Add(new SuspensionController
        {
            _frontHeight = Variables.FrontHeight,
            _rearHeight = Variables.RearHeight,
            _controllers = Variables.SuspensionControllers,
            _selectedController = Variables.SelectedSuspension,
        });
    }

    /// <summary>
    /// Each call adds another module to the lights' object and returns that module's event, so one
    /// call per light type is enough.
    /// </summary>
    private static WiredEvent<bool> Echo(LightsController lights, LightTypes type) =>
        lights.Object.Add(new GenericLightModule { _type = type })._onChangedBool;

    /// <summary>
    /// The values are published through the shared Variables, so whatever displays them needs no
    /// reference to the vehicle.
    /// </summary>
    private static VehicleOutputs Outputs() => new()
    {
        _throttle = Variables.Throttle,
        _speed = Variables.Speed,
        _rpm = Variables.Rpm,
        _maxRpm = Variables.MaxRpm,
        _torque = Variables.Torque,
        _power = Variables.Power,
        _gear = Variables.Gear,
        _handbrake = Variables.Handbrake,
        _temperature = Variables.EngineTemperature,
        _gasLevel = Variables.GasLevel,
        _boostPressure = Variables.BoostPressure,
        _advancedEcu = Variables.AdvancedEcu,
        _canLeaveVehicle = Variables.CanLeaveVehicle,
        _needsUnroll = Variables.NeedsUnroll,
    };
}
