/*
 * Carries the player's input to the vehicle by two paths. Steering, throttle and brakes are polled
 * in each physics step, while gears, horn, lights and the other commands arrive as events bound
 * once in OnCreate. Getting in enables the component, which switches the actions on after a short
 * delay; getting out disables it and them. Race notifications set two flags that withhold the
 * pedals or the handbrake from the player.
 */
using Game.Vehicles;
using Kandimor;
using Kandimor.NetworkV2.Client;
using Vorlanix.Kandimor.Vehicles;
using Vorlanix.Vehicles;

/// <summary>Lets the local player drive a first-generation vehicle, for as long as a character sits in it.</summary>
public sealed class VehicleInputs : Component, IPlayerOnly, IDragRaceListener, IBrakesHeldListener
{
    /// <summary>Keeps the press that got the driver in from also counting as a command.</summary>
    private const float ListeningDelay = 0.1f;

    private LandVehicleBehavior _vehicle = null!;
    private LightsController _lights = null!;
    private VehicleInputActions _actions = null!;
    private UnrollVehicle? _unrollVehicle;
    private ISteering? _steering;
    /// <summary>
    /// The pending delayed enable, kept so that OnDisable can cancel it.
    /// </summary>
    private Routine? _startListening;

    /// <summary>A drag race's controller works the pedals meanwhile.</summary>
    private bool _isDragRacing;

    /// <summary>A race holds the brakes while the car stands at the line; the throttle still revs against them.</summary>
    private bool _areBrakesHeld;

    public void OnDragRaceStarted() => _isDragRacing = true;

    public void OnDragRaceFinished() => _isDragRacing = false;

    public void OnBrakesHeld(bool isHeld) => _areBrakesHeld = isHeld;

    protected override void OnCreate()
    {
        _vehicle = Get<LandVehicleBehavior>();
        _lights = Get<LightsController>();
        _unrollVehicle = Find<UnrollVehicle>();
        // Must precede BindCommands, which subscribes to these actions, and the first OnEnable,
        // which enables them.
        _actions = new VehicleInputActions();
        BindCommands();
        this.EnableWhileOccupied();
    }

    protected override void OnStart() => _steering = FindBelow<ISteering>();

    protected override void OnEnable() => _startListening = CallAfter(ListeningDelay, _actions.Enable);

    protected override void OnDisable()
    {
        // Without this, a driver who gets out within the 0.1 s delay would have the actions
        // switched on after leaving.
        _startListening?.Stop();
        _actions.Disable();
    }

    protected override void OnDestroy() => _actions.Dispose();

    protected override void OnPhysicsStep()
    {
        var controls = _actions.VehicleControls;
        _vehicle.Steering = controls.Steering.Value;
        // A drag race takes both pedals from the player, but held brakes take only the brake: the
        // throttle still passes, so the engine can rev at the line. Steering passes in both cases.
        if (!_isDragRacing)
            _vehicle.TpsRatio = controls.Throttle.Value;
        if (!_isDragRacing && !_areBrakesHeld)
            _vehicle.BrakeRatio = controls.Brakes.Value;
        _steering?.Value = controls.Steering.Value;
    }

    private void ToggleHandbrake()
    {
        // Ignores the press while a race holds the brakes, so the player can't change the
        // handbrake at the line.
        if (!_areBrakesHeld)
            _vehicle.ToggleHandbrake();
    }

    private void BindCommands()
    {
        // The handlers belong to this component's own action set, so they are added once and stay
        // bound while OnEnable and OnDisable switch the actions on and off.
        var (controls, switches, others) = (_actions.VehicleControls, _actions.VehicleLights, _actions.Others);
        controls.Handbrake.Performed += _ => ToggleHandbrake();
        controls.ShiftDown.Performed += _ => _vehicle.GearDown();
        controls.ShiftUp.Performed += _ => _vehicle.GearUp();
        controls.Horn.Started += _ => _vehicle.Honk = true;
        controls.Horn.Canceled += _ => _vehicle.Honk = false;
        switches.LowBeamLights.Performed += _ => _lights.LowBeam = !_lights.LowBeam;
        switches.HighBeamLights.Performed += _ => _lights.HighBeam = !_lights.HighBeam;
        switches.HazardLights.Performed += _ => _lights.Hazard = !_lights.Hazard;
        switches.ExtraLights.Performed += _ => _lights.Fog = !_lights.Fog;
        others.Primary.Performed += _ => _vehicle.PrimaryAction.Invoke();
        others.Secondary.Performed += _ => _vehicle.SecondaryAction.Invoke();
        controls.FlipOver.Performed += _ => _unrollVehicle?.Unroll();
    }
}
